namespace Sorting.Board;

/// <summary>How a board comes into view after the play button: from both ends towards its middle.</summary>
internal static class BoardEntrance
{
    private const float Delay = 0.25f;
    private const float Step = 0.02f;

    public static IEnumerator<Wait> FadeInContainers(List<DraggableItemContainer> containers, BoolVariable playButtonPressed)
    {
        var inView = containers.Where(container => !container.Hidden).ToList();
        inView.ForEach(container => container.SetHidden(true));
        yield return Wait.Seconds(Delay);

        playButtonPressed.Value = false;
        for (int front = 0, back = inView.Count - 1; front <= back; front++, back--)
        {
            inView[front].FadeIn();
            if (back != front)
                inView[back].FadeIn();
            yield return Wait.Seconds(Step);
        }
    }
}
