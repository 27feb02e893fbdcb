/*
 * Builds the pages that show and change what the player owns, their timers, and the events,
 * rewards and ads. Controls are bound to the wallet's variables and to the economy's managers, so
 * an edit reaches the running game directly. Small helpers build the repeated rows, while the live
 * notes take functions and not finished text, so that their state can be read anew. Commands that
 * can fail answer with a string, and an empty one means there is nothing to tell.
 */
using static Sorting.Debug.DebugKit;

namespace Sorting.Game;

/// <summary>The debug screen's pages about the player: what they own, their timers, and the events and rewards.</summary>
internal sealed class QaPlayerPages(SortingGame game, LevelAccess access)
{
    /// <summary>
    /// Feeds the section's title and the buttons' effect alike, so a change here keeps them in
    /// step.
    /// </summary>
    private const int UnlimitedMinutes = 15;
    private const int MostOfAnItem = 999;
    private const int MostOfACurrency = 9_999_999;
    private const int MostSampleRewards = 8;

    private EconomyFeature Economy => game.Economy;

    private Wallet Wallet => Economy.Wallet;

    public DebugPage Player()
    {
        // The field is made apart from its line because the Set button's action needs the same
        // instance to read the number typed into it.
        var (level, gems) = (new DebugField("player_level"), new DebugHardCurrency(Wallet.Gems));
        var setLevel = new UIButton_DebugSetPlayerLevel(game.Gameplay.Manager, game.Core.PlayerLevel, level, access);
        var (shared, streaks, powerUps) = (game.Shared.Variables, Economy.WinStreak.Variables, Enum.GetValues<PowerUps>());
        var unlimitedLives = Unlimited(ItemKeys.Lives, new UIButton_DebugLivesUnlimited(Economy.Lives, UnlimitedMinutes));
        // Lives and shields pass a TakeUpCount callback because the line writes the wallet's
        // variable directly, and their managers have to take up the new count afterwards. Gems,
        // stars and power-ups are assigned without such a step.
        return DebugPage.Of(
            "Player",
            Section(
                "Progress",
                new DebugLine(
                    Prompt("Levels won", flex: 1.5f), level, Command("set_player_level", "Set").Flexed(0.7f).With(setLevel)),
                Assign("Bonus streak", streaks.PlayerWinStreakVariable, MostOfAnItem),
                Assign("Ladder streak", streaks.PlayerWinStreakLadderVariable, MostOfAnItem)),
            Section(
                $"Unlimited for {UnlimitedMinutes} more minutes",
                new DebugLine([unlimitedLives, .. powerUps.Select(Unlimited)])),
            Section(
                "Wallet",
                new DebugLine([.. new[] { 100, 1000, 10_000 }.Select(count =>
                    Command($"gems_{count}", $"+{count}", () => gems.AddToCurrency(count), Green).WithIcon(Icons.Gem))]),
                Assign("Gems", Wallet.Gems, MostOfACurrency),
                Assign("Stars", Wallet.Stars, MostOfAnItem),
                Assign("Lives", Wallet.Lives, MostOfAnItem, Economy.Lives.TakeUpCount),
                Assign("Shields", Wallet.Shields, MostOfAnItem, Economy.Shields.TakeUpCount)),
            Section("Power-ups",
                [.. powerUps.Select(each => Assign(NameOf(each), Wallet.PowerUps.GetResource(each), MostOfAnItem))]),
            Section(
                "What analytics is told of the level",
                Assign("Attempt", shared.AttemptCount, MostOfAnItem),
                Assign("Seconds in the level", shared.TimeSpentInLevel, MostOfACurrency),
                Assign("Reason for its end", shared.LevelEndReason, most: 0)));
    }

    public DebugPage Timers() => DebugPage.Of(
        "Timers",
        new UIView_Debug_TimerWithOffsetVariable("Wheel of fortune", Economy.Wheel.Timer),
        new UIView_Debug_TimerWithOffsetVariable("Butterfly chest", Economy.ButterflyChest.Timer),
        new UIView_Debug_TimerWithOffsetVariable("Kite Rally", game.KiteRally.System.EventTimer),
        new UIView_Debug_TimerWithOffsetVariable("Starter pack", game.Packs.HotDeals.StarterPackTimer),
        new UIView_Debug_TimerWithOffsetVariable("Limited pack", game.Packs.HotDeals.LimitedPackTimer));

    public DebugPage Events() => DebugPage.Of(
        "Events",
        Section("Panels", new DebugLine(
            Command("butterfly_panel", "Butterfly chest", game.States.DebugButterflyChest.Activate, Purple)
                .WithIcon(Icons.Butterfly),
            Command("rally_panel", "Kite Rally", game.States.DebugKiteRally.Activate, Purple).WithIcon(Icons.Kite))),
        Wheel(Economy.Wheel),
        Rewards(Economy.RewardRequests),
        Ads(game.Ads.NoAds));

