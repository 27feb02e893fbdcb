/*
 * Feeds configuration records to a running game and checks whether they are taken or refused. A
 * refused record must leave the shipped values in place and log one error that names it; an
 * accepted one must show the new value and log nothing. Most cases start from a shipped record in
 * which Changed replaces a single field, found by At along a dotted path. Shown turns a record
 * into text, so that its state before and after a Fetch can be compared.
 */
using System.Globalization;
using System.Text.Json.Nodes;

namespace Sorting.Tests;

public sealed class EconomyRecordsTests
{
    /// <summary>
    /// These records parse as JSON but lack something or hold a bad value. The two wheel weights,
    /// for instance, are each a valid int, yet their sum of 2147483648 is not.
    /// </summary>
    [Theory]
    [InlineData("win_streak_ladder", """{"enabled":true}""")]
    [InlineData("win_streak_ladder", """{"enabled":true,"milestones":[{"id":"a","streak":0}]}""")]
    [InlineData("win_streak_bonuses", """{"unlock_level":1}""")]
    [InlineData("win_streak_bonuses", """{"data":[{"number_win":1,"bonus_type":"Extra_Time"}]}""")]
    [InlineData("win_streak_top_players", """{"top_players":[{"percentage_min":5,"percentage_max":3}]}""")]
    [InlineData("star_chest", """{"enabled":true,"multipliers_by_difficulty":[1]}""")]
    [InlineData("star_chest", """{"enabled":true,"after_onboarding":[{"stars_required":5}]}""")]
    [InlineData("star_chest", """{"enabled":true,"multipliers_by_difficulty":[1],"after_onboarding":[{}]}""")]
    [InlineData("wheel_of_fortune", """{"wheel_content":[{"weight":2147483647},{"weight":1}]}""")]
    [InlineData("butterfly_chest", """{"enabled":true}""")]
    [InlineData("butterfly_chest", """{"enabled":true,"events":[{"id":"a"}]}""")]
    [InlineData("theme_progression", """{"enabled":true}""")]
    [InlineData("theme_progression", """{"chapters":[{"end_level":5}]}""")]
    [InlineData("theme_progression", """{"chapters":[{"end_level":5,"milestones":[{"levels":0}]}]}""")]
    [InlineData("theme_progression", """{"chapters":[{"end_level":2147483647,"milestones":[{"levels":1}]}]}""")]
    [InlineData("no_ads_popup", """{"popup_enable":true,"popup_frequency":[3,0]}""")]
    [InlineData("level_failed_revive", """{"revive_data":[]}""")]
    [InlineData("level_failed_revive", """{"revive_data":[{"time_is_up_cost":-100}]}""")]
    [InlineData("bonus_level", """{"bonusItems":[{"item_id":1,"shards":-1000}]}""")]
    [InlineData("power_ups", """{"power_ups":[{"name":"Magnet","get_more_amount":-1}]}""")]
    [InlineData("shop_misc", """{"free_gems_amount":-1000}""")]
    [InlineData("lives_refill", "{}")]
    public void A_record_that_would_crash_its_readers_or_rob_the_player_gives_way_to_the_default(string key, string json) =>
        AssertGivesWayToTheDefault(key, json);

