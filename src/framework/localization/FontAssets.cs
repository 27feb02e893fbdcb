namespace Larkspin;

/// <summary>The tags that put a picture into a text.</summary>
public static class FontAssets
{
    public const string Ad = "<sprite name=\"ad\">";
    public const string Gem = "<sprite name=\"gem\">";

    public static string SpriteName(string name) => $"<sprite name=\"{name}\">";
}
