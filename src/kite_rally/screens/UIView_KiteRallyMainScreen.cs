/*
 * Draws the race or its outcome. ReloadView runs at each opening and whenever the rally changes:
 * it hands the ranked entries to the lanes, then UpdateFinishedState picks ShowGoal or ShowResult
 * for the description and footer. A pending reward also sets off confetti and a fanfare, both on
 * opening and when the event ends while the screen is up.
 */
namespace KiteRally;

/// <summary>Five lanes, with the goal and the next level around them, or the result once the event is over.</summary>
public sealed partial class UIView_KiteRallyMainScreen : UIView_KiteRallyScreen
{
    private static readonly AudioData Fanfare = new(Sounds.Fanfare);

    private readonly UIView_KiteRallyRewardTooltip _tooltip = new();
    private readonly UIView_KiteRallyMainLeaderboardPlayer[] _players;
    private readonly Label _description = new(TextStyles.Body) { Name = "description" };
    private readonly ParticleEmitter _confetti = Particles.Confetti();
    private readonly KitButton _infoButton;
    private readonly KitButton _footer;

    public UIView_KiteRallyMainScreen(KiteRallySystem system, ScreenButtons buttons) : base(system)
    {
        // The lanes share one tooltip, which its field initializer has already created, and they
        // must be made before Build places them.
        _players = [.. KiteTones.Select(tone => new UIView_KiteRallyMainLeaderboardPlayer(system, tone, _tooltip))];
        this.Stretch().Add(Build(buttons, out _infoButton, out _footer));
    }

    public override void Activated()
    {
        // The lanes set off from the scores last seen before these become the ones last seen.
        base.Activated();
        Rally.AcknowledgeStatus();
        WhileActivated(Rally.OnChanged.Subscribe(ReloadView));
        WhileActivated(Rally.OnEventEnded.Subscribe(_ => CelebrateAPrize()));
        // An event that ended before the screen opened does not reach the subscription above, so
        // the prize is checked for here as well.
        CelebrateAPrize();
    }

    protected override void ReloadView()
    {
        RefreshColumns(_players);
        UpdateFinishedState();
    }

    private void UpdateFinishedState()
    {
        _infoButton.Active = !Rally.Data.HasUnseenResult;
        // An unseen result decides that the outcome is shown; the pending reward, not the
        // position, decides whether it counts as won.
        if (Rally.Data.HasUnseenResult)
            ShowResult(won: Rally.Data.HasPendingReward, Rally.GetPlayerPosition());
        else
            ShowGoal();
    }

    private void ShowGoal()
    {
        LocalizeDescription();
        // A PlayerLevel of 11 is shown as level 12.
        ShowFooter(Green, $"{Localization.Text("level")} {Rally.PlayerLevel + 1}");
    }

    private void LocalizeDescription() =>
        _description.Localized(Constants.LocalizationKeyMainDescription, Rally.Rules.levels_per_event);

    private void ShowResult(bool won, int position)
    {
        _description.Localized(
            won ? Constants.LocalizationKeyMainWonDescription : Constants.LocalizationKeyMainLostDescription,
            Places.FormatPosition(position));
        // A winning place off the podium has no medal, and ShowFooter then hides the icon.
        if (won)
            ShowFooter(Yellow, Localization.Text(Constants.LocalizationKeyMainClaim), Places.MedalFor(position));
        else
            ShowFooter(Green, Localization.Text(Constants.LocalizationKeyMainClose));
    }

    /// <summary>
    /// Each call settles the icon either way, because one button serves goal and result in turn and
    /// would otherwise keep the medal of an earlier result.
    /// </summary>
    private void ShowFooter(Tone tone, string text, Sprite? medal = null)
    {
        _footer.Captioned(text).Tone = tone;
        if (medal is null)
            _footer.IconView.Active = false;
        else
            _footer.WithIcon(medal, perHeight: 0.62f);
    }

    private void CelebrateAPrize()
    {
        if (!Rally.Data.HasPendingReward)
            return;
        _confetti.Play();
        Fanfare.Play();
    }
}
