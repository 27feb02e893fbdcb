namespace Sorting.Game;

/// <summary>Tells a disk's refusal from a fault in the program.</summary>
internal static class FileFailure
{
    public static bool IsFileFailure(this Exception failure) => failure is IOException or UnauthorizedAccessException;
}
