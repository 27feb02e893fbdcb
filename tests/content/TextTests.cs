/*
 * Checks the shipped language pages against the keys written in the source and against each other.
 * The first page is the reference: its texts must cover the keys that a pattern finds in the code,
 * and a later page must have the same keys and placeholders. The remaining tests need a running
 * host or game, one to fill the texts with arguments and one to measure the lettering of two
 * buttons.
 */
using System.Runtime.CompilerServices;
using System.Text.RegularExpressions;

namespace Sorting.Tests;

/// <summary>Keys made at run time escape these checks; a missing one fails whichever test asks for it.</summary>
public sealed partial class TextTests
{
    private static readonly IReadOnlyDictionary<string, string> English = LanguagePage.Shipped[0].Texts;

    public static TheoryData<string> Translations => [.. LanguagePage.Shipped.Skip(1).Select(page => page.Culture)];

    [Fact]
    public void Every_key_that_the_code_names_has_a_text()
    {
        var used = Directory.EnumerateFiles(SourceFolder(), "*.cs", SearchOption.AllDirectories)
            .SelectMany(file => KeyInCode().Matches(File.ReadAllText(file)))
            .Select(match => match.Groups["key"].Value)
            .ToHashSet();

        // A wrong folder or pattern would leave the set empty and let the next check pass on
        // nothing, so one known key must be found first.
        Assert.Contains("store_confirm", used);
        Assert.Empty(used.Except(English.Keys));
    }

    [Theory]
    [MemberData(nameof(Translations))]
    public void A_translation_has_the_keys_and_placeholders_of_the_English(string culture)
    {
        var texts = LanguagePage.Shipped.Single(page => page.Culture == culture).Texts;

        Assert.Equal(English.Keys.Order(), texts.Keys.Order());
        // The lookup in English relies on the key check above. Placeholders are compared as sets,
        // so "{1} {0} {0}" matches "{0} {1}".
        Assert.DoesNotContain(texts, text =>
            text.Value == "" || !Placeholders(text.Value).SetEquals(Placeholders(English[text.Key])));
    }

    [Fact]
    public void Every_text_can_be_filled()
    {
        using var host = new HeadlessHost();
        var texts = LanguagePage.Shipped.SelectMany(page => page.Texts.Values);

        // Six arguments serve {0} to {5}.
        Assert.DoesNotContain(texts, text => LocalizationFormatter.Format(text, 1, 2, 3, 4, 5, 6).StartsWith("key: "));
    }

    // The buttons of a popup share the size of the one that has to shrink most, so one long caption would shrink them all.
    [Theory]
    [InlineData("en_US")]
    [InlineData("fr_FR")]
    [InlineData("es_ES")]
    [InlineData("ar_EG")]
    public void The_offers_to_play_on_after_a_loss_keep_their_lettering(string culture)
    {
        using var game = TestGame.InLevel(1, new GameSetup { Culture = culture }.Having(("gems", 1000)));
        game.Lose();

        var offers = ((string[])["revive_gems", "revive_ad"]).Select(name => Assert.IsType<KitButton>(game.WaitFor(name)));
        // With a lettering of 40, sizes from 36 to 40 pass.
        Assert.All(offers, offer => Assert.InRange(offer.Caption.Style.Size, offer.Lettering.Size * 0.9f, offer.Lettering.Size));
    }

    private static HashSet<string> Placeholders(string text) => [.. Placeholder().Matches(text).Select(match => match.Value)];

    /// <summary>
    /// The compiler puts the path of this source file into the parameter, so call it without an
    /// argument. The three steps up drop the file name, content and tests, which means that moving
    /// this file changes the folder found.
    /// </summary>
    private static string SourceFolder([CallerFilePath] string thisFile = "") => Path.GetFullPath($"{thisFile}/../../../src");

    /// <summary>
    /// The closing comma or bracket keeps out a literal that is joined to something else, as in
    /// Text("a_" + id).
    /// </summary>
    [GeneratedRegex(
        """(\b(Text|Localize|Localized|LocalizeFormatted|GenericPopupButton|Popup)\(|\.Localize, \(?)"(?<key>[a-z\d_]+)"[,)]""")]
    private static partial Regex KeyInCode();

    [GeneratedRegex("""\{\d+\}|<sprite [^>]*>""")]
    private static partial Regex Placeholder();
}
