using static Sorting.Tools.BoardChecks;

namespace Sorting.Tools;

/// <summary>Enters each reward when it is earned, and holds the game to paying it once, across any number of launches.</summary>
public sealed class RewardLedger
{
    private readonly HeadlessGame _game;
    private readonly DueRewards _rewards;
    private readonly HashSet<string> _entered = [];
    private readonly List<(DueReward Reward, ItemEntry Entry)> _unpaid = [];
    private List<DueReward> _due = [];

    public RewardLedger(HeadlessGame game)
    {
        (_game, _rewards) = (game, new DueRewards(game));
        Enter(new DueReward("what was pending at the start", game.Rewards.RewardsLocation, Pending));
        EnterWhatIsDue();
    }

    private ItemEntry[] Pending => _game.Rewards.RewardsArray.itemEntries;

    /// <param name="receipts">Those of the frame that has just ended.</param>
    public void CheckFrame(IEnumerable<Receipt> receipts)
    {
        if (_rewards.ReadWin() is { } win)
            Enter(win);
        EnterWhatIsDue();
        foreach (var receipt in receipts.Where(each => each is { IsEarned: true, Amount: > 0 }))
        {
            if (DueRewards.Locations.Contains(receipt.Location))
                TickOff(receipt);
        }

        foreach (var (reward, entry) in _unpaid.Where(debt => !IsDue(debt.Reward)))
        {
            Require(
                Pending.Any(waiting => (waiting.item, waiting.amount) == (entry.item, entry.amount)),
                $"A reward is lost: {entry.amount} {entry.item} for {reward.Name}.");
        }
    }

    /// <summary>A new configuration may change or withdraw what has not been handed over yet.</summary>
    public void Reprice()
    {
        _unpaid.RemoveAll(debt => IsDue(debt.Reward));
        _entered.ExceptWith(_due.Select(reward => reward.Name));
        EnterWhatIsDue();
    }

    private bool IsDue(DueReward reward) => _due.Exists(due => due.Name == reward.Name);

    private void EnterWhatIsDue() => (_due = _rewards.Read()).ForEach(Enter);

    private void Enter(DueReward reward)
    {
        if (_entered.Add(reward.Name))
            _unpaid.AddRange(from entry in reward.Entries where entry is { amount: > 0, Item: not null } select (reward, entry));
    }

    private void TickOff(Receipt receipt)
    {
        int index = _unpaid.FindIndex(debt => debt.Reward.Location == receipt.Location && receipt.Pays(debt.Entry));
        Require(index >= 0, $"A reward is paid twice, or was never earned: {receipt}.");
        _unpaid.RemoveAt(index);
    }
}
