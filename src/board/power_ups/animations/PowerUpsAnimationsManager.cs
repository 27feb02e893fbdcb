namespace Sorting.Board;

/// <summary>Plays the power-ups' sequences over the board, and keeps the player's hands off it while one is playing.</summary>
public sealed class PowerUpsAnimationsManager : Node
{
    /// <summary>Pulled items grow, so that they stand out from the shelves behind them.</summary>
    private const float PulledScale = 1.5f;

    /// <summary>Off the stage, where an icon waits for its next use.</summary>
    internal static readonly Vector2 Parking = new(1000, -1600);

    private static readonly Vector2[] GatheringPoints = [new(0, 200), new(200, -200), new(-200, -200)];

    private readonly InputsManager _inputs;
    private readonly UIView_GameBoard _view;
    private readonly ShuffleAnimation _shuffle;
    private readonly MagnetAnimation _magnet = new();
    private readonly TimerFreezeAnimation _timerFreeze;
    private readonly MagicWandAnimation _wand = new();
    private readonly MagicWandBeams _beams;
    private IDisposable? _wandBlocker;

    public PowerUpsAnimationsManager(UIView_GameBoard view, BoardViewContext context)
    {
        _inputs = context.Inputs;
        _view = view;
        this.Stretch().With(
            _shuffle = new ShuffleAnimation(view),
            _magnet,
            _timerFreeze = new TimerFreezeAnimation(context.Flights),
            _beams = new MagicWandBeams(context.Bursts),
            _wand);
        view.EndWithEachBoard(this);
    }

    public void AnimateShufflePowerUp(Action processShuffle) => Holding(Blockers.ShuffleProcessId, _shuffle.Play(processShuffle));

    public void AnimateMagnetPowerUp(bool isSuperMagnet, Action processMagnet) =>
        Holding(Blockers.MagnetProcessId, _magnet.Play(isSuperMagnet, processMagnet));

    /// <summary>Three pulled items gather round the centre, draw back, and crash together.</summary>
    public void AnimateMagnetItem(DraggableItem item, int index, Action<int> onMatched)
    {
        var point = GatheringPoints[index];
        item.Looks.ScaleTo(PulledScale, 0.2f);
        item.Sequence()
            .Append(item.MoveTo(point, 0.2f))
            .Append(item.MoveTo(point * 1.5f, 0.4f).Ease(Ease.InOutSine))
            .Append(item.MoveTo(Vector2.Zero, 0.15f).Ease(Ease.InQuad))
            .OnComplete(() => item.PlayMatchAnimation(Vanish, keepPivotAndAnchor: true, playStarsAnimation: true));

        void Vanish()
        {
            onMatched(item.Type);
            _view.Pool.InsertObject(item);
        }
    }

    public void AnimateTimeFreezePowerUp(Action processTimeFreeze) =>
        Holding(Blockers.TimerFreezeProcessId, _timerFreeze.Play(processTimeFreeze));

    /// <summary>Input stays blocked until the picks, which the callback starts, have been resolved.</summary>
    public void AnimateMagicWandPowerUp(Action processMagicWand)
    {
        var blocker = _wandBlocker = Own(_inputs.Block(Blockers.MagicWandProcessId));
        _wand.Play(() =>
        {
            if (!Engine.Current.Guard(processMagicWand))
                blocker.Dispose();
        });
    }

    public void AnimateMagicWandPicks(MagicWandSpell spell, Action onCompleted) =>
        _beams.ShootBeamsToTargets(spell.Targets, _wand.Wand, spell.OnTargetHit, () => Run(Resolve(spell, onCompleted)));

    private IEnumerator<Wait> Resolve(MagicWandSpell spell, Action onCompleted)
    {
        using var blocker = _wandBlocker;
        yield return Wait.For(Run(spell.Resolve()));
        onCompleted();
    }

    private void Holding(string process, Tween sequence) => sequence.Finally(_inputs.Block(process).Dispose);
}
