namespace Sorting.Debug;

/// <summary>Controls side by side, and beneath them what is wrong with one of their fields.</summary>
public sealed class DebugLine : Column
{
    private readonly Label _error =
        new Label(TextStyles.Flat(46, Red.Deep)) { Name = "error", Alignment = Anchors.Left, HasTags = false, Active = false };

    public DebugLine(params Node[] controls) : base(spacing: 10) =>
        this.StretchX().With(new Row(Gap, controls).StretchX(), _error.StretchX());

    /// <summary>Empty while nothing is wrong.</summary>
    public string Error
    {
        get => _error.Text;
        set
        {
            (_error.Text, _error.Active) = (value, value.Length > 0);
            if (_error.Active && FindAbove<ScrollView>() is { } scroll && _error.StageBounds.Bottom < scroll.StageBounds.Bottom)
                scroll.ScrollTo(scroll.OffsetOf(this));
        }
    }
}
