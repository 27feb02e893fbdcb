namespace Sorting.Look;

/// <summary>What every control of the kit does when it is clicked.</summary>
public static class ClickSound
{
    private static readonly AudioData Click = new(Sounds.Click);

    public static T WithClickSound<T>(this T button) where T : Button
    {
        button.Clicked += Click.Play;
        return button;
    }
}
