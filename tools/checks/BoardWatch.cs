using static Sorting.Tools.BoardChecks;

namespace Sorting.Tools;

/// <summary>Follows every board of one launch, frame by frame, and fails the run when an item is lost or doubled.</summary>
public sealed class BoardWatch
{
    /// <summary>Longer than a level's opening with every power-up and a streak's bonus.</summary>
    private const float LongestBlock = 12;

    /// <summary>Longer than anything that plays on without blocking input.</summary>
    private const float Afterglow = 1;

    private readonly HeadlessGame _game;
    private Dictionary<int, int>? _kinds;
    private int _matchesLeft;
    private string? _savedText;

    public BoardWatch(HeadlessGame game)
    {
        _game = game;
        var events = game.Gameplay.Events;
        events.GameplayStarted.Subscribe(TakeStock);
        events.GameplayFinished.Subscribe(() => _kinds = null);
        events.ItemsMatchedEvent.Subscribe(() => _matchesLeft--);
        game.Engine.FrameEnded += CheckFrame;
        if (game.IsInPlay)
            TakeStock();
    }

    private BoardData Board => _game.Board;

    private ProcessesVariable InputBlockers => _game.InputBlockers;

    /// <summary>Lets go of the pointer, waits until all is still, and checks the level if it is still being played.</summary>
    public void CheckAtRest()
    {
        _game.Host.Release();
        _game.Host.Step();
        if (_game.IsAdShowing)
            _game.WatchAd();

        do
        {
            bool isReleased = _game.Host.TryRunUntil(() => InputBlockers.IsEmpty, LongestBlock);
            Require(isReleased, $"Input is still blocked by {string.Join(", ", InputBlockers.Names)}.");
        }
        while (_game.Host.TryRunUntil(() => !InputBlockers.IsEmpty, Afterglow));

        if (!_game.IsInPlay || Board.FreeEditMode)
            return;

        _game.CheckViewsAgreeWithData();
        Require(Board.CurrentMatches == _matchesLeft, $"Items for {Board.CurrentMatches} matches are left, not {_matchesLeft}.");
        Board.CheckPlayCanGoOn();
    }

    private void TakeStock() => (_kinds, _matchesLeft) = (Board.CountKinds(), Board.CurrentMatches);

    private void CheckFrame()
    {
        CheckSavedBoard();
        if (_kinds is not { } before || Board.FreeEditMode || Board.GameFinished)
            return;

        _kinds = Board.CountKinds();
        Board.CheckItemsAreInThrees("live");
        Require(_kinds.Values.Sum() <= before.Values.Sum(), "Items have come back.");
        Require(
            InputBlockers.Holds(Blockers.MagicWandProcessId)
                || _kinds.All(kind => kind.Value <= before.GetValueOrDefault(kind.Key)),
            "Items have changed their kind.");
    }

    private void CheckSavedBoard()
    {
        if (_game.Files.SaveFile.Read().GetValueOrDefault(_game.Game.Levels.Board.Key) is not { } text || text == _savedText)
            return;

        _savedText = text;
        if (JsonFormat.Fields.Read<BoardData>(text) is not { FreeEditMode: false } saved)
            return;

        saved.CheckItemsAreInThrees("saved");
        float starsDue = saved.StarsPerMatch * (saved.TotalMatches - saved.CurrentMatches);
        Require(saved.StarsCollected > starsDue - (saved.StarsPerMatch / 2) || starsDue == 0, "A match is saved uncounted.");
    }
}
