namespace Sorting.Screens;

/// <summary>Gives a picture the chest of a milestone: the active one, unless it is told another.</summary>
public sealed class UIView_WinStreakLadderChest(Image chestView, WinStreakManager winStreak) : ScreenComponent
{
    public override void Activated()
    {
        base.Activated();
        ReloadView();
    }

    public void ReloadView() => ReloadView(winStreak.GetActiveWinStreakLadderMilestoneId());

    public void ReloadView(int streak) => ReloadView(winStreak.GetWinStreakLadderMilestoneId(streak));

    public void ReloadView(string milestoneId) =>
        chestView.Sprite = winStreak.GetEventArt(milestoneId)?.Chest ?? chestView.Sprite;
}
