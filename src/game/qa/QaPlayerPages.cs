using Sorting.Level;
using Sorting.Meta;
using static Sorting.Debug.DebugKit;

namespace Sorting.Game;

/// <summary>The debug screen's pages about the player: what they own, their timers, and the events and rewards.</summary>
internal sealed class QaPlayerPages(SortingGame game, LevelAccess access)
{
    private const int UnlimitedMinutes = 15;
    private const int MostOfAnItem = 999;
    private const int MostOfACurrency = 9_999_999;
    private const int MostSampleRewards = 8;

    private EconomyFeature Economy => game.Economy;

    private Wallet Wallet => Economy.Wallet;

    public DebugPage Player()
    {
        var (level, gems) = (new DebugField("player_level"), new DebugHardCurrency(Wallet.Gems));
        var setLevel = new UIButton_DebugSetPlayerLevel(game.Gameplay.Manager, game.Core.PlayerLevel, level, access);
        var (streaks, powerUps) = (Economy.WinStreak.Variables, Enum.GetValues<PowerUps>());
        return DebugPage.Of(
            "Player",
            Section(
                "Progress",
                new DebugLine(Prompt("Levels won", flex: 1.5f), level, Command("set_player_level", "Set").Flexed(0.7f).With(setLevel)),
                Assign("Bonus streak", streaks.Bonus, MostOfAnItem),
                Assign("Ladder streak", streaks.Ladder, MostOfAnItem)),
            Section(
                $"Unlimited for {UnlimitedMinutes} more minutes",
                new DebugLine([Unlimited(ItemKeys.Lives, new UIButton_DebugLivesUnlimited(Economy.Lives, UnlimitedMinutes)), .. powerUps.Select(Unlimited)])),
            Section(
                "Wallet",
                new DebugLine([.. new[] { 100, 1000, 10_000 }.Select(count =>
                    Command($"gems_{count}", $"+{count}", () => gems.AddToCurrency(count), Green).WithIcon(Icons.Gem))]),
                Assign("Gems", Wallet.Gems, MostOfACurrency),
                Assign("Stars", Wallet.Stars, MostOfAnItem),
                Assign("Lives", Wallet.Lives, MostOfAnItem),
                Assign("Shields", Wallet.Shields, MostOfAnItem)),
            Section("Power-ups", [.. powerUps.Select(each => Assign(NameOf(each), Wallet.PowerUps.GetResource(each), MostOfAnItem))]));
    }

    public DebugPage Timers() => DebugPage.Of(
        "Timers",
        new UIView_Debug_TimerWithOffsetVariable("Wheel of fortune", Economy.Wheel.Timer),
        new UIView_Debug_TimerWithOffsetVariable("Butterfly chest", Economy.ButterflyChest.Timer),
        new UIView_Debug_TimerWithOffsetVariable("Kite Rally", game.KiteRally.System.EventTimer),
        new UIView_Debug_TimerWithOffsetVariable("Starter pack", game.Packs.HotDeals.StarterPackTimer),
        new UIView_Debug_TimerWithOffsetVariable("Limited pack", game.Packs.HotDeals.LimitedPackTimer));

    public DebugPage Events(QaHomeTools home) => DebugPage.Of(
        "Events",
        Section("Panels", new DebugLine(
            Command("butterfly_panel", "Butterfly chest", game.States.DebugButterflyChest.Activate, Purple).WithIcon(Icons.Butterfly),
            Command("rally_panel", "Kite Rally", game.States.DebugKiteRally.Activate, Purple).WithIcon(Icons.Kite))),
        Wheel(Economy.Wheel),
        Rewards(Economy.RewardRequests),
        Ads(game.Ads.NoAds));

    private static DebugLine Assign(string prompt, IntVariable variable, int most) =>
        UIButton_DebugAssignVariable.Line(prompt, variable.Key, variable, most);

    private static string NameOf(PowerUps powerUp) => $"{powerUp}"[..1] + ItemKeys.Of(powerUp)[1..].Replace('_', ' ');

    private static KitButton Unlimited(string item, _ButtonElement action) =>
        Command($"unlimited_{item}", "").WithIcon(Icons.ForItem(item), perHeight: 0.72f).With(action);

    private KitButton Unlimited(PowerUps powerUp) =>
        Unlimited(ItemKeys.Of(powerUp), new UIButton_DebugPowerUpUnlimited(game.Gameplay.PowerUps, powerUp, UnlimitedMinutes));

    private Well Wheel(WheelOfFortuneManager wheel) => Section(
        "Wheel of fortune",
        LiveNote("wheel_state", () =>
            $"{wheel.Data.State}, {TimeSpanFields.Describe(wheel.Timer)}. Spins: {wheel.FreeSpinsLeft} free, {wheel.PaidSpinsLeft} for an ad."),
        new DebugLine(
            Command("reset_free_spins", "Reset free spins", wheel.ResetFreeDailySpins),
            Command("reset_paid_spins", "Reset ad spins", wheel.ResetPaidDailySpins)),
        new DebugLine(Command("skip_wheel", "End phase in 60 s", wheel.SkipTimerForTheCurrentState)));

    private static Well Rewards(RewardRequests requests)
    {
        var (chest, count) = (Choice("sample_chest", Enum.GetNames<RewardChest>()), new DebugField("sample_count", "Rewards", "3"));
        var gift = new ItemEntry[] { new(ItemKeys.Gems, 500), new(ItemKeys.Lives, 5), new(ItemKeys.Shields, 1) };
        return Section(
            "Rewards screen",
            new DebugLine(Prompt("Chest", flex: 0.55f), chest.Flexed(1.3f), count.Flexed(0.5f), Command("show_sample", "Show", ShowSample)),
            new DebugLine(Command("grant_items", "Grant a gift", () => requests.OnDebugGrantItems.Invoke(new ItemEntryArray(gift)))));

        void ShowSample()
        {
            if (count.ReadInt(1, MostSampleRewards) is { } rewards)
                requests.QuickDebug((RewardChest)chest.Selected, rewards);
        }
    }

    private Well Ads(NoAdsManager noAds) => Section(
        "Ads",
        LiveNote("no_ads_state", () => noAds.NoAdsForeverActive ? "No ads, for good."
            : noAds.NoAdsTemporarilyActive ? $"No ads for {noAds.NoAdsTimer.GetRemainingTime():d'd 'hh':'mm':'ss}."
            : "Ads are shown."),
        new DebugLine(
            Command("no_ads_less", "No ads -1 day", noAds.DebugRemove1Day),
            Command("no_ads_more", "No ads +1 day", noAds.DebugAdd1Day)));
}
