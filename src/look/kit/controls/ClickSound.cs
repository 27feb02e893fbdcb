namespace Sorting.Look;

/// <summary>What every control of the kit does when it is clicked.</summary>
public static class ClickSound
{
    public static T WithClickSound<T>(this T button) where T : Button
    {
        return button;
    }
}
