namespace Sorting.Screens;

/// <summary>A button for each way to refill a resource. They are all off while it is full.</summary>
public sealed class RefillButtonList(RefillResourceManager manager, Func<UIView_RefillButton> createButton) : Column(spacing: 28)
{
    // They outlive a refresh, because the button that causes one has yet to close the popup.
    private readonly List<UIView_RefillButton> _buttons = [];

    public void Refresh()
    {
        var options = manager.Config.refill_options;
        while (_buttons.Count < options.Count)
        {
            _buttons.Add(createButton());
            Add(_buttons[^1]);
        }

        foreach (var (index, button) in _buttons.Index())
            button.Active = index < options.Count;
        foreach (var (button, option) in _buttons.Zip(options))
        {
            button.Refresh(option);
            if (manager.AllResourcesReplenished)
                button.SetInteractable(false);
        }
    }
}
