/*
 * Plays the game by dice, with each action made on the real managers and entered in the Ledger. A
 * round buys lives, wins or loses, then opens the ready chests, perhaps spins the wheel, and may
 * close the game. Closing can also strike between earning a reward and claiming it, which is where
 * grants could be lost or doubled. NoteGrants passes on reported lives and shields, and
 * _grantsSeen marks how far it has read in the current session.
 */
using System.Globalization;

namespace Sorting.Tests;

/// <summary>A player who wins most levels, never pays, and closes the game at any point for anything up to a night.</summary>
internal sealed class WeeksOfPlay
{
    private readonly TestGame _game;
    private readonly RandomSource _dice;
    private int _grantsSeen;

    public WeeksOfPlay(TestGame game, long seed)
    {
        _game = game;
        _dice = new RandomSource(seed);
        Ledger = new Ledger(game);
        // The ledger starts at noon of the clock's date, so the game is set to the same moment.
        game.Clock.UtcNow = Ledger.Now;
    }

    public Ledger Ledger { get; }

    public bool WatchesAds { get; init; }

    public int GemsSpent { get; private set; }

    /// <summary>
    /// Read through the game at each use, so that nothing is kept from before a reopening.
    /// </summary>
    private EconomyFeature Economy => _game.Economy;

    public void PlayRound()
    {
        // With no lives and too few gems, BuyLives does nothing, and the round relies on
        // MaybeClose to let time refill them.
        if (Economy.Lives.Count == 0 || (Economy.Lives.CountMissing > 0 && _dice.Chance(0.2f)))
            BuyLives();
        else if (_dice.Chance(0.75f))
            Win();
        else
            Lose();

        while (_game.Rewards.HaveRewardsToClaim)
            OpenChest();
        if (Economy.Wheel.HasFreeSpinsLeft || (WatchesAds && Economy.Wheel.HasPaidSpinsLeft))
            Spin();
        MaybeClose();
    }

    private void Win()
    {
        // Difficulty, gems and stars are read before the level number goes up, as they belong to
        // the level being won.
        var difficulty = _game.Game.Levels.Reader.GetLevelDifficultyLabel(_game.Core.PlayerLevel.Value);
        int gems = _game.Game.Levels.Progression.Value.GetGemsForDifficulty(difficulty);
        int stars = Economy.StarChest.GetStarsForLevel((int)difficulty);
        var butterflies = Economy.ButterflyChest;

        Economy.WinStreak.OnGameCompleted();
        int level = ++_game.Core.PlayerLevel.Value;
        _game.Wallet.Stars.Award(stars, "gameplay");
        butterflies.Collect(butterflies.Data.IsInProgress ? butterflies.Data.CountForLevel : 0);
        _game.Rewards.SetReward(new ItemEntry(ItemKeys.Gems, gems), RewardOrigin.LevelComplete);
        // Entered before the claim, because gems left pending by a closure are still granted at
        // the next start.
        Ledger.Win(level, gems, stars);
        Claim();
    }

    private void Lose()
    {
        Economy.Lives.LoseResource();
        Economy.WinStreak.ResetWinStreak();
        Ledger.Lose();
    }

    private void BuyLives()
    {
        var fillUp = Economy.Lives.Config.refill_options[0];
        // Must be read before the lives are replenished, since it sets both the price and the
        // ledger's entry.
        int missing = Economy.Lives.CountMissing;
        int price = fillUp.price_amount * missing;
        if (!_game.Wallet.Gems.TrySpend(price, "lives"))
            return;

        Economy.Lives.ReplenishResources(fillUp);
        GemsSpent += price;
        Ledger.Add(ItemKeys.Gems, -price);
        Ledger.Refill(ItemKeys.Lives, missing);
    }

    private void OpenChest()
    {
        var sources = _game.Rewards.Sources;
        IRewardSource?[] all = [sources.Butterfly, sources.Star, sources.WinStreak, sources.Chapters];
        // The first source that has something ready is opened, in the order of the array; a null
        // source is passed over.
        Array.Find(all, source => source is { HaveRewardsToClaim: true })?.TryClaimRewards(silent: false);
        Claim();
    }

    private void Spin()
    {
        var (_, prize) = Economy.Wheel.SelectReward();
        Economy.Wheel.ConsumeSpin(Economy.Wheel.HasFreeSpinsLeft);
        // The prize is owed once the spin is consumed, so it is entered before the game may close.
        // After a closure the next start pays it, and granting it here as well would pay twice.
        Ledger.Earn(prize?.ToBundle() ?? new());
        if (MaybeClose())
            return;

        Economy.Wheel.GrantReward(prize);
        Claim();
    }

    private void Claim()
    {
        // A closure hands the pending bundle to the next start, so nothing is left to claim.
        if (MaybeClose())
            return;

        bool doubled = WatchesAds && _game.Rewards.PendingRewardMultiplier == 2 && _dice.Chance(0.3f);
        // The bundle was entered once when it was earned; entering it again makes the double.
        if (doubled)
            Ledger.Earn(_game.Rewards.RewardsArray);
        _game.ClaimShownRewards(doubled);
        NoteGrants();
    }

    private bool MaybeClose()
    {
        if (!_dice.Chance(0.3f))
            return false;

        // A crash loses the frame that it happens in, so that frame is left empty.
        _game.Host.Step();
        // Earlier grants must be noted before time passes, as they count from the moment they were
        // made.
        NoteGrants();
        Ledger.Pass(TimeSpan.FromMinutes(_dice.Chance(0.3f) ? _dice.Range(60, 900) : _dice.Range(1, 45)));
        // The game's clock is ahead of the ledger by the frames it ran, so the absence is
        // shortened to make both end at the same time.
        var away = Ledger.Now - _game.Clock.UtcNow;
        (_dice.Chance(0.5f) ? _game.Reopen(away) : _game.KillAndReopen(away)).GoBackstage();
        _game.Clock.UtcNow = Ledger.Now;
        // The new session starts its own list of sent events, and grants made while starting are
        // noted at once.
        _grantsSeen = 0;
        NoteGrants();
        return true;
    }

    private void NoteGrants()
    {
        var grants = _game.Analytics.Sent("resource_earned");
        foreach (var grant in grants[_grantsSeen..])
            Ledger.Refill($"{grant["resource_id"]}", Convert.ToInt32(grant["resource_amount"], CultureInfo.InvariantCulture));
        _grantsSeen = grants.Count;
    }
}
