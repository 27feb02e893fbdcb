/*
 * Checks how text is looked up, filled with values, cased and turned into times. Most tests start
 * a system for a device culture with two small made-up pages and compare the finished string.
 * Templates that cannot be filled come back in a "key: ..., data: ..." form and do not throw,
 * which a random test also relies on. The time-left test uses the shipped pages, because its unit
 * letters come from real translations.
 */
using CsCheck;

namespace Sorting.Tests;

public sealed class LocalizationTests : StoredFrameworkTest
{
    /// <summary>
    /// The raw string keeps the backslash and n as two characters, so turning them into a line
    /// break, and the comma mark into a comma, is left to the system. The French time format has no
    /// unit parts, yet the French duration row still expects "2h 5m".
    /// </summary>
    private static readonly LanguagePage[] Pages =
    [
        new(SystemLanguage.English, "en", () => new()
        {
            ["time_format"] = "{0}d;{0}h;{0}m;{0}s",
            ["gems"] = """{0} <b>gem{IsPlural(0):"s"}</b>#COMMA#\nwell done""",
        }),
        new(SystemLanguage.French, "fr", () => new() { ["time_format"] = "untranslated" }),
    ];

    /// <summary>
    /// The values are 2, null, 1.5 and the text "{3}". A null prints as "null", and quotes around a
    /// conditional text are dropped. The whole template is handed back for an unclosed brace, an
    /// index out of range, an unknown condition, a plural test on 1.5, or a value that itself
    /// brings in braces.
    /// </summary>
    [Theory]
    [InlineData("{1} {0}", "null 2")]
    [InlineData("""gem{IsPlural(0):"s"}{IsNotPlural(0):!}""", "gems")]
    [InlineData("{IsPair( 0 ):both {0}}", "both 2")]
    [InlineData("{2}", "1.5")]
    [InlineData("{0", "key: {0, data: 2, null, 1.5, {3}")]
    [InlineData("{9}", "key: {9}, data: 2, null, 1.5, {3}")]
    [InlineData("{3}", "key: {3}, data: 2, null, 1.5, {3}")]
    [InlineData("{IsPlural(2):s}", "key: {IsPlural(2):s}, data: 2, null, 1.5, {3}")]
    [InlineData("{IsOdd(0):s}", "key: {IsOdd(0):s}, data: 2, null, 1.5, {3}")]
    public void A_template_is_filled_or_comes_back_with_its_values(string template, string expected) =>
        Assert.Equal(expected, LocalizationFormatter.Format(template, 2, null, 1.5, "{3}"));

    [Fact]
    public void Garbage_never_crashes_the_formatter()
    {
        string[] pieces =
            ["{", "}", "{0}", "{1}", "-1", "99999999999", "IsPlural", "IsPair(", "(0)", ",", ":", "\"", " ", "\n", "é"];
        // Both bounds are inclusive, hence the length minus one.
        var piece = Gen.Int[0, pieces.Length - 1].Select(i => pieces[i]);
        // Joined pieces come close to valid templates and so reach deeper than random strings,
        // which are mixed in for characters the pieces lack.
        var garbage = Gen.OneOf(piece.Array[0, 8].Select(parts => string.Concat(parts)), Gen.String);

        Gen.Select(garbage, garbage).Sample((template, value) =>
        {
            using var host = new HeadlessHost();
            string text = LocalizationFormatter.Format(template, 2, value);
            // A brace may remain only in the fallback form, even when the random value contains
            // one. One thread keeps two samples from holding a host at the same time.
            return !text.Contains('{') || text.StartsWith("key: ", StringComparison.Ordinal);
        }, iter: 2000, threads: 1);
    }

