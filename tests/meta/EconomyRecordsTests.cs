namespace Sorting.Tests;

public sealed class EconomyRecordsTests
{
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
    public void A_record_that_would_crash_its_readers_or_rob_the_player_gives_way_to_the_default(string key, string json)
    {
        using var game = TestGame.Backstage(30, new GameSetup { AllowErrors = true });
        var record = (DisplayStringValueAsset)game.Core.Remote.All.Single(each => each.ConfigName == key);
        string shipped = record.DisplayValue;

        game.Fetch(key, json);

        Assert.Equal(shipped, record.DisplayValue);
        Assert.Contains(key, Assert.Single(game.Errors));
    }

    [Fact]
    public void Empty_records_switch_the_features_off()
    {
        string[] keys = ["win_streak_ladder", "star_chest", "wheel_of_fortune", "butterfly_chest", "rewards_multipliers"];
        using var game = TestGame.Backstage(30, [.. keys.Select(key => (key, "{}"))]);
        var economy = game.Economy;
        game.Rewards.Sources.Chapters = null;

        economy.WinStreak.OnGameCompleted();
        economy.ButterflyChest.OnGameCompleted();
        game.Wallet.Stars.Value = economy.StarChest.GetStarsRequiredForNextReward();

        Assert.False(game.Rewards.HaveRewardsToClaim || economy.Wheel.CanShow || economy.ButterflyChest.CanShowInfo);
        Assert.Equal(("", 0), (economy.WinStreak.GetActiveWinStreakLadderMilestoneId(), economy.StarChest.GetStarsForLevel(1)));
    }
}