    /// <summary>
    /// Only one field differs from a shipped record, so that field must be the cause of the
    /// refusal. A null value removes the field. The duration and cooldown of 17259888 are one above
    /// the largest values that the next test sees accepted.
    /// </summary>
    [Theory]
    [InlineData("levels_progression", "base_gems_per_level", "-1")]
    [InlineData("levels_progression", "multipliers_by_difficulty.0", "-1")]
    [InlineData("levels_progression", "after_onboarding.0.Time", "-1")]
    [InlineData("wheel_of_fortune", "wheel_content.0.amount", "-50")]
    [InlineData("wheel_of_fortune", "daily_free", "-1")]
    [InlineData("bundle_toolbox", "rewards.0.amount", "-1")]
    [InlineData("bundle_toolbox", "priceUSD", "-1")]
    [InlineData("bundle_toolbox", "priceEUR", "-1")]
    [InlineData("gem_pack_vault", "priceEUR", "1e308")]
    [InlineData("limited_pack", "daysNoAds", "-7")]
    [InlineData("butterfly_chest", "events.0.definitions.0.rewards.itemEntries.0.amount", "-1")]
    [InlineData("star_chest", "after_onboarding.0.rewards.itemEntries.0.amount", "-1")]
    [InlineData("win_streak_ladder", "milestones.0.rewards.itemEntries.0.amount", "-1")]
    [InlineData("win_streak_bonuses", "data.0.amount_per_bonus", "-1")]
    [InlineData("win_streak_bonuses", "data.0.number_win", "-1")]
    [InlineData("theme_progression", "chapters.0.end_rewards.itemEntries.0.amount", "-1")]
    [InlineData("rewards_multipliers", "rewardMultipliers.0.multiplier", "-2")]
    [InlineData("kite_rally", "prize_1st.0.amount", "-1")]
    [InlineData("kite_rally", "duration", "0")]
    [InlineData("kite_rally", "duration", null)]
    [InlineData("kite_rally", "levels_per_event", "0")]
    [InlineData("kite_rally", "duration", "17259888")]
    [InlineData("kite_rally", "cooldown", "17259888")]
    public void A_shipped_record_with_one_amount_that_takes_away_or_cannot_be_played_gives_way_to_the_default(
        string key, string path, string? value) =>
        AssertGivesWayToTheDefault(key, Changed(ShippedRecord.Of(key), path, value));

