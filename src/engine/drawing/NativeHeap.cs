using System.Runtime.InteropServices;

namespace Larkspin;

/// <summary>The C library's heap, in which Skia keeps all pixels.</summary>
internal static class NativeHeap
{
    private const string SetOptionName = "mallopt";
    private const int MapThresholdOption = -3;
    private const int SmallestMappedBytes = 16 << 10;

    private delegate int SetOption(int option, int value);

    /// <summary>
    /// Has large blocks go back to the system when they are freed. Left alone, glibc keeps them for the thread that asked, and
    /// baking on all cores strands a hundred megabytes. Other systems have no such option and no such habit.
    /// </summary>
    public static void ReturnLargeBlocks()
    {
        if (NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), SetOptionName, out nint address))
            Marshal.GetDelegateForFunctionPointer<SetOption>(address)(MapThresholdOption, SmallestMappedBytes);
    }
}
