using static Sorting.Tools.BoardChecks;

namespace Sorting.Tools;

/// <summary>Runs every check at every frame of one save, through all its launches. What fails is a fault of the engine.</summary>
public sealed class MonkeyWatch(Tally tally) : Subsystem(typeof(CustomAnalyticsCommands))
{
    private const double LongestBlock = 20;

    private readonly List<Receipt> _receipts = [];
    private readonly Dictionary<string, double> _blockedSince = [];
    private Books? _books;
    private Exception? _latestFault;

    /// <summary>The game has been given bad records, and is right to log errors about them. It may still not throw.</summary>
    public bool ExpectsComplaints { get; set; }

    /// <summary>The disk refuses writes, and the game is right to log that it cannot save.</summary>
    public bool ExpectsDiskTrouble { get; set; }

    /// <summary>That of the present launch.</summary>
    public BoardWatch? Board { get; private set; }

    public void BeforeLaunch(Engine engine)
    {
        // What no frame has followed was never saved, and will happen again.
        _receipts.Clear();
        _blockedSince.Clear();
        Facade.Instance.AddSystem(this);
        engine.Faulted += fault => _latestFault = fault;
        engine.FrameEnded += CheckFrame;
        LogUtils.Instance.OnLog += entry => engine.Guard(CheckLogEntry, entry);
    }

    public void AfterLaunch(HeadlessGame game)
    {
        if (_books is null)
            _receipts.Clear();
        _books ??= new Books(game, new RewardLedger(game), new BalanceBook(game), new DailyLimits(game));
        game.Core.RemoteConfig.OnFetch.Subscribe(_ => _books.Rewards.Reprice());
        Board = new BoardWatch(game);
    }

    public override object? ExecuteCommand(Larkspin.Command command, object? parameters)
    {
        if (parameters is not (string name, Parameter[] values))
            return null;

        tally.CountEvent(name, values);
        _books?.Limits.Count(name, values);
        if (Receipt.Of(name, values) is { } receipt)
            _receipts.Add(receipt);
        return null;
    }

    private void CheckLogEntry(LogData entry)
    {
        // Faults are logged too, and have failed the run already.
        if (entry.Severity < LogSeverity.Error || (entry.Exception is { } logged && logged == _latestFault))
            return;
        bool isExpected = (ExpectsComplaints && entry.Exception is null or InvalidDataException)
            || (ExpectsDiskTrouble && entry.Exception is IOException);
        if (!isExpected)
            throw new InvalidOperationException($"An error was logged: {entry}", entry.Exception);
    }

    private void CheckFrame()
    {
        if (_books is not var (game, rewards, balances, limits))
            return;

        limits.CheckFrame();
        balances.CheckFrame(_receipts);
        rewards.CheckFrame(_receipts);
        _receipts.Clear();
        CheckBlockers(game.InputBlockers, game.Engine.Time);
    }

    private void CheckBlockers(ProcessesVariable blockers, double now)
    {
        foreach (string name in blockers.Names)
            _blockedSince.TryAdd(name, now);
        foreach (var (name, since) in _blockedSince)
        {
            if (!blockers.Holds(name))
                _blockedSince.Remove(name);
            else if (now - since >= LongestBlock)
                Fail($"Input has been blocked by '{name}' for {LongestBlock} s.");
        }
    }

    private sealed record Books(HeadlessGame Game, RewardLedger Rewards, BalanceBook Balances, DailyLimits Limits);
}
