/*
 * Fills templates in repeated passes. FillAll calls FillOnce until no opening brace is left, and
 * FillOnce replaces each outermost brace group with a value or a conditional text. Braces inside
 * that replacement wait for the next pass. Any FormatException thrown on the way ends in Format,
 * which reports it and returns a description in place of the text.
 */
using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;

namespace Larkspin;

/// <summary>Fills a text's placeholders: <c>{0}</c> is a value, <c>{IsPlural(0):"s"}</c> a text that depends on one.</summary>
public static partial class LocalizationFormatter
{
    private const int MaxPasses = 10;

    /// <summary>Never throws: a template that cannot be filled is reported and comes back with its values listed.</summary>
    public static string Format(string template, params object?[] values)
    {
        try
        {
            return FillAll(template, values);
        }
        catch (FormatException failure)
        {
            var description = $"key: {template}, data: {string.Join(", ", values.Select(ToText))}";
            LocalizationLogger.Log($"Could not format {description}. {failure.Message}", LogSeverity.Warning);
            CustomAnalyticsShortcuts.LogException(failure, description);
            return description;
        }
    }

    private static string FillAll(string text, object?[] values)
    {
        for (var pass = 1; text.Contains('{'); pass++)
        {
            // Checked before filling, so nine passes run at most. Without a limit, a value that is
            // itself "{0}" would put its placeholder back forever.
            if (pass == MaxPasses)
                throw new FormatException("Max iteration number reached. Recursive call in the format string is too deep.");
            text = FillOnce(text, values);
        }

        return text;
    }

    private static string FillOnce(string text, object?[] values)
    {
        var result = new StringBuilder();
        var copied = 0;
        // Text before copied is already in the result. For "a{0}b", open is 1, close is 3 and
        // copied becomes 4, leaving "b" for the final append.
        while (text.IndexOf('{', copied) is >= 0 and var open)
        {
            var close = FindClosingBrace(text, open);
            var content = text[(open + 1)..close];
            // Null means "not this form", and null from both is an error. An empty string is a
            // valid filling.
            var filling = FillValue(content, values) ?? FillConditional(content, values);
            result.Append(text, copied, open - copied).Append(filling ?? throw new FormatException("Unknown format"));
            copied = close + 1;
        }

        return result.Append(text, copied, text.Length - copied).ToString();
    }

    private static int FindClosingBrace(string text, int open)
    {
        // Counting depth finds the outer brace of {IsPlural(0):"{0} gems"}. With 5, the first pass
        // leaves "{0} gems" and the second gives "5 gems".
        var depth = 0;
        for (var i = open; i < text.Length; i++)
        {
            if (text[i] == '{')
                depth++;
            else if (text[i] == '}' && --depth == 0)
                return i;
        }

        throw new FormatException("Unclosed bracket");
    }

    /// <summary>
    /// An index outside the values gives null, just as text that is no number does.
    /// </summary>
    private static string? FillValue(string content, object?[] values) =>
        int.TryParse(content, CultureInfo.InvariantCulture, out var index) && index >= 0 && index < values.Length
            ? ToText(values[index])
            : null;

    private static string? FillConditional(string content, object?[] values)
    {
        if (Conditional().Match(content) is not { Success: true } match)
            return null;

        // The value is parsed from its text, so 5 and "5" both count, while 2.5, null or a missing
        // index throws.
        if (!long.TryParse(FillValue(match.Groups["index"].Value, values), CultureInfo.InvariantCulture, out var count))
            throw new FormatException("Argument is not an integer.");

        return Holds(match.Groups["function"].Value, count) ? Unquote(match.Groups["text"].Value) : "";
    }

    // Blind to case, because a template may have been put in capitals before it is filled.
    private static bool Holds(string function, long count) => function.ToUpperInvariant() switch
    {
        "ISPLURAL" => count > 1,
        "ISNOTPLURAL" => count < 2,
        "ISPAIR" => count == 2,
        _ => throw new FormatException($"Unknown function {function}"),
    };

    /// <summary>
    /// Quotes go only as a pair; a lone quote is too short for the pattern and stays.
    /// </summary>
    private static string Unquote(string text) => text is ['"', .. var inner, '"'] ? inner : text;

    /// <summary>
    /// Null is spelt out because interpolation would turn it into an empty string.
    /// </summary>
    private static string ToText(object? value) => value is null ? "null" : FormattableString.Invariant($"{value}");

    /// <summary>
    /// The index ends at a comma or parenthesis, and further arguments are ignored. Singleline lets
    /// the text after the colon span line breaks.
    /// </summary>
    [GeneratedRegex(@"^\s*(?<function>\w+)\s*\((?<index>[^,)]*)[^)]*\)\s*:(?<text>.*)\z", RegexOptions.Singleline)]
    private static partial Regex Conditional();
}
