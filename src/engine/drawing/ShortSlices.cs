using System.Runtime.InteropServices;

namespace Larkspin;

/// <summary>
/// Asks the system to run a thread soon after it wakes. Linux gives each thread that is ready a slice of a core in turn, and one
/// that wakes waits for the slice under way to end, unless it asked for a shorter one: then it takes the core at once, if its
/// share of it is due. A thread that runs for a fraction of each frame and sleeps between, as the frame's thread and the
/// drawing's workers do, waits a slice of several milliseconds at each wake where every core is busy; with a short one of its
/// own it gets no more of the processor, only sooner. An ordinary user may ask it for their own threads; a system that does not
/// know it changes nothing.
/// </summary>
public static class ShortSlices
{
    /// <summary>
    /// Shorter than the slices that the system gives by default, of about 3 ms, so that a wake takes the core; and longer
    /// than most frames' work on one thread, as a thread that has spent its slice waits for the others' again. With 0.3 ms the
    /// frame's thread was put aside within the frame seven times as often.
    /// </summary>
    public const long SliceNanoseconds = 1_000_000;

    private const uint SchedulingOther = 0;
    private const uint SchedulingBatch = 3;

    /// <summary>Asks for a short slice for the calling thread, and keeps its policy and niceness.</summary>
    /// <returns>Whether the system took it.</returns>
    public static bool AskForCallingThread()
    {
        if (!OperatingSystem.IsLinux() || Calls() is not { } calls)
            return false;

        try
        {
            var attributes = new SchedulingAttributes { Size = SchedulingAttributes.Bytes };
            if (GetAttributes(calls.Get, 0, ref attributes, SchedulingAttributes.Bytes, 0) != 0)
                return false;
            if (attributes.Policy is not (SchedulingOther or SchedulingBatch))
                return false;

            attributes = attributes with { Size = SchedulingAttributes.Bytes, Flags = 0, Runtime = SliceNanoseconds };
            return SetAttributes(calls.Set, 0, ref attributes, 0) == 0;
        }
        catch (Exception missing) when (missing is DllNotFoundException or EntryPointNotFoundException)
        {
            return false;
        }
    }

    /// <summary>The calling thread's slice as the system reports it, in nanoseconds; null where it cannot be read.</summary>
    public static long? OfCallingThread()
    {
        if (!OperatingSystem.IsLinux() || Calls() is not { } calls)
            return null;
        var attributes = new SchedulingAttributes { Size = SchedulingAttributes.Bytes };
        return GetAttributes(calls.Get, 0, ref attributes, SchedulingAttributes.Bytes, 0) == 0 ? (long)attributes.Runtime : null;
    }

    /// <summary>The numbers of the calls that read and set a thread's scheduling, which differ by processor.</summary>
    private static (long Get, long Set)? Calls() => RuntimeInformation.ProcessArchitecture switch
    {
        Architecture.X64 => (315, 314),
        Architecture.Arm64 => (275, 274),
        _ => null,
    };

    /// <param name="thread">0 for the calling thread.</param>
    [DllImport("libc", EntryPoint = "syscall")]
    private static extern long GetAttributes(long call, int thread, ref SchedulingAttributes attributes, uint size, uint flags);

    [DllImport("libc", EntryPoint = "syscall")]
    private static extern long SetAttributes(long call, int thread, ref SchedulingAttributes attributes, uint flags);

    /// <summary>The first version of the system's record of a thread's scheduling.</summary>
    [StructLayout(LayoutKind.Sequential)]
    private record struct SchedulingAttributes
    {
        public const uint Bytes = 48;

        public uint Size;
        public uint Policy;
        public ulong Flags;
        public int Nice;
        public uint Priority;
        public ulong Runtime;
        public ulong Deadline;
        public ulong Period;
    }
}
