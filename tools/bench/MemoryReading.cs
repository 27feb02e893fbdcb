using System.Globalization;

namespace Sorting.Tools;

/// <summary>
/// What the process holds at one moment, in megabytes. Resident memory also counts the pages of the program's own files that
/// happen to be in memory, which the system takes back and brings in as it likes; held memory counts only what the process
/// alone has written to, once the collector has given back what it does not need.
/// </summary>
public readonly record struct MemoryReading(double Resident, double Held, double Heap, double Native)
{
    private const string StatusFile = "/proc/self/status";
    private const string PrivateResidentLine = "RssAnon:";
    private const double BytesPerMegabyte = 1e6;
    private const double KilobytesPerMegabyte = 1e3;

    public static MemoryReading Take()
    {
        double resident = Environment.WorkingSet / BytesPerMegabyte;
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        GC.WaitForPendingFinalizers();
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        var collector = GC.GetGCMemoryInfo(GCKind.Any);
        double held = PrivateResident() ?? (Environment.WorkingSet / BytesPerMegabyte);
        double committed = collector.TotalCommittedBytes / BytesPerMegabyte;
        return new(resident, held, collector.HeapSizeBytes / BytesPerMegabyte, held - committed);
    }

    /// <summary>The middle of several readings, figure by figure.</summary>
    public static MemoryReading Median(IReadOnlyList<MemoryReading> readings) => new(
        MedianOf(readings, reading => reading.Resident),
        MedianOf(readings, reading => reading.Held),
        MedianOf(readings, reading => reading.Heap),
        MedianOf(readings, reading => reading.Native));

    private static double MedianOf(IReadOnlyList<MemoryReading> readings, Func<MemoryReading, double> figure) =>
        readings.Select(figure).Order().ElementAt(readings.Count / 2);

    /// <summary>The resident pages that belong to no file, where the system says.</summary>
    private static double? PrivateResident()
    {
        if (!File.Exists(StatusFile))
            return null;

        string? line = File.ReadLines(StatusFile)
            .FirstOrDefault(each => each.StartsWith(PrivateResidentLine, StringComparison.Ordinal));
        if (line is null)
            return null;

        string kilobytes = line[PrivateResidentLine.Length..].Trim().Split(' ')[0];
        return double.Parse(kilobytes, CultureInfo.InvariantCulture) / KilobytesPerMegabyte;
    }
}
