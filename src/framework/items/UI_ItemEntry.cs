namespace Larkspin;

/// <summary>A view of one item entry; subclasses draw it.</summary>
public class UI_ItemEntry : Node
{
    public event Action? OnUpdateView;

    public ItemEntry? ItemEntry
    {
        get;
        set
        {
            field = value;
            UpdateView();
        }
    }

    protected virtual void UpdateView() => OnUpdateView.Fire();
}
