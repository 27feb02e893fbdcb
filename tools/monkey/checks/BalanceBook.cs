using static Sorting.Tools.BoardChecks;

namespace Sorting.Tools;

/// <summary>Counts gems and power-ups by the receipts. The wallet must agree, also after a crash.</summary>
public sealed class BalanceBook
{
    private readonly HeadlessGame _game;
    private readonly Dictionary<string, int> _balances;
    private int _level;

    public BalanceBook(HeadlessGame game)
    {
        _game = game;
        _balances = Wallet.PowerUps.Resources.Append(Wallet.Gems).ToDictionary(each => each.Key, each => each.Value);
    }

    private Wallet Wallet => _game.Wallet;

    /// <param name="receipts">Those of the frame that has just ended.</param>
    public void CheckFrame(IEnumerable<Receipt> receipts)
    {
        foreach (var (isEarned, _, key, amount, _) in receipts.Where(receipt => _balances.ContainsKey(receipt.ResourceId)))
        {
            Require(amount >= 0, $"{amount} {key} were {(isEarned ? "earned" : "spent")}.");
            _balances[key] = int.CreateSaturating(_balances[key] + (isEarned ? amount : -amount));
        }

        foreach (var resource in Wallet.Resources)
        {
            if (resource.Value < 0)
                Fail($"The balance of {resource.Key} is negative: {resource.Value}.");
            if (_balances.TryGetValue(resource.Key, out int expected) && resource.Value != expected)
                Fail($"The balance of {resource.Key} is {resource.Value}, and by the receipts {expected}.");
        }

        Require(_game.Core.PlayerLevel.Value >= _level, "A level that was won is lost.");
        _level = _game.Core.PlayerLevel.Value;
    }
}
