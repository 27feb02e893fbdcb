/*
 * Turns a string into a flat list of letters, each with the scale, color and sprite that hold
 * where it stands. Parse walks the tags in order and copies the text between them under the tops
 * of two stacks, one for scales and one for colors, so the two kinds of tag need not nest within
 * each other. TextFlow then groups neighbours of equal markup into fragments.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Larkspin;

/// <summary>Reads the size, color, sprite and br tags of a text. Anything else between angle brackets is just text.</summary>
internal static partial class RichText
{
    /// <summary>The character that stands where a sprite is.</summary>
    public const char SpriteMark = '\uFFFC';

    /// <summary>
    /// Bounds both ways: scales stay between an eighth and eight.
    /// </summary>
    private const float LargestScale = 8;

    private static readonly Dictionary<string, Color> NamedColors = new(StringComparer.OrdinalIgnoreCase)
    {
        ["white"] = Color.White,
        ["black"] = Color.Black,
        ["red"] = 0xF0413F,
        ["green"] = 0x4CC21F,
        ["blue"] = 0x2A97F2,
        ["yellow"] = 0xFFE862,
    };

    public static List<Letter> Plain(string text) => [.. text.Select(character => new Letter(character, new Markup(1)))];

    public static List<Letter> Parse(string text, TextStyle style)
    {
        var letters = new List<Letter>(text.Length);
        var (scales, colors) = (new Stack<float>(), new Stack<Color?>());
        // The innermost tag replaces the outer one and does not multiply it: 50% inside 200% gives
        // 0.5.
        Markup Current() => new(scales.TryPeek(out float scale) ? scale : 1, colors.TryPeek(out var color) ? color : null);
        void AddText(int from, int to) => letters.AddRange(text[from..to].Select(character => new Letter(character, Current())));

        int read = 0;
        foreach (Match tag in Tag().Matches(text))
        {
            AddText(read, tag.Index);
            // Moves past the tag before it is judged, so a sprite name that yields no sprite
            // leaves nothing in the text.
            read = tag.Index + tag.Length;
            string value = tag.Groups["value"].Value;
            switch (tag.Groups["name"].Value)
            {
                case "size":
                    scales.Push(ScaleOf(value, style.Size));
                    break;
                case "color":
                    // An unknown color is pushed as null, which means the style's own color, so
                    // that its closing tag does not pop an outer color.
                    colors.Push(ColorOf(value));
                    break;
                case "/size":
                    // A closing tag without an opening one finds an empty stack and changes
                    // nothing.
                    scales.TryPop(out _);
                    break;
                case "/color":
                    colors.TryPop(out _);
                    break;
                case "br":
                    letters.Add(new Letter('\n', Current()));
                    break;
                case "sprite name" when style.Fonts.Sprites?.Invoke(value) is { } sprite:
                    letters.Add(new Letter(SpriteMark, Current() with { Sprite = sprite }));
                    break;
            }
        }

        AddText(read, text.Length);
        return letters;
    }

    [GeneratedRegex("""<(?:(?<name>size|color|sprite name)="?(?<value>[^"<>]*)"?|(?<name>/size|/color|br))>""")]
    private static partial Regex Tag();

    /// <summary>
    /// With a style size of 40, "150%" gives 1.5, "+10" gives 1.25 and "20" gives 0.5. The percent
    /// sign is looked at first, so "+50%" is 0.5. An empty value fails to parse and returns 1
    /// before its first character is read.
    /// </summary>
    private static float ScaleOf(string value, float size)
    {
        bool isNumber = float.TryParse(value.TrimEnd('%'), NumberStyles.Float, CultureInfo.InvariantCulture, out float number);
        if (!isNumber || float.IsNaN(number))
            return 1;

        float scale = value.EndsWith('%') ? number / 100 : value[0] is '+' or '-' ? 1 + (number / size) : number / size;
        return Math.Clamp(scale, 1 / LargestScale, LargestScale);
    }

    /// <summary>
    /// Takes a # with six or eight digits, of which only the first six are read, or else a name in
    /// any case.
    /// </summary>
    private static Color? ColorOf(string value) =>
        value is ['#', ..] && value.Length is 7 or 9
        && int.TryParse(value.AsSpan(1, 6), NumberStyles.HexNumber, null, out int rgb)
            ? Color.Hex(rgb)
            : NamedColors.TryGetValue(value, out var named) ? named : (Color?)null;
}

internal readonly record struct Letter(char Character, Markup Markup);

internal readonly record struct Markup(float Scale, Color? Color = null, Sprite? Sprite = null);
