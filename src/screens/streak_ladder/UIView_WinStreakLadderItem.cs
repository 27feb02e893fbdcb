namespace Sorting.Screens;

/// <summary>One milestone of the ladder: its chest on a podium, its title, and whether it is ahead, at hand or behind.</summary>
public sealed partial class UIView_WinStreakLadderItem : UIBehaviour_Component
{
    private readonly WinStreakManager _winStreakManager;

    public UIView_WinStreakLadderItem(WinStreakManager winStreak)
    {
        _winStreakManager = winStreak;
        Build();
    }

    /// <summary>For a row that stands alone: it follows the active milestone, and always looks current.</summary>
    public bool InitializeAsActive { get; init; }

    public string Id { get; private set; } = "";

    public void Initialize(string id)
    {
        Id = Name = id;
        ReloadView();
    }

    public override void Activated()
    {
        base.Activated();
        Initialize(InitializeAsActive ? _winStreakManager.GetActiveWinStreakLadderMilestoneId() : Id);
    }

    public void ReloadView()
    {
        if (LadderStep.Find(_winStreakManager, Id) is not { } step)
            return;

        _artView.Sprite = step.Art.Chest;
        _podiumCarpetView.Sprite = step.Art.Carpet;
        _titleView.Text = _winStreakManager.GetLocalizedTitle(Id);
        _lockedView.Captioned($"{StreakText.Flame}{step.End}");
        if (!InitializeAsActive)
        {
            _streakView.Active = _highlightView.Active = step.IsCurrent;
            _lockedView.Active = step.IsLocked;
            _completedView.Active = step.IsCompleted;
        }

        // Past the top of the ladder a row that stands alone has no goal left to show.
        _streakIconActiveView.Active = step.IsCurrent;
        _streakView.Show(step.Streak, step.End);
        if (!step.IsCurrent)
            _streakView.Captioned($"{step.Streak}");
    }
}
