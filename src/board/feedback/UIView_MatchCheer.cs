/*
 * Shows the cheers that MatchCheerManager picks, all on a single label that is reset and dressed
 * anew each time. The view registers itself with the manager on activation, and ShowCheer then
 * sets text, width and place before it starts the animation, which ends with the label faded out.
 */
namespace Sorting.Board;

/// <summary>Pops a word of praise up over a match. A new one cuts the last one off.</summary>
public sealed class UIView_MatchCheer : UIBehaviour_Component
{
    private const float Rise = 0.4f * Stage.UnitsPerWorldUnit;
    private const float Drop = 0.2f * Stage.UnitsPerWorldUnit;
    private const float FinalScale = 1.1f;
    private const float MostWidth = 1000;
    private const float EdgeMargin = 40;

    private static readonly AudioData CheerSound = new(Sounds.Cheer);

    private readonly MatchCheerManager _manager;
    private readonly Label _cheer = new(TextStyles.Cheer) { Name = "cheer", Rotation = 6 };

    public UIView_MatchCheer(MatchCheerManager manager)
    {
        _manager = manager;
        Add(_cheer);
    }

    public override void Activated()
    {
        base.Activated();
        _manager.SetCheerView(this);
        // Hides whatever a cheer left on the label when the screen was last open.
        ResetState();
    }

    public void ShowCheer(Vector2 stagePosition, string message, MatchCheerTheme theme)
    {
        ResetState();
        PrepareCheer(message, theme);

        // Over a shelf at the side, a long word of praise takes two lines rather than run off the screen.
        float room = (Stage.Width / 2) - Math.Abs(stagePosition.X) - EdgeMargin;
        // The label is centred on the match, so its width is twice the room on the nearer side,
        // divided by the scale it grows to. A room of 330 gives 2 * 330 / 1.1 = 600; from 550
        // upwards the cap of 1000 holds.
        _cheer.MaxWidth = Math.Min(MostWidth, 2 * room / FinalScale);
        _cheer.StagePosition = stagePosition.AddY(-Drop);
        // Both heights are worked out here from the label's starting Y, so the place must be set
        // first. It pops up by one Rise until 0.5 s, drifts to two by 1.2 s, and fades from 0.71 s
        // to 1.2 s, finishing together with the drift.
        _cheer.Sequence()
            .Append(_cheer.ScaleTo(1, 0.5f))
            .Join(_cheer.FadeTo(1, 0.25f))
            .Join(_cheer.MoveYTo(_cheer.Y + Rise, 0.5f))
            .Append(_cheer.MoveYTo(_cheer.Y + (2 * Rise), 0.7f).Ease(Ease.OutSine))
            .Join(_cheer.ScaleTo(FinalScale, 0.7f).Ease(Ease.OutSine))
            .Insert(0.71f, _cheer.FadeTo(0, 0.49f).Ease(Ease.InQuad));
        CheerSound.Play();
    }

    private void PrepareCheer(string message, MatchCheerTheme theme)
    {
        _cheer.Style = theme.Dress(TextStyles.Cheer);
        _cheer.Text = Localization.Text(message);
    }

    private void ResetState()
    {
        // Tweens go first, as one still running would overwrite the values set below.
        _cheer.KillTweens();
        _cheer.Alpha = 0;
        _cheer.Scale = Vector2.Zero;
    }
}
