namespace Sorting.Debug;

/// <summary>Keeps the label that it is added to up to date, for values that announce no changes of their own.</summary>
public sealed class LiveText(Func<string> describe) : Component
{
    private const float RefreshSeconds = 0.2f;

    protected override void OnEnabled()
    {
        Every(RefreshSeconds, Refresh);
        Refresh();
    }

    private void Refresh() => ((Label)Node).Text = describe();
}
