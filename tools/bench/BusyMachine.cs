using System.CommandLine;
using System.Diagnostics;
using System.Globalization;

namespace Sorting.Tools;

/// <summary>
/// Threads that spin beside what is measured, as other work keeps a busy machine's cores, in a process of their own so that
/// the collector of the process measured never has to stop them. The process ends with the one that started it.
/// </summary>
public sealed class BusyMachine : IDisposable
{
    private const string Verb = "spin";

    private readonly Process _spinning;

    public BusyMachine(int threads)
    {
        var start = new ProcessStartInfo(Environment.ProcessPath!, [Verb, threads.ToString(CultureInfo.InvariantCulture)])
        {
            RedirectStandardInput = true,
        };
        _spinning = Process.Start(start) ?? throw new InvalidOperationException("The spinning threads could not be started.");
    }

    /// <summary>The hidden verb of the process that spins, until what it reads from its input ends.</summary>
    public static Command CreateVerb()
    {
        var threads = new Argument<int>("threads");
        var command = new Command(Verb) { threads };
        command.Hidden = true;
        command.SetAction(parsed =>
        {
            using var stop = new CancellationTokenSource();
            foreach (int _ in Enumerable.Range(0, parsed.GetValue(threads)))
                new Thread(() => Spin(stop.Token)) { IsBackground = true }.Start();
            Console.In.ReadToEnd();
            stop.Cancel();
        });
        return command;
    }

    public void Dispose()
    {
        _spinning.StandardInput.Close();
        _spinning.WaitForExit();
        _spinning.Dispose();
    }

    private static void Spin(CancellationToken stop)
    {
        ulong state = 1;
        while (!stop.IsCancellationRequested)
        {
            for (int i = 0; i < 1 << 16; i++)
                state = (state * 6364136223846793005) + 1442695040888963407;
        }

        GC.KeepAlive(state);
    }
}
