namespace Sorting.Look;

/// <summary>
/// The buttons of one popup, whose captions are lettered alike: when one caption has to shrink to fit, the others of its size
/// shrink with it, so that no button of the popup reads as smaller print than its neighbour.
/// </summary>
public sealed class MatchedCaptions
{
    private readonly List<KitButton> _buttons = [];

    public void Join(KitButton button)
    {
        if (!_buttons.Contains(button))
            _buttons.Add(button);
    }

    public void Leave(KitButton button) => _buttons.Remove(button);

    /// <summary>The size for a caption whose lettering is this large: the smallest at which all captions so large fit.</summary>
    public float SizeFor(float lettering)
    {
        float size = lettering;
        foreach (var button in _buttons)
        {
            if (button.Lettering.Size == lettering)
                size = Math.Min(size, button.FittedLettering);
        }

        return size;
    }
}
