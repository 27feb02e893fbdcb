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

    public void ShowTime(TimeSpan time)
    {
        _timeIcon.Active = true;
        Caption.Text = time < TimeSpan.Zero ? "" : TimeLeft.Of(time);
    }

    public void ShowWords(string key)
    {
        _timeIcon.Active = false;
        this.Localized(key);
    }
}
