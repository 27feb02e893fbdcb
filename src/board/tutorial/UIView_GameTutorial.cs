namespace Sorting.Board;

/// <summary>On the very first level a hand shows, again and again, the move that the solver would make next.</summary>
public sealed class UIView_GameTutorial : UIBehaviour_Component
{
    private const float LeadIn = 1;
    private const float CycleSeconds = 4;
    private const float TravelDelay = 0.5f;
    private const float TravelSeconds = 1;
    private const float FadeDelay = TravelDelay + 0.7f;
    private const float FadeSeconds = 0.5f;

    private readonly BoardManager _boardManager;
    private readonly UIView_GameBoard _boardView;
    private readonly GameResultSimulator _gameResultSimulator;
    private readonly Image _itemView = new();
    private readonly Node _tutorialView;
    private Routine? _hintMoveCallHandle;

    public UIView_GameTutorial(BoardManager boardManager, UIView_GameBoard boardView, GameResultSimulator gameResultSimulator)
    {
        (_boardManager, _boardView, _gameResultSimulator) = (boardManager, boardView, gameResultSimulator);
        _tutorialView = new Node { Name = "Tutorial hand", Active = false }.With(_itemView, new PointingHand().At(10, -30));
        Add(_tutorialView);
        boardManager.Events.GameplayStarted.Subscribe(ShowGameplayTutorial);
        boardManager.Events.GameplayFinished.Subscribe(StopHintMove);

        // Once the player has taken an item, the move on show may be out of date.
        boardManager.Events.ItemDraggingChangedEvent.Subscribe(_ => _tutorialView.Active = false);
    }

    public override void Deactivated()
    {
        base.Deactivated();
        StopHintMove();
    }

    private void ShowGameplayTutorial()
    {
        StopHintMove();
        if (_boardManager.Variables.PlayerLevel.Value == 0)
            _hintMoveCallHandle = Run(RepeatHintMove());
    }

    private void StopHintMove()
    {
        _hintMoveCallHandle?.Kill();
        _tutorialView.Active = false;
    }

    private IEnumerator<Wait> RepeatHintMove()
    {
        yield return Wait.Seconds(LeadIn);
        while (true)
        {
            // With an item in the hand or a match playing, the move would be out of date before it had been shown.
            while (!_boardView.IsSettled)
                yield return Wait.Seconds(LeadIn);
            if (!HintMove())
                yield break;

            yield return Wait.Seconds(CycleSeconds);
        }
    }

    /// <summary>False when there is no move to show.</summary>
    private bool HintMove()
    {
        if (_gameResultSimulator.HintMove(_boardManager.BoardData, SimulationMoveType.Simulation) is not { } move
            || _boardView.GetContainerView(move.sourceContainerId) is not { } source
            || source.GetAllDraggableItems().FirstOrDefault(item => item.Type == move.itemId) is not { } item
            || source.GetDraggableItemSlot(item) is not { } from
            || _boardView.GetContainerView(move.targetContainerId)?.GetDraggableItemSlot(null) is not { } to)
            return false;

        _itemView.Sprite = item.Looks.Art.Lifted;
        _itemView.Zoom = _boardView.BoardZoom;
        Sweep(from.StagePosition, to.StagePosition);
        return true;
    }

    private void Sweep(Vector2 from, Vector2 to)
    {
        _tutorialView.KillTweens();
        _tutorialView.Active = true;
        _tutorialView.Alpha = 1;
        _tutorialView.StagePosition = from;
        _tutorialView.MoveToStage(to, TravelSeconds).Ease(Ease.InOutQuad).Delay(TravelDelay);
        _tutorialView.FadeTo(0, FadeSeconds).Delay(FadeDelay);
    }
}
