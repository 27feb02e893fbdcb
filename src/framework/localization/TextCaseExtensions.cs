/*
 * Recases a text character by character with invariant rules, carrying two flags that tell IsUpper
 * whether a text or a word is still to begin.
 */
namespace Larkspin;

/// <summary>Applies a <see cref="TextCase"/> in the same way on every device.</summary>
public static class TextCaseExtensions
{
    public static string Apply(this TextCase textCase, string text)
    {
        if (textCase == TextCase.AsIs)
            return text;

        // Relies on the enumeration's order: the smart forms must stay last.
        var sparesTags = textCase >= TextCase.SMART_UPPERCASE;
        var letters = text.ToCharArray();
        var (startsText, startsWord) = (true, true);
        for (var i = 0; i < letters.Length; i++)
        {
            // Skipping a tag leaves the flags alone, so "<b>hello" can still gain its capital. A
            // '<' with no '>' after it counts as ordinary text.
            if (sparesTags && letters[i] == '<' && text.IndexOf('>', i) is > 0 and var tagEnd)
            {
                i = tagEnd;
                continue;
            }

            char letter = letters[i];
            bool isUpper = IsUpper(textCase, startsText, startsWord);
            letters[i] = isUpper ? char.ToUpperInvariant(letter) : char.ToLowerInvariant(letter);
            // Only a letter ends the text's start, so Capitalized turns "2 gems" into "2 Gems".
            startsText &= !char.IsLetter(letter);
            // Punctuation keeps a word's start open but does not begin one: TitleCase gives
            // "(Hello" and "Don't".
            startsWord = char.IsWhiteSpace(letter) || (startsWord && !char.IsLetterOrDigit(letter));
        }

        return new string(letters);
    }

    private static bool IsUpper(TextCase textCase, bool startsText, bool startsWord) => textCase switch
    {
        TextCase.UPPERCASE or TextCase.SMART_UPPERCASE => true,
        TextCase.Capitalized or TextCase.Smart_Capitalized => startsText,
        TextCase.TitleCase or TextCase.Smart_TitleCase => startsWord,
        _ => false,
    };
}
