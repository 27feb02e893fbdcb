/*
 * Predicts balances beside the running game, so that a test can compare the two. Win and Lose
 * apply the outcome of a level, Earn adds bundles, Refill handles lives and shields under their
 * maximum, and Pass moves time on and adds the units that fall due. The caller must repeat each
 * action here in the order in which the game sees it, because streaks, chests and timers build on
 * the earlier ones.
 */
namespace Sorting.Tests;

/// <summary>What a player ought to own, worked out from the records and the calendar without asking the managers.</summary>
internal sealed class Ledger(TestGame game)
{
    private readonly Dictionary<string, int> _balances = game.Wallet.Resources.ToDictionary(each => each.Key, each => each.Value);
    /// <summary>
    /// Holds when the next unit of a resource falls due; a full resource has no entry.
    /// </summary>
    private readonly Dictionary<string, DateTime> _nextUnit = [];
    private DateTime _unlimitedLivesUntil;
    private int _starChestsOpened;
    private int _ladderStreak;

    public IReadOnlyDictionary<string, int> Balances => _balances;

    /// <summary>The time of the game's clock, less the frames that the game has run.</summary>
    public DateTime Now { get; private set; } = game.Clock.UtcNow.Date.AddHours(12);

    private RefillableResource[] Refillables => [game.Wallet.Lives, game.Wallet.Shields];

    public void Add(string key, int amount) => _balances[key] += amount;

    /// <summary>Lives and shields are left out: their maximum makes the moment of the grant matter.</summary>
    public void Earn(ItemEntryArray bundle)
    {
        // Timed entries add no count. Unlimited lives arrive through Refill instead.
        foreach (var entry in bundle.itemEntries.Where(entry => !entry.IsUnlimitedTime))
        {
            if (entry.item is not (ItemKeys.Lives or ItemKeys.Shields))
                Add(entry.item, entry.amount);
        }
    }

    /// <summary>Takes note of a grant as analytics reports it, if it is one of lives or shields.</summary>
    public void Refill(string resourceId, int amount)
    {
        if (resourceId == "lives_unlimited")
        {
            // Time is added to the later of the running end and now: with an end at 12:30, 60 more
            // minutes granted at 12:00 last until 13:30.
            _unlimitedLivesUntil = (_unlimitedLivesUntil > Now ? _unlimitedLivesUntil : Now).AddMinutes(amount);
            Refill(ItemKeys.Lives, game.Wallet.Lives.Config.max);
        }
        else if (Array.Find(Refillables, each => each.Key == resourceId) is { } resource)
        {
            _balances[resourceId] = Math.Min(_balances[resourceId] + amount, resource.Config.max);
            // A full resource stops its timer, so the next loss starts a whole cooldown.
            if (_balances[resourceId] == resource.Config.max)
                _nextUnit.Remove(resourceId);
        }
    }

    public void Pass(TimeSpan time)
    {
        Now += time;
        foreach (var resource in Refillables)
        {
            while (_nextUnit.TryGetValue(resource.Key, out var due) && due <= Now)
            {
                // The next time is set before Refill, which removes it again if the resource is
                // now full. It counts on from the due time, not from Now, so a long absence yields
                // several units: with a cooldown of 30 minutes and one due at 12:10, 13:00 brings
                // two and leaves the next for 13:10.
                _nextUnit[resource.Key] = due.AddMinutes(resource.Config.cooldown_minutes);
                Refill(resource.Key, 1);
            }
        }
    }

    /// <param name="level">The level that was won, counted from 1.</param>
    public void Win(int level, int gems, int stars)
    {
        Add(ItemKeys.Gems, gems);
        Add(ItemKeys.Stars, stars);
        // The level's stars must be in the balance before the chests are paid from it.
        OpenStarChests(game.Economy.StarChest.Config);
        ClimbLadder(game.Economy.WinStreak.LadderConfig, level);
        OpenButterflySteps(game.Economy.ButterflyChest.Data);
        foreach (var gift in game.Game.Themes.Chapters.RewardsForLevels.Where(point => point.Level == level))
            Earn(gift.Rewards);
    }

    public void Lose()
    {
        if (_unlimitedLivesUntil <= Now)
            LoseOne(game.Wallet.Lives);
        // A shield is used up only when there is a streak to save; without one left, the streak
        // falls to 0.
        if (_ladderStreak > 0 && _balances[ItemKeys.Shields] > 0)
            LoseOne(game.Wallet.Shields);
        else
            _ladderStreak = 0;
    }

    private void LoseOne(RefillableResource resource)
    {
        Add(resource.Key, -1);
        // TryAdd keeps a timer that is already running, so a second loss does not put off the next
        // unit.
        _nextUnit.TryAdd(resource.Key, Now.AddMinutes(resource.Config.cooldown_minutes));
    }

    private void OpenStarChests(StarChestData config)
    {
        var cycles = Enumerable.Repeat(config.after_onboarding, int.MaxValue).SelectMany(cycle => cycle);
        var chests = config.onboarding.Concat(cycles).Skip(_starChestsOpened);
        // The sequence is endless and must stay lazy. TakeWhile tests each chest after the body
        // has paid for the one before, so the balance it reads is already reduced.
        foreach (var chest in chests.TakeWhile(chest => chest.stars_required <= _balances[ItemKeys.Stars]))
        {
            Add(ItemKeys.Stars, -chest.stars_required);
            Earn(chest.rewards);
            _starChestsOpened++;
        }
    }

    private void ClimbLadder(WinStreakLadderConfig config, int level)
    {
        if (level < config.unlock_level)
            return;

        int winsLeft = ++_ladderStreak;
        // Each milestone's streak counts from the one before: with 3 and 5, the wins that pay are
        // the 3rd and the 8th. At 4 wins the rest goes from 1 to -4 and nothing matches.
        if (Array.Find(config.milestones, milestone => (winsLeft -= milestone.streak) == 0) is { } reached)
            Earn(reached.rewards);
    }

    private void OpenButterflySteps(ButterflyChestData data)
    {
        // Must run after the game has collected and before it pays the steps, which would raise
        // RewardsCollected. With 12 collected and steps of 5, the rest goes 7, 2, -3, so two steps
        // pay.
        int left = data.Collected;
        foreach (var step in data.EventDefinitions.Skip(data.RewardsCollected))
        {
            if ((left -= step.butterflies_required) >= 0)
                Earn(step.rewards);
        }
    }
}
