namespace Sorting.Screens;

/// <summary>The lives in a heart, beside the time to the next one or the time that unlimited lives still last.</summary>
public sealed class UIView_LivesDisplay : UIBehaviour_Component
{
    private readonly LivesManager _livesManager;
    private readonly CounterPill _pill;
    private readonly UIStateBase _moreLivesState;
    private readonly Label _livesCounterText = new Label(TextStyles.On(Red, 82)) { Wraps = false, MaxWidth = 104 }.At(0, 8);
    private readonly Icon _infinityIcon = new Icon(Icons.Unlimited, 104).At(0, 8);
    private bool _showsFull;

    public UIView_LivesDisplay(LivesManager livesManager, UIStateBase moreLivesState)
    {
        (_livesManager, _moreLivesState) = (livesManager, moreLivesState);
        _pill = new CounterPill(Icons.Heart, OnPressed) { Name = "lives", Width = 380 };
        _pill.Icon.Sized(146, 146).With(_livesCounterText, _infinityIcon);
        _pill.Caption.StretchX(left: 98, right: 74);
        Size = _pill.Size;
        this.With(_pill).OnLanguage(Refresh);
    }

    private bool IsFull => !_livesManager.IsUnlimited && _livesManager.AllResourcesReplenished;

    public override void Activated()
    {
        base.Activated();
        WhileActivated(_livesManager.CurrentResourcesVariable.Subscribe(Refresh));
        WhileActivated(Every(1, Tick));
        Refresh();
    }

    public void Refresh()
    {
        _livesCounterText.Text = $"{_livesManager.Count}";
        _infinityIcon.Active = _livesManager.IsUnlimited;
        _livesCounterText.Active = !_infinityIcon.Active;
        _pill.Icon.Sprite = _livesManager.Count > 0 ? Icons.Heart : Icons.Greyed(Icons.Heart);
        _showsFull = IsFull;
        _pill.Captioned(IsFull ? Localization.Text("full") : TimeText());
    }

    public void OnPressed()
    {
        _moreLivesState.System.RemoveStateIfExists(_moreLivesState);
        _moreLivesState.Activate();
    }

    // It goes on while the lives are full, for unlimited time can begin then without the count changing.
    private void Tick()
    {
        if (!_showsFull || !IsFull)
            Refresh();
    }

    // Unlimited lives count down as a clock, of hours and minutes from an hour on.
    private string TimeText()
    {
        if (!_livesManager.IsUnlimited)
            return TimeLeft.Of(_livesManager.TimeUntilNextResource);

        var span = TimeSpan.FromSeconds(_livesManager.GetUnlimitedSeconds());
        return span.TotalHours >= 1 ? $"{(int)span.TotalHours:00}:{span.Minutes:00}" : $"{span.Minutes:00}:{span.Seconds:00}";
    }
}
