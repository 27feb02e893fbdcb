/*
 * Shows a participant's lane and animates the climb of its kite. The base class calls Show, which
 * fills in the name, place and medal and picks the racing or finished look. While racing,
 * AnimateIn tweens from the score on display to the new one. Each step goes through ShowScore,
 * which keeps the stored score, the badge and the kite's height in agreement.
 */
namespace KiteRally;

/// <summary>A lane in which a participant's kite climbs from the score that the player last saw to the present one.</summary>
public sealed partial class UIView_KiteRallyMainLeaderboardPlayer : UIView_KiteRallyLeaderboardPlayerBase
{
    private const float AnimDelay = 0.3f;
    private const float AnimDuration = 0.8f;

    private static readonly MainLeaderboardBackgroundStyle Racing = new(Blue.Base, Blue.Light);
    private static readonly MainLeaderboardBackgroundStyle Finished = new(Yellow.Base, Yellow.Light);

    private readonly UIView_KiteRallyRewardTooltip _tooltip;
    /// <summary>
    /// Null when nothing has been shown yet for this participant in this event; the climb then
    /// starts from LastViewedScore.
    /// </summary>
    private float? _displayedScore;
    private string? _lastName;

    public UIView_KiteRallyMainLeaderboardPlayer(KiteRallySystem system, Tone kite, UIView_KiteRallyRewardTooltip tooltip)
        : base(system)
    {
        _tooltip = tooltip;
        Build(kite);
    }

    /// <summary>How far the kite has come from the start line to the finish, from 0 to 1.</summary>
    public float Climb => (_kite.Y - StartLine) / (FinishLine - StartLine);

    public override void Deactivated()
    {
        base.Deactivated();
        // Jumps to the end, so that a lane closed in mid-climb rests at its target score.
        _levelsText.KillTweens(complete: true);
    }

    protected override void Show(PlayerData data, bool isNewEvent)
    {
        if (isNewEvent || _lastName != data.Name)
            _displayedScore = null;
        _lastName = data.Name;
        _name.Captioned(data.Name ?? "");
        _place.Captioned(Places.FormatPosition(Place));
        SetMedal(Places.MedalFor(Place));

        bool isRacing = data.FinishOrder <= 0;
        _gameplay.Active = isRacing;
        _finished.Active = !isRacing;
        var style = isRacing ? Racing : Finished;
        _background.Sprite = KiteArt.Lane(Blue with { Base = style.topColor, Light = style.bottomColor });
        if (isRacing)
            AnimateIn(data);
    }

    private void SetMedal(Sprite? medal)
    {
        _medalParent.Active = medal is not null;
        _medalGameplay.Sprite = medal;
        _medalFinished.Sprite = medal;
    }

    private void AnimateIn(PlayerData data)
    {
        float shown = _displayedScore ?? data.LastViewedScore;
        ShowScore(shown);
        // Rounded because a refresh may come in mid-climb: at 4.6 on the way to 5 this returns and
        // the running tween finishes, while at 4.2 a new one takes over from there.
        if (data.Score == MathF.Round(shown))
            return;
        _levelsText.KillTweens();
        _levelsText.Animate(shown, data.Score, AnimDuration, ShowScore).Delay(AnimDelay).Ease(Ease.OutSine);
    }

    private void ShowScore(float score)
    {
        _displayedScore = score;
        _levelsText.Captioned($"{(int)MathF.Round(score)}");
        // At least 1, so that rules with no levels do not lead to a division by zero.
        PositionKite(score, maxScore: Math.Max(Rally.Rules.levels_per_event, 1));
    }

    private void PositionKite(float score, int maxScore)
    {
        // With 20 levels a score of 5 lifts the kite a quarter of the way; the clamp holds higher
        // scores at the finish.
        _kite.Y = float.Lerp(StartLine, FinishLine, Math.Clamp(score / maxScore, 0, 1));
        _twine.Height = _kite.Y - _twine.Y;
    }

    private void OnMedalClicked()
    {
        // Without a distributor, or with no prizes for this place, the click does nothing.
        if (Rally.config.RewardDistributor is { } distributor && Rally.Rules.GetPrizeForPosition(Place) is [_, ..] prizes)
            _tooltip.Show(prizes, distributor, _medalParent);
    }
}

public sealed record MainLeaderboardBackgroundStyle(Color topColor, Color bottomColor);
