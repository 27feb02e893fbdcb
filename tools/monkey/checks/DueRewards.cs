namespace Sorting.Tools;

/// <summary>A reward that the player has earned. No other reward, before or after, has its name.</summary>
public sealed record DueReward(string Name, string Location, IEnumerable<ItemEntry> Entries)
{
    public DueReward(string name, string location, ItemEntryArray bundle) : this(name, location, bundle.itemEntries)
    {
    }
}

/// <summary>Reads off the player's progress which rewards are earned and not yet handed over.</summary>
public sealed class DueRewards(HeadlessGame game)
{
    private const string RallyLocation = "kite_rally";

    private int _level = game.Core.PlayerLevel.Value;
    private int _spins;
    private bool _isSpinning;

    /// <summary>The locations at which nothing may be paid but what has been due.</summary>
    public static IReadOnlySet<string> Locations { get; } = new HashSet<string>
    {
        RewardLocations.LevelComplete, RewardLocations.StarChest, RewardLocations.ButterflyChest, RewardLocations.StreakChest,
        RewardLocations.ProgressMilestone, RewardLocations.ChapterComplete, RewardLocations.WheelOfFortune,
        RewardLocations.Purchase, RallyLocation,
    };

    private SortingGame Game => game.Game;

    private EconomyFeature Economy => Game.Economy;

    public List<DueReward> Read() =>
        [.. StarChest(), .. ButterflyChests(), .. LadderChest(), .. ChapterGift(), .. Spin(), .. Rally(), .. Purchases()];

    /// <summary>What the frame's win has earned, if there was one. It is never due: it is handed over on the spot.</summary>
    public DueReward? ReadWin()
    {
        if (_level == game.Core.PlayerLevel.Value)
            return null;

        _level = game.Core.PlayerLevel.Value;
        var board = Game.Levels.Board.Value;
        var haul = new ShardHaul(board.IsBonus ? board.GemsShardsCollected : 0, Game.Gameplay.BonusLevel.ShardValue);
        int gems = Game.Gameplay.Manager.GemsForLevel;
        return new(
            $"the win of level {_level}",
            RewardLocations.LevelComplete,
            [new(ItemKeys.Stars, board.TotalStars), new(ItemKeys.Gems, haul.Gems), new(ItemKeys.Gems, gems)]);
    }

    private IEnumerable<DueReward> StarChest()
    {
        var chest = Economy.StarChest;
        if (chest is not IRewardSource { HaveRewardsToClaim: true, NextMilestone: var number })
            yield break;

        yield return new($"star chest {number}", RewardLocations.StarChest, chest.GetRewardsForCurrentStarLevel());
    }

    private IEnumerable<DueReward> ButterflyChests()
    {
        var data = Economy.ButterflyChest.Data;
        int butterflies = data.Collected;
        foreach (var (index, step) in data.EventDefinitions.Index().Skip(data.RewardsCollected))
        {
            if ((butterflies -= step.butterflies_required) < 0)
                yield break;
            yield return new($"butterfly chest {index} of {data.StartTime}", RewardLocations.ButterflyChest, step.rewards);
        }
    }

    private IEnumerable<DueReward> LadderChest()
    {
        var streak = Economy.WinStreak;
        int rung = streak.CurrentLadderWinStreak;
        if (streak.HaveRewardsToClaim && streak.LadderConfig.GetMilestoneEndingAt(rung) is { } chest)
            yield return new($"the chest of rung {rung} at level {_level}", RewardLocations.StreakChest, chest.rewards);
    }

    private IEnumerable<DueReward> ChapterGift()
    {
        var chapters = Game.Themes.Chapters;
        if (!chapters.HaveRewardsToClaim(_level) || chapters.GetNextRewardData() is not { } gift)
            yield break;

        string location = gift.ChapterEnd ? RewardLocations.ChapterComplete : RewardLocations.ProgressMilestone;
        yield return new($"the gift of level {gift.Level}", location, gift.Rewards);
    }

    private IEnumerable<DueReward> Spin()
    {
        var prize = Economy.Wheel.PrizeOwed.itemEntries;
        _spins += prize.Length > 0 && !_isSpinning ? 1 : 0;
        if (_isSpinning = prize.Length > 0)
            yield return new($"spin {_spins}", RewardLocations.WheelOfFortune, prize);
    }

    private IEnumerable<DueReward> Rally()
    {
        var data = game.Rally.Data;
        if (!data.HasPendingReward)
            yield break;

        var prizes = game.Rally.Rules.GetPrizeForPosition(data.FinalPosition) ?? [];
        yield return new($"rally {data.EventOccurrence}", RallyLocation, KiteRallyRewardDistributor.EntriesOf(prizes));
    }

    private IEnumerable<DueReward> Purchases() =>
        from code in Game.Services.Store.Unfinished
        let number = Game.Services.Purchases.Purchases.Value.purchasesData.Count(purchase => purchase.packCode == code) + 1
        from pack in Game.Packs.Catalogue.All.Where(pack => pack.Code == code).Take(1)
        let goods = ItemEntryPackPurchaseProcessor.GetItemEntriesFromPack(pack)
        select new DueReward($"purchase {number} of {code}", RewardLocations.Purchase, goods);
}
