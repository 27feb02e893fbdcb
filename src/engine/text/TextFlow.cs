namespace Larkspin;

/// <summary>A text shaped into fragments that can be broken into lines at any width. All its measures are in ems.</summary>
internal sealed class TextFlow
{
    public const float SpriteHeight = 1;

    private const float SpriteGap = 0.12f;
    private const float ArabicLineStretch = 1.2f;

    /// <summary>Latin without spaces, such as a level's line, may be broken after this many characters.</summary>
    private const int LongestWord = 20;

    /// <summary>A longer text is a page rather than a caption, and its lines are simply filled.</summary>
    private const int MostEvenedLines = 4;

    private const int EveningTries = 6;

    private readonly List<Fragment> _fragments = [];
    private readonly TextStyle _style;

    public TextFlow(string text, TextStyle style, bool hasTags)
    {
        _style = style;
        var letters = hasTags ? RichText.Parse(text, style) : RichText.Plain(text);
        string plain = string.Concat(letters.Select(letter => letter.Character));
        bool[] rightToLeft = Directions.Resolve(plain);
        IsRightToLeft = rightToLeft.Contains(true);

        bool Continues(int start, int next) =>
            letters[next].Markup == letters[start].Markup && rightToLeft[next] == rightToLeft[start]
            && !StandsAlone(plain[start]) && !StandsAlone(plain[next]) && (rightToLeft[start] || next - start < LongestWord);

        for (int start = 0, end; start < plain.Length; start = end)
        {
            for (end = start + 1; end < plain.Length && Continues(start, end);)
                end++;
            _fragments.Add(Shape(plain[start..end], letters[start].Markup, rightToLeft[start]));
        }
    }

    public bool IsRightToLeft { get; }

    /// <summary>Its width on one line, with any spaces at the end.</summary>
    public float Advance => _fragments.Sum(fragment => fragment.Width);

    /// <summary>Breaks it at spaces so that lines stay within a width where they can.</summary>
    public TextBlock Break(float width)
    {
        var lines = new List<TextLine>();
        for (int start = 0; start < _fragments.Count || lines.Count == 0;)
        {
            int end = EndOfLine(start, width);
            lines.Add(MakeLine(_fragments[start..end]));
            start = end;
        }

        return new TextBlock(lines, IsRightToLeft);
    }

    /// <summary>The same number of lines made as narrow as they can be, so that no word is left alone on the last.</summary>
    public TextBlock Even(TextBlock block)
    {
        if (block.Lines.Count is 1 or > MostEvenedLines)
            return block;

        float tooNarrow = block.Size.X / 2;
        for (int i = 0; i < EveningTries; i++)
        {
            float width = (tooNarrow + block.Size.X) / 2;
            var narrower = Break(width);
            if (narrower.Lines.Count == block.Lines.Count && narrower.Size.X <= width)
                block = narrower;
            else
                tooNarrow = width;
        }

        return block;
    }

    private static bool StandsAlone(char character) => character is ' ' or '\n' or RichText.SpriteMark;

    private static float WidthOf(Sprite sprite) => (SpriteHeight * sprite.Size.X / sprite.Size.Y) + SpriteGap;

    private Fragment Shape(string text, Markup markup, bool rightToLeft)
    {
        if (markup.Sprite is { } sprite)
            return new Fragment(text, markup, rightToLeft, null, WidthOf(sprite) * markup.Scale);
        if (text == "\n")
            return new Fragment(text, markup, rightToLeft, null, 0);

        var fonts = _style.Fonts;
        var face = text.Any(Directions.IsArabic) || !text.All(fonts.Latin.Has) ? fonts.Arabic : fonts.Latin;
        var word = face.Shape(text, rightToLeft);
        float width = word.Width + (text == " " ? _style.WordSpacing : 0);
        return new Fragment(text, markup, rightToLeft, word, width * markup.Scale);
    }

    private int EndOfLine(int start, float width)
    {
        float used = 0;
        int lastBreak = start;
        for (int i = start; i < _fragments.Count; i++)
        {
            var fragment = _fragments[i];
            used += fragment.Width;
            if (fragment.Text == "\n")
                return i + 1;
            if (used > width && !fragment.IsBlank && lastBreak > start)
                return lastBreak;
            if ((fragment.IsBlank && !IsBeforeClosingSign(i)) || fragment.Text.Length >= LongestWord)
                lastBreak = i + 1;
        }

        return _fragments.Count;
    }

    // French puts a space before these signs, and they must not start a line.
    private bool IsBeforeClosingSign(int index) =>
        index + 1 < _fragments.Count && _fragments[index + 1].Text is "!" or "?" or ":" or ";";

    private TextLine MakeLine(List<Fragment> fragments)
    {
        float scale = fragments.Count == 0 ? 1 : fragments.Max(fragment => fragment.Markup.Scale);
        while (fragments is [.., { IsBlank: true }])
            fragments.RemoveAt(fragments.Count - 1);
        if (IsRightToLeft)
            Reorder(fragments);
        return new TextLine(fragments, scale, scale * _style.LineHeight * (IsRightToLeft ? ArabicLineStretch : 1));
    }

    // Everything is mirrored, and then each stretch that runs left to right is turned back.
    private static void Reorder(List<Fragment> fragments)
    {
        fragments.Reverse();
        for (int start = 0, end; start < fragments.Count; start = end + 1)
        {
            for (end = start; end < fragments.Count && !fragments[end].IsRightToLeft;)
                end++;
            fragments.Reverse(start, end - start);
        }
    }
}

/// <summary>A word or a piece of one, a space, a line break or a sprite.</summary>
internal sealed record Fragment(string Text, Markup Markup, bool IsRightToLeft, ShapedWord? Word, float Width)
{
    public bool IsBlank => Text is " " or "\n";
}

/// <summary>Fragments from left to right, and the largest scale among them.</summary>
internal sealed record TextLine(List<Fragment> Fragments, float Scale, float Height)
{
    public float Width { get; } = Fragments.Sum(fragment => fragment.Width);
}

internal sealed record TextBlock(List<TextLine> Lines, bool IsRightToLeft)
{
    public Vector2 Size { get; } = new(Lines.Max(line => line.Width), Lines.Sum(line => line.Height));
}