    /// <summary>
    /// Plain uppercase changes the tags as well, to "&lt;B&gt;", while the smart cases leave markup
    /// alone. Title case also starts a new word after the line break.
    /// </summary>
    [Theory]
    [InlineData(TextCase.AsIs, "2 <b>gems</b>,\nwell done")]
    [InlineData(TextCase.UPPERCASE, "2 <B>GEMS</B>,\nWELL DONE")]
    [InlineData(TextCase.SMART_UPPERCASE, "2 <b>GEMS</b>,\nWELL DONE")]
    [InlineData(TextCase.Smart_TitleCase, "2 <b>Gems</b>,\nWell Done")]
    public void A_text_is_unescaped_filled_and_cased(TextCase textCase, string expected) =>
        Assert.Equal(expected, Create("en").Localize("gems", textCase, [2]));

    [Fact]
    public void A_missing_key_shows_as_it_is_and_is_reported_once()
    {
        var system = Create("en");

        // The key comes back untouched by the requested case. The static call then asks the same
        // system for the same key, and still one error stands.
        Assert.Equal("no_such_key", system.Localize("no_such_key", TextCase.UPPERCASE));
        Assert.Equal("no_such_key", Localization.Text("no_such_key"));
        Assert.Single(Errors);
    }

    /// <summary>
    /// The language part must match whole: "fr_CA.UTF-8" is French, but "fry-NL" only begins with
    /// the same letters.
    /// </summary>
    [Theory]
    [InlineData("fr_CA.UTF-8", SystemLanguage.French)]
    [InlineData("fry-NL", SystemLanguage.English)]
    [InlineData("", SystemLanguage.English)]
    public void The_first_language_is_the_devices_or_else_English(string culture, SystemLanguage expected) =>
        Assert.Equal(expected, Create(culture).CurrentLanguage.Value);

    /// <summary>
    /// The size limits how many units appear, counted from the largest that is not zero. For 1 day,
    /// 5 minutes and 7 seconds, size 2 keeps the empty hour as "1d 0h", while size 3 skips it and
    /// gives "1d 5m 7s".
    /// </summary>
    [Theory]
    [InlineData("en", 2, "1.00:05:07", "1d 0h")]
    [InlineData("en", 3, "1.00:05:07", "1d 5m 7s")]
    [InlineData("en", 1, "00:05:07", "5m")]
    [InlineData("en", 2, "00:00:07", "7s")]
    [InlineData("en", 2, "00:00:00", "0s")]
    [InlineData("fr", 2, "02:05:00", "2h 5m")]
    public void A_duration_shows_its_largest_units(string culture, int size, string time, string expected) =>
        Assert.Equal(expected, Create(culture).GetLocalizedTime(size, TimeSpan.Parse(time)));

    /// <summary>
    /// Smaller units are cut off and not rounded, so 6:00:59 is "6h 0m" and 2 days 23:59:59 is "2d
    /// 23h". Negative time shows as 00:00.
    /// </summary>
    [Theory]
    [InlineData("en", "00:20:00", "20:00")]
    [InlineData("en", "00:59:59", "59:59")]
    [InlineData("en", "00:00:05", "00:05")]
    [InlineData("en", "-00:00:03", "00:00")]
    [InlineData("en", "01:00:00", "1h 0m")]
    [InlineData("en", "06:00:59", "6h 0m")]
    [InlineData("en", "2.23:59:59", "2d 23h")]
    [InlineData("fr", "00:45:12", "45:12")]
    [InlineData("fr", "2.23:00:00", "2j 23h")]
    [InlineData("es", "05:59:00", "5h 59min")]
    [InlineData("ar", "1.22:00:00", "1ي 22س")]
    public void Time_left_runs_as_a_clock_under_an_hour_and_in_its_two_largest_units_from_an_hour(
        string culture, string left, string expected)
    {
        // The static formatter is given no system, so one must be started before it is called.
        Started(new LocalizationSystem(LanguagePage.Shipped, culture, Storage));
        Assert.Equal(expected, TimeLeft.Of(TimeSpan.Parse(left)));
    }

    private LocalizationSystem Create(string culture) => Started(new LocalizationSystem(Pages, culture, Storage));
}
