using System.Runtime.InteropServices;

namespace Larkspin;

/// <summary>
/// The C library's heap, in which Skia keeps all pixels. Left alone, glibc keeps what is freed for the thread that asked for it,
/// and baking on all cores strands a hundred megabytes. Other systems have neither that habit nor these functions.
/// </summary>
internal static class NativeHeap
{
    private const int MapThresholdOption = -3;
    private const int SmallestMappedBytes = 128 << 10;

    private static readonly SetOption? Mallopt = Find<SetOption>("mallopt");
    private static readonly Trim? MallocTrim = Find<Trim>("malloc_trim");

    private delegate int SetOption(int option, int value);

    private delegate int Trim(nuint bytesToSpare);

    /// <summary>From now on a large block goes back to the system as soon as it is freed.</summary>
    public static void MapLargeBlocks() => Mallopt?.Invoke(MapThresholdOption, SmallestMappedBytes);

    /// <summary>Gives back the room that small blocks have left. It takes milliseconds, so no frame should wait for it.</summary>
    public static void ReturnFreePages() => MallocTrim?.Invoke(0);

    private static T? Find<T>(string name) where T : Delegate =>
        NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), name, out nint address)
            ? Marshal.GetDelegateForFunctionPointer<T>(address)
            : null;
}
