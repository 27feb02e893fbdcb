namespace Sorting.Screens;

/// <summary>How a streak is marked inside a text.</summary>
internal static class StreakText
{
    public static readonly string Flame = FontAssets.SpriteName("streak");
}
