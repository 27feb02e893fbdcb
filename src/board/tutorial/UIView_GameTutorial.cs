namespace Sorting.Board;

/// <summary>On the very first level a hand shows, again and again, the move that the solver would make next.</summary>
public sealed class UIView_GameTutorial : UIBehaviour_Component
{
    private const float FirstCycleDelay = 1;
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
        boardManager.Events.ItemDraggingChanged.Subscribe(_ => _tutorialView.Active = false);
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
            _hintMoveCallHandle = After(FirstCycleDelay, HintMove);
    }

    private void StopHintMove()
    {
        _hintMoveCallHandle?.Kill();
        _tutorialView.Active = false;
    }

    private void HintMove()
    {
        if (_gameResultSimulator.HintMove(_boardManager.BoardData, SimulationMoveType.Simulation) is not { } move
            || _boardView.GetContainerView(move.sourceContainerId) is not { } source
            || source.GetAllDraggableItems().FirstOrDefault(item => item.Type == move.itemId) is not { } item
            || source.GetDraggableItemSlot(item) is not { } from
            || _boardView.GetContainerView(move.targetContainerId)?.GetDraggableItemSlot(null) is not { } to)
            return;

        (_itemView.Sprite, _itemView.Zoom) = (item.Looks.Art.Lifted, _boardView.BoardZoom);
        _tutorialView.KillTweens();
        (_tutorialView.Active, _tutorialView.Alpha, _tutorialView.StagePosition) = (true, 1, from.StagePosition);
        _tutorialView.MoveToStage(to.StagePosition, TravelSeconds).Ease(Ease.InOutQuad).Delay(TravelDelay);
        _tutorialView.FadeTo(0, FadeSeconds).Delay(FadeDelay);
        _hintMoveCallHandle = After(CycleSeconds, HintMove);
    }
}
