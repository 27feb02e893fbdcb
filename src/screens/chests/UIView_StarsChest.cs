/*
 * Draws the star chest's lock, progress and gain from the manager's current values and stores no
 * count of its own. While activated, the view runs ReloadView again whenever the star resource
 * reports a change. SetFinalState then takes the display to the current count, by an animated
 * count or at once.
 */
namespace Sorting.Screens;

/// <summary>The star chest, with the stars that it holds and those that it needs.</summary>
public sealed class UIView_StarsChest(StarChestManager starChest, UIStatePopup starChestInfoState, ChestViewOptions options)
    : ChestView(new Livery("star_chest", ChestKind.Star, Icons.Star, Yellow), options)
{
    public override int UnlockLevel => starChest.Config.unlock_level;

    public override bool IsVisible => starChest.IsActive;

    public override bool IsUnlocked => starChest.IsLevelUnlocked;

    protected override bool WasUnlockedBeforeLevel => starChest.IsPreviousLevelUnlocked;

    private int Stars => starChest.Resource.Value;

    private int Price => starChest.GetStarsRequiredForNextReward();

    public override void Activated()
    {
        base.Activated();
        WhileActivated(starChest.Resource.Subscribe(ReloadView));
    }

    public override void ReloadView()
    {
        Active = FitsPlace;
        if (!Active)
            return;

        ShowLockState();
        if (!IsUnlocked)
            return;

        // Without the previous-state option the gain is 0, so nothing is held back from the
        // progress.
        int gain = Options.ShowPreviousState ? starChest.StarsOnLevel : 0;
        ShowProgress(Before(gain, Stars), Price);
        ShowGain(gain);
    }

    public override void OnButtonClicked()
    {
        if (IsUnlocked)
            starChestInfoState.Activate();
        else
            ShowCantUseAnimation();
    }

    public override void SetFinalState(bool animate)
    {
        // Tweens still running are completed first, so that an older count can't write over the
        // values drawn below.
        KillTweens(complete: true);
        if (animate)
        {
            CountIn(starChest.StarsOnLevel, Stars, Price);
            return;
        }

        HideGain();
        ShowProgress(Stars, Price);
    }
}
