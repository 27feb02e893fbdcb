/*
 * Cross-checks the game's default records against each other and against the items, art, texts and
 * products they name. The tests walk the remote records of a game held backstage, read their
 * shipped JSON through Shipped, and search it at any depth with ObjectsIn. Most of them collect
 * the names on one side and subtract the known ones, so a failure lists just what is missing.
 */
using System.Text.Json.Nodes;

namespace Sorting.Tests;

/// <summary>The shipped records name items, themes, products and texts by key, and nothing but this ties them together.</summary>
public sealed class DefaultsTests : IDisposable
{
    private readonly TestGame _game = TestGame.Backstage();

    private SortingGame Game => _game.Game;

    private IEnumerable<string> ChapterThemes => Game.Themes.Chapters.ProgressionConfig.chapters.Select(chapter => chapter.theme);

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Every_reward_is_an_amount_of_an_item_with_an_icon_and_only_what_can_be_unlimited_is_given_as_time()
    {
        string[] timed = [ItemKeys.Lives, .. _game.Wallet.PowerUps.Resources.Select(resource => resource.Key)];
        // Any object with an item or itemName field counts as a reward, wherever it is nested. A
        // missing amount is read as 0 and so fails below, while a missing type becomes an empty
        // text, which is the plain kind.
        var rewards = _game.Core.Remote.All
            .SelectMany(record => ObjectsIn(Shipped(record)))
            .Where(entry => entry.ContainsKey("item") || entry.ContainsKey("itemName"))
            .Select(entry => new ItemEntry(
                $"{entry["item"] ?? entry["itemName"]}", (int?)entry["amount"] ?? 0, $"{entry["type"]}"))
            .ToList();

        Assert.NotEmpty(rewards);
        Assert.All(rewards, reward =>
        {
            // The gift icon counts as no icon of its own, so an item that gets it fails as well.
            Assert.True(reward.GetSpriteIcon() is { } icon && icon != Icons.Gift, $"'{reward.item}' is no item with an icon.");
            Assert.True(reward.amount > 0, $"A reward of '{reward.item}' is empty.");
            // Lives and power-ups may be given plainly or as time, all other items only plainly.
            Assert.Contains(reward.type, timed.Contains(reward.item) ? ["", ItemEntry.TimeType] : new[] { "" });
        });
    }

    [Fact]
    public void No_default_has_a_field_that_its_record_does_not_read()
    {
        foreach (var record in _game.Core.Remote.All)
        {
            // Only records that can display their value as JSON can be compared. Field names from
            // all depths go into one set, so a known name in the wrong place passes.
            if (record is DisplayStringValueAsset read)
                Assert.Empty(FieldsIn(Shipped(record)).Except(FieldsIn(JsonNode.Parse(read.DisplayValue))));
        }

        static IEnumerable<string> FieldsIn(JsonNode? node) =>
            ObjectsIn(node).SelectMany(each => each).Select(field => field.Key);
    }

    [Fact]
    public void Every_theme_has_its_colours_items_and_scenery()
    {
        string[] dressed = [.. ChapterThemes, ThemeAddresses.BonusLevelTheme];
        var colours = _game.Core.Remote.All.OfType<ThemeColorsVariable_Configurable>().Single().Value.colorSchemes;
        // The fallback theme needs an atlas and decorations too, but no colours or items, so it is
        // added only here. Two themes with the same address would make ToDictionary throw.
        var loads = dressed.Append(ThemeAddresses.FallbackTheme)
            .SelectMany(theme => (string[])[ThemeAddresses.Atlas(theme), ThemeAddresses.Decorations(theme)])
            .ToDictionary(address => address, Game.Services.AssetCatalogue.Load);
        // Loads finish only while the game runs, and a result is read only after all of them are
        // complete.
        _game.RunUntil(() => loads.Values.All(load => load.IsCompleted));

        Assert.Empty(loads.Where(load => load.Value.Result is null).Select(load => load.Key));
        Assert.Empty(dressed.Except(colours.Select(scheme => scheme.theme)));
        Assert.Empty(dressed.Except(Game.Levels.ItemThemes.Value.data.SelectMany(item => item.themes)));
        // Compared as sequences, so the chapters must also be in the same order as their art.
        Assert.Equal(ThemeArt.Chapters.Select(theme => theme.Id), ChapterThemes);
    }

    [Fact]
    public void Every_text_that_a_record_leads_to_exists()
    {
        // The wheel has a reward description but no multiplier entry among the records, so its key
        // is added by hand.
        var rewardTypes = _game.Rewards.RewardsMultipliers.Select(entry => entry.reward_type).Append("wheel_of_fortune");
        string[] keys =
        [
            .. ChapterThemes.Select(theme => $"chapter_name_{theme}"),
            .. Game.Economy.WinStreak.LadderConfig.milestones.Select(milestone => WinStreakManager.TitleKeyPrefix + milestone.id),
            .. Game.Packs.Catalogue.All.Select(pack => pack.Locale),
            .. rewardTypes.Select(type => $"{type}_reward_description"),
        ];

        // Only the first shipped language is checked.
        Assert.Empty(keys.Except(LanguagePage.Shipped[0].Texts.Keys));
    }

    [Fact]
    public void Each_tier_of_the_ladder_has_a_chest_of_its_own()
    {
        var streak = Game.Economy.WinStreak;
        var milestones = streak.LadderConfig.milestones;

        Assert.Distinct(milestones.Select(milestone => milestone.id));
        // Several milestones may share a tier, so the first of each speaks for it. Two tiers
        // without art would both give null and fail as duplicates.
        Assert.Distinct(milestones.DistinctBy(milestone => milestone.Tier).Select(first => streak.GetEventArt(first.id)?.Chest));
    }

    [Fact]
    public void Every_product_has_its_own_code_and_the_offers_name_real_ones()
    {
        var packs = Game.Packs.Catalogue;
        var placements = _game.Core.Remote.All.OfType<InterstitialPlacementsDataVariable_Configurable>().Single().Value;

        Assert.Distinct(packs.All.Select(pack => pack.Code));
        Assert.All(packs.All, pack => Assert.StartsWith("com.quorvel.sorting.", pack.Code));
        Assert.Contains(Game.Ads.NoAdsPopup.Value.offer_id, packs.NoAdsPacks.Select(pack => pack.ConfigName));
        // Placements are stored as text, and one that matches no member of the enum would fail
        // here.
        Assert.Empty(placements.Progression.Except(Enum.GetNames<LevelInterstitialPlacement>()));
    }

    /// <summary>
    /// A record without a shipped file gives null, in which ObjectsIn finds nothing, so such a
    /// record passes.
    /// </summary>
    private static JsonNode? Shipped(IConfigurable record) =>
        ContentFolder.Shipped.Has($"config/{record.ConfigName}.json") ? ShippedRecord.Of(record.ConfigName) : null;

    /// <summary>
    /// Gives an object before those nested in it, and looks through lists as well.
    /// {"a":{"b":[{"c":1}]}} yields three objects, while plain values and null yield none.
    /// </summary>
    private static IEnumerable<JsonObject> ObjectsIn(JsonNode? node) => node switch
    {
        JsonObject record => record.SelectMany(field => ObjectsIn(field.Value)).Prepend(record),
        JsonArray list => list.SelectMany(ObjectsIn),
        _ => [],
    };
}
