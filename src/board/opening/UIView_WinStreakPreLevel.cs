/*
 * Shows the player's current bonus streak, or a locked state naming the level that opens it. Each
 * activation calls ReloadView, which reads everything afresh from the WinStreakManager and keeps
 * no copy, so it can be called again whenever the streak changes.
 */
namespace Sorting.Board;

/// <summary>The bonus streak as a bar with a segment for each win, or the level at which its bonuses unlock.</summary>
public sealed partial class UIView_WinStreakPreLevel : UIBehaviour_Component
{
    private const float InfoSeconds = 4;

    private readonly WinStreakManager _winStreak;
    private readonly bool _skipUnlockedCheck;

    /// <param name="skipUnlockedCheck">Shows the bar even to a player who has not unlocked the bonuses.</param>
    public UIView_WinStreakPreLevel(WinStreakManager winStreak, bool skipUnlockedCheck = false)
    {
        (_winStreak, _skipUnlockedCheck) = (winStreak, skipUnlockedCheck);
        Build();
    }

    public int UnlockLevel => _winStreak.BonusesConfig.unlock_level;

    public bool Unlocked => _winStreak.IsWinStreakBonusUnlocked;

    public override void Activated()
    {
        base.Activated();
        ReloadView();
    }

    public void ReloadView()
    {
        // An info bubble left open from before is closed on reload.
        _infoView.Active = false;
        // With no bonuses configured the whole panel hides, and the rest of the view is left as it
        // was.
        Active = _winStreak.BonusesConfig.data.Length > 0;
        if (!Active)
            return;

        // The override affects only what is drawn here; Unlocked still reports the player's real
        // state.
        bool isOpen = Unlocked || _skipUnlockedCheck;
        var chest = ChestArt.Closed(ChestKind.Streak);
        _safeIconView.Sprite = isOpen ? chest : Icons.Greyed(chest);
        _progressBarView.Active = _infoButtonView.Active = isOpen;
        _lockedView.Active = !isOpen;
        _lockedLevelTextView.Level = UnlockLevel;
        _progressBarView.Segments = _winStreak.MaxBonusWinStreak;
        _progressBarView.Show(_winStreak.CurrentBonusWinStreak, _winStreak.MaxBonusWinStreak);
    }

    private void ToggleInfo()
    {
        _infoView.Active = !_infoView.Active;
        if (!_infoView.Active)
            return;

        _infoView.Scale = Vector2.Zero;
        _infoView.ScaleTo(1, 0.25f).Ease(Ease.OutBack);
        // A bubble that the player leaves open closes by itself.
        _infoView.After(InfoSeconds, () => _infoView.Active = false);
    }
}
