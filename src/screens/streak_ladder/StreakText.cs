namespace Sorting.Screens;

/// <summary>How a streak is marked inside a text.</summary>
internal static class StreakText
{
    public const string Flame = "<sprite name=\"streak\">";
}