    /// <summary>
    /// The control takes its name from the variable's key, so a variable should have only one such
    /// line. The callback is for owners that must react to the assigned value.
    /// </summary>
    private static DebugLine Assign<T>(string prompt, T variable, int most, Action? onComplete = null)
        where T : DisplayStringValueAsset, ISerialized =>
        UIButton_DebugAssignVariable.Line(prompt, variable.Key, variable, most, onComplete);

    /// <summary>
    /// Joins the first letter of the enum name to the rest of the item key, with underscores as
    /// spaces: a member Abc with the key abc_def would read "Abc def". This relies on both starting
    /// with the same letter and on the key not being empty.
    /// </summary>
    private static string NameOf(PowerUps powerUp) => $"{powerUp}"[..1] + ItemKeys.Of(powerUp)[1..].Replace('_', ' ');

    /// <summary>
    /// The label is empty because the icon tells which item is meant. The item key also makes the
    /// button's name distinct.
    /// </summary>
    private static KitButton Unlimited(string item, _ButtonElement action) =>
        Command($"unlimited_{item}", "").WithIcon(Icons.ForItem(item), perHeight: 0.72f).With(action);

    /// <summary>
    /// This one-argument overload is what the Player page's Select binds to. It supplies the
    /// power-up's key and action to the overload above.
    /// </summary>
    private KitButton Unlimited(PowerUps powerUp) =>
        Unlimited(ItemKeys.Of(powerUp), new UIButton_DebugPowerUpUnlimited(game.Gameplay.PowerUps, powerUp, UnlimitedMinutes));

    /// <summary>
    /// The reset and skip commands are the manager's own methods, so they change the same wheel
    /// that the note describes.
    /// </summary>
    private Well Wheel(WheelOfFortuneManager wheel) => Section(
        "Wheel of fortune",
        LiveNote("wheel_state", () =>
            $"{wheel.Data.State}, {TimeSpanFields.Describe(wheel.Timer)}. "
            + $"Spins: {wheel.FreeSpinsLeft} free, {wheel.PaidSpinsLeft} for an ad."),
        new DebugLine(
            Command("reset_free_spins", "Reset free spins", wheel.ResetFreeDailySpins),
            Command("reset_paid_spins", "Reset ad spins", wheel.ResetPaidDailySpins)),
        new DebugLine(
            Command("skip_wheel", "End phase in 60 s", wheel.SkipTimerForTheCurrentState),
            Command("test_spin", "Spin for nothing", TestSpin)));

    private string TestSpin()
    {
        // Checked before the state changes, so a wheel that cannot show leaves the tester where
        // they were.
        if (!Economy.Wheel.CanShow)
            return "The wheel is not running.";

        // The wheel's state is activated before its popup is searched for the view. If the view is
        // not found, no spin starts and the answer is still empty.
        game.States.WheelOfFortune.Activate();
        game.Wheel.Popup.Find<UIView_WheelOfFortune>()?.TestSpin(game.Core.Engine.CosmeticRandom.Range(0, WheelArt.Segments));
        return "";
    }

    private static Well Rewards(RewardRequests requests)
    {
        // The names come in the order of the enum's values, and ShowSample casts the selected
        // position back to RewardChest. That holds only while the values count up from 0 without
        // gaps.
        var chest = Choice("sample_chest", Enum.GetNames<RewardChest>()).Flexed(1.3f);
        var count = new DebugField("sample_count", "Items", text: "3").Flexed(0.6f);
        // Built once with the section, so each press of the grant button sends this same array.
        var gift = new ItemEntryArray([new(ItemKeys.Gems, 500), new(ItemKeys.Magnet, 5), new(ItemKeys.Shields, 1)]);
        return Section(
            "Rewards screen",
            new DebugLine(Prompt("Chest", flex: 0.55f), chest, count, Command("show_sample", "Show", ShowSample)),
            new DebugLine(Command("grant_items", "Grant a gift", () => requests.OnDebugGrantItemsEvent.Invoke(gift))));

        void ShowSample()
        {
            // Only a number from 1 to MostSampleRewards goes on. When ReadInt gives null, the
            // press shows nothing.
            if (count.ReadInt(1, MostSampleRewards) is { } rewards)
                requests.QuickDebug((RewardChest)chest.Selected, rewards);
        }
    }

    /// <summary>
    /// The permanent state is tested first, so it wins when a temporary one is active too. A
    /// remaining time of 26 hours and 3 minutes reads "1d 02:03:00".
    /// </summary>
    private Well Ads(NoAdsManager noAds) => Section(
        "Ads",
        LiveNote("no_ads_state", () => noAds.NoAdsForeverActive ? "No ads, for good."
            : noAds.NoAdsTemporarilyActive ? $"No ads for {noAds.NoAdsTimer.GetRemainingTime():d'd 'hh':'mm':'ss}."
            : "Ads are shown."),
        new DebugLine(
            Command("no_ads_less", "No ads -1 day", noAds.DebugRemove1Day),
            Command("no_ads_more", "No ads +1 day", noAds.DebugAdd1Day)),
        new DebugLine(
            Command("reset_free_gems", "Reset free gems", game.Shop.FreeGemsUses.DebugResetDate, "They are back.")));
}
