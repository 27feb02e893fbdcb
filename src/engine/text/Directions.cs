namespace Larkspin;

/// <summary>Which way each character runs in a text that mixes Arabic with numbers and Latin words.</summary>
internal static class Directions
{
    public static bool IsArabic(char character) =>
        character is (>= '\u0600' and <= '\u06FF') or (>= '\u0750' and <= '\u077F') or (>= '\uFB50' and <= '\uFEFC');

    /// <summary>True for each character that runs right to left. A text with any Arabic in it is read from the right.</summary>
    public static bool[] Resolve(string text)
    {
        bool[] rightToLeft = new bool[text.Length];
        if (!text.Any(IsArabic))
            return rightToLeft;

        for (int i = 0; i < text.Length; i++)
            rightToLeft[i] = !IsLatinOrDigit(text[i]) && (IsArabic(text[i]) || !JoinsLatin(text, i));
        return rightToLeft;
    }

    private static bool IsLatinOrDigit(char character) =>
        char.IsDigit(character) || (char.IsLetter(character) && !IsArabic(character));

    // Signs and spaces go with the Latin on both sides of them, and the sign of an amount goes with its digits.
    private static bool JoinsLatin(string text, int index) =>
        (NextStrongIsLatin(text, index, -1) && NextStrongIsLatin(text, index, 1))
        || ("+-$€#×%".Contains(text[index]) && (IsDigitAt(text, index - 1) || IsDigitAt(text, index + 1)));

    private static bool IsDigitAt(string text, int index) => index >= 0 && index < text.Length && char.IsDigit(text[index]);

    private static bool NextStrongIsLatin(string text, int index, int step)
    {
        for (int i = index + step; i >= 0 && i < text.Length && text[i] is not ('\n' or '(' or ')'); i += step)
        {
            if (char.IsLetterOrDigit(text[i]))
                return IsLatinOrDigit(text[i]);
        }

        return false;
    }
}
