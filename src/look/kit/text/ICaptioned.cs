namespace Sorting.Look;

/// <summary>A piece of the kit that bears a text.</summary>
public interface ICaptioned
{
    Label Caption { get; }
}

/// <summary>Gives a piece its text while it stays in a layout's expression.</summary>
public static class CaptionExtensions
{
    public static T Captioned<T>(this T piece, string text) where T : ICaptioned
    {
        piece.Caption.Text = text;
        return piece;
    }

    /// <summary>The text of a key, which follows the player's language.</summary>
    public static T Localized<T>(this T piece, string key, params object?[] values) where T : ICaptioned
    {
        piece.Caption.Localized(key, values);
        return piece;
    }
}
