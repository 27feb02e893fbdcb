/*
 * Runs the timed show in which the streak's chest drops in, opens, presents the board's bonus
 * items and leaves. PrepareForAnimation should come first, so that the time bonuses on the shelves
 * stay out of sight until the show ends. Animate starts the Present routine, which slides
 * _safeView, fades the canvas group through SetVisibility, and finally reveals the bonuses and
 * calls onCompleted. With three icons that takes about 2.9 seconds: 2.3 fixed, and 0.2 for each
 * icon.
 */
namespace Sorting.Board;

/// <summary>The streak's chest rises over a new board, shows the bonus items that it has earned, and hands them over.</summary>
public sealed partial class UIAnimation_StreakBonus : Node
{
    private const float Seconds = 0.3f;
    private const float EnteringFrom = -2500;
    private const float LeavingTo = -2000;

    private static readonly AudioData OpenSound = new(Sounds.Chest);
    private static readonly AudioData IconSound = new(Sounds.Pop);
    private static readonly AudioData BurstSound = new(Sounds.Sparkle);

    private readonly UIView_GameBoard _board;
    private readonly BoardViewContext _context;
    private readonly UIView_MatchAnimation _matchAnimationView;
    private Routine? _routine;

    public UIAnimation_StreakBonus(UIView_GameBoard board, BoardViewContext context, UIView_MatchAnimation matchAnimationView)
    {
        (_board, _context, _matchAnimationView) = (board, context, matchAnimationView);
        Build();
    }

    /// <summary>Hides the time bonuses on the board until the animation hands them over.</summary>
    public void PrepareForAnimation() => SetTimeBonusesVisible(false);

    public void Animate(Action onCompleted)
    {
        // Two routines would move the same chest and clear each other's icons, so a running one is
        // stopped first.
        _routine?.Kill();
        _routine = Run(Present(onCompleted));
    }

    public void SetVisibility(bool visible)
    {
        // A fade-out still under way would switch the group off when it completes, even if the
        // group has been asked to show again meanwhile.
        _canvasGroup.KillTweens();
        // The group must be active for its fade to be seen. After a fade-out the callback switches
        // it off again.
        _canvasGroup.Active = true;
        _canvasGroup.BlocksTouches = visible;
        _canvasGroup.FadeTo(visible ? 1 : 0, Seconds).OnComplete(() => _canvasGroup.Active = visible);
    }

    protected override void OnEnabled()
    {
        _canvasGroup.Active = false;
        _canvasGroup.Alpha = 0;
    }

    private IEnumerator<Wait> Present(Action onCompleted)
    {
        SetVisibility(true);
        _safeView.KillTweens();
        _safeView.Y = EnteringFrom;
        ShowChest(open: false);
        yield return Wait.Seconds(0.2f);

        _safeView.MoveYTo(0, Seconds).Ease(Ease.OutBack);
        yield return Wait.Seconds(Seconds);

        ShowChest(open: true);
        _starsBlastVFX.Play();
        OpenSound.Play();
        // The icons come from the board's data, through all its layers, so bonuses buried behind
        // other items are presented as well.
        var icons = LayIcons([.. _context.Data.AllLayers.SelectMany(layer => layer.ItemIds).Where(SlotValue.IsBonus)]);
        foreach (var icon in icons)
        {
            icon.ScaleTo(1, Seconds).Ease(Ease.OutBack);
            IconSound.Play();
            yield return Wait.Seconds(0.2f);
        }

        yield return Wait.Seconds(1);

        // The bursts play at the icons' places on the stage, so they must start before the chest
        // and its icons slide away.
        icons.ForEach(Burst);
        BurstSound.Play();
        yield return Wait.Seconds(Seconds);

        _safeView.MoveYTo(LeavingTo, Seconds).Ease(Ease.InBack);
        SetVisibility(false);
        yield return Wait.Seconds(0.5f);

        // The wait of 0.5 seconds outlasts the exit of 0.3, so the bonuses appear on shelves that
        // are no longer covered.
        SetTimeBonusesVisible(true);
        IconSound.Play();
        onCompleted();
    }

    private void Burst(Icon icon)
    {
        _matchAnimationView.PlayAnimation(icon.StagePosition);
        icon.ScaleTo(0, Seconds).Ease(Ease.InBack);
    }

    private void SetTimeBonusesVisible(bool visible)
    {
        // This reaches only the items that are on the board at the time of the call.
        foreach (var item in _board.GetAllDraggableItems().Where(item => item.IsTimeBonus))
            item.SetBonusVisible(visible);
    }
}