    /// <summary>
    /// The counterpart of the refusals above, with values close to the limits: a Time or number_win
    /// of 0 passes where -1 does not, and 17259887 passes where 17259888 does not.
    /// </summary>
    [Theory]
    [InlineData("levels_progression", "onboarding.225.Buckets.0", "0")]
    [InlineData("levels_progression", "after_onboarding.0.Buckets.0", "-1")]
    [InlineData("levels_progression", "onboarding.225.Levels.0", "0")]
    [InlineData("levels_progression", "onboarding.225.Levels.0", "5")]
    [InlineData("levels_progression", "after_onboarding.0.Time", "0")]
    [InlineData("win_streak_bonuses", "data.0.number_win", "0")]
    [InlineData("win_streak_bonuses", "data.2.number_win", "31")]
    [InlineData("win_streak_bonuses", "data.2.number_win", "2147483647")]
    [InlineData("kite_rally", "duration", "17259887")]
    [InlineData("kite_rally", "cooldown", "17259887")]
    public void A_shipped_record_with_a_value_that_the_game_can_play_is_taken(string key, string path, string value)
    {
        string json = Changed(ShippedRecord.Of(key), path, value);
        using var game = TestGame.Backstage(30);
        // The record is looked up before the fetch and read after it, because Fetch updates the
        // same object.
        var record = game.Core.Remote.All.Single(each => each.ConfigName == key);

        game.Fetch(key, json);

        // Reads the value back out of the record and compares it as JSON text. This works only for
        // records whose Shown text is JSON, which the text for a pack is not.
        Assert.Equal(value, At(JsonNode.Parse(Shown(record))!, path).ToJsonString());
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void Every_pack_refuses_a_price_in_euros_that_is_no_price()
    {
        using var game = TestGame.Backstage(30, new GameSetup { AllowErrors = true });
        string[] packs = [.. game.Core.Remote.All.Where(record => record is IIAPPack).Select(pack => pack.ConfigName)];

        foreach (string key in packs)
            game.Fetch(key, Changed(ShippedRecord.Of(key), "priceEUR", "-1"));

        // The words around the key keep one pack's name from matching inside the error of another
        // whose name merely begins with it.
        var refused = packs.Where(key =>
            game.Errors.Any(error => error.Contains($"Error deserializing {key} with ", StringComparison.Ordinal)));
        Assert.Equal(packs, refused);
        // Makes sure that the price was the reason each time, and that no other error came along.
        Assert.All(game.Errors, error => Assert.Contains("priceEUR must be from 0", error, StringComparison.Ordinal));
    }

    [Fact]
    public void Empty_records_switch_the_features_off()
    {
        // For these five an empty object is a valid record that turns the feature off, whereas
        // lives_refill refuses one and falls back to its default.
        string[] keys = ["win_streak_ladder", "star_chest", "wheel_of_fortune", "butterfly_chest", "rewards_multipliers"];
        using var game = TestGame.Backstage(30, [.. keys.Select(key => (key, "{}"))]);
        var economy = game.Economy;
        // Chapters are not among the emptied records, so they are taken out as a source of
        // rewards; otherwise they could have one to claim.
        game.Rewards.Sources.Chapters = null;

        economy.WinStreak.OnGameCompleted();
        economy.ButterflyChest.OnGameCompleted();
        // With as many stars as the next reward asks for, an enabled star chest would have
        // something to claim.
        game.Wallet.Stars.Value = economy.StarChest.GetStarsRequiredForNextReward();

        Assert.False(game.Rewards.HaveRewardsToClaim || economy.Wheel.CanShow || economy.ButterflyChest.CanShowInfo);
        Assert.Equal(("", 0), (economy.WinStreak.GetActiveWinStreakLadderMilestoneId(), economy.StarChest.GetStarsForLevel(1)));
    }

    /// <summary>
    /// Takes the record's text before the fetch and expects it unchanged afterwards, with exactly
    /// one error that contains the key. The game is set up to allow errors, since one is expected
    /// here.
    /// </summary>
    private static void AssertGivesWayToTheDefault(string key, string json)
    {
        using var game = TestGame.Backstage(30, new GameSetup { AllowErrors = true });
        var record = game.Core.Remote.All.Single(each => each.ConfigName == key);
        string shipped = Shown(record);

        game.Fetch(key, json);

        Assert.Equal(shipped, Shown(record));
        Assert.Contains(key, Assert.Single(game.Errors));
    }

    /// <summary>
    /// A pack is shown by its days without ads alone, so a changed price would not be seen in this
    /// text; for packs the logged error carries that part of the proof. A record of neither kind
    /// fails on the cast.
    /// </summary>
    private static string Shown(IConfigurable record) =>
        record is DisplayStringValueAsset variable ? variable.DisplayValue : $"{((IIAPPack)record).DaysNoAds} days without ads";

    /// <summary>The record with the field at a dotted path set to a value, or removed.</summary>
    private static string Changed(JsonNode record, string path, string? value)
    {
        string[] steps = path.Split('.');
        // The path without its last step leads to the node that holds the field:
        // "wheel_content.0.amount" gives the first entry of the list. For a path of one step, such
        // as "duration", the joined text is empty and At returns the record itself.
        var owner = At(record, string.Join('.', steps[..^1]));
        // An array element can be replaced but not removed: a null value would make Parse throw.
        // In an object, null removes the field.
        if (owner is JsonArray list)
            list[int.Parse(steps[^1], CultureInfo.InvariantCulture)] = JsonNode.Parse(value!);
        else if (value is null)
            owner.AsObject().Remove(steps[^1]);
        else
            owner[steps[^1]] = JsonNode.Parse(value);
        return record.ToJsonString();
    }

    /// <summary>
    /// Walks down one step at a time. A step that reads as a number is used as an array index, so a
    /// property with a numeric name cannot be reached. A missing property yields null, and the walk
    /// fails on the step after it.
    /// </summary>
    private static JsonNode At(JsonNode record, string path) => path.Split('.', StringSplitOptions.RemoveEmptyEntries)
        .Aggregate(record, (node, step) => int.TryParse(step, out int index) ? node[index]! : node[step]!);
}
