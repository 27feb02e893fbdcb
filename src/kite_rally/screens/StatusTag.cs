namespace KiteRally;

/// <summary>A tag that shows either a time with its clock or a word without.</summary>
public sealed class StatusTag : Tag
{
    private readonly Icon _timeIcon = new(Icons.Clock, 42) { X = -6 };

    public StatusTag()
    {
        Name = "status";
        Insert(1, _timeIcon);
    }

    /// <param name="units">The most units shown, largest first.</param>
    public void ShowTime(TimeSpan time, int units)
    {
        _timeIcon.Active = true;
        Caption.Text = time < TimeSpan.Zero ? "" : Localization.Duration(time, units);
    }

    /// <summary>While the event waits for its timer.</summary>
    public void ShowNothing()
    {
        _timeIcon.Active = false;
        Caption.Text = "";
    }

    public void ShowWords(string key)
    {
        _timeIcon.Active = false;
        this.Localized(key);
    }
}
