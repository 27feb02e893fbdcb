/*
 * Refreshes a participant's standing and plays a gain in score as a short sequence. Show passes
 * the last viewed and the present score to AnimateScore, which either writes the score at once or
 * starts PopDelta. That sequence pops up the badge and then starts RunCounter, which counts up
 * through ShowScore.
 */
namespace KiteRally;

/// <summary>A participant's place, picture and score, which counts up behind a "+2" when it has grown.</summary>
public sealed partial class UIView_KiteRallyPreLevelLeaderboardPlayer : UIView_KiteRallyLeaderboardPlayerBase
{
    private const float EntryDelay = 0.3f;
    private const float PopDuration = 0.25f;
    /// <summary>
    /// 0.7 × 0.25 = 0.175 seconds, so the badge is opaque before its pop ends.
    /// </summary>
    private const float FadeInDuration = 0.7f * PopDuration;
    private const float HoldDuration = 0.5f;
    private const float RiseDuration = 0.5f;
    private const float RiseAmount = 40;
    /// <summary>
    /// The counter starts at 0.3 + 0.25 = 0.55 seconds and ends at 1.55, together with the badge's
    /// hold and rise: 0.55 + 0.5 + 0.5.
    /// </summary>
    private const float CounterDuration = 1;

    /// <summary>
    /// The target of the latest refresh, so that another with the same score does not replay the
    /// gain; null before the first one in an event.
    /// </summary>
    private int? _lastScore;

    public UIView_KiteRallyPreLevelLeaderboardPlayer(KiteRallySystem system) : base(system) => Build();

    public override void Deactivated()
    {
        base.Deactivated();

        // In this order, because the badge's sequence starts the counter.
        _deltaText.KillTweens(complete: true);
        _scoreText.KillTweens(complete: true);
    }

    protected override void Show(PlayerData data, bool isNewEvent)
    {
        if (isNewEvent)
            _lastScore = null;
        _nameText.Text = data.Name ?? "";
        _medalImage.Sprite = Places.MedalFor(Place);
        _position.Captioned($"{Place}").Active = _medalImage.Sprite is null;
        SetStyle(GetPlayerStyle(Place));
        AnimateScore(data.LastViewedScore, data.Score);
    }

    /// <summary>
    /// The table's indexes run from 0 to 3, so place 4 and those after it fall back to entry 0.
    /// </summary>
    private static PreLevelLeaderboardPlayerStyle GetPlayerStyle(int place) =>
        PlayerStyle.ElementAtOrDefault(place) ?? PlayerStyle[0];

    private void SetStyle(PreLevelLeaderboardPlayerStyle style)
    {
        _borderScore.Color = style.borderColor;
        _backgroundScore.Color = style.backgroundColor;
        _scoreText.Color = style.textColor;
    }

    private void AnimateScore(int lastViewed, int target)
    {
        int from = _lastScore ?? lastViewed;
        _lastScore = target;
        // A score equal to the last viewed one is no news to the player, so it is written without
        // a count even if this row last showed less.
        if (target == from || target == lastViewed)
        {
            ShowScore(target);
            return;
        }

        // A badge from an earlier run could still start a counter towards the old target, so both
        // are stopped.
        _scoreText.KillTweens();
        _deltaText.KillTweens();
        _deltaText.Active = target > from;
        // A drop from 5 to 3 writes 3 at once, without a badge; a gain from 3 to 5 writes 3 and
        // leaves the rest to the counter.
        ShowScore(Math.Min(from, target));
        if (target > from)
            PopDelta(from, target);
    }

    private void PopDelta(int from, int target)
    {
        _deltaText.Position = DeltaStartPos;
        _deltaText.Scale = Vector2.Zero;
        _deltaText.Alpha = 0;
        _deltaText.Text = $"+{target - from}";
        // Each Join runs beside the step before it. The counter is started by a callback and is
        // not a step itself, so the hold and the rise go on while it counts.
        _deltaText.Sequence()
            .AppendInterval(EntryDelay)
            .Append(_deltaText.ScaleTo(1, PopDuration).Ease(Ease.OutBack))
            .Join(_deltaText.FadeTo(1, FadeInDuration))
            .AppendCallback(() => RunCounter(from, target))
            .AppendInterval(HoldDuration)
            .Append(_deltaText.MoveYTo(DeltaStartPos.Y + RiseAmount, RiseDuration).Ease(Ease.OutSine))
            .Join(_deltaText.FadeTo(0, RiseDuration))
            .OnComplete(() => _deltaText.Active = false);
    }

    private void RunCounter(int from, int to) => _scoreText.Animate(from, to, CounterDuration, ShowScore).Ease(Ease.OutSine);

    /// <summary>
    /// The tween passes fractions: with 20 levels, 3.6 reads "4/20".
    /// </summary>
    private void ShowScore(float score) => _scoreText.Text = $"{(int)MathF.Round(score)}/{Rally.Rules.levels_per_event}";
}

public sealed record PreLevelLeaderboardPlayerStyle(Color borderColor, Color backgroundColor, Color textColor);
