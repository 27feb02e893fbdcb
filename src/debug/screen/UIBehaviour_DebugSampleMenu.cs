namespace Sorting.Debug;

/// <summary>The scene that carries the toolkit's sample menu, for as long as it is open.</summary>
public sealed class UIBehaviour_DebugSampleMenu : DebugPopup
{
    public UIBehaviour_DebugSampleMenu() : base("Sample menu") =>
        Frame.Add(
            new Label(TextStyles.Body, "Five quick taps in the top right corner of the screen bring the menu back.").StretchX());

    protected override void ActivateContent()
    {
        base.ActivateContent();
        var sample = new Veltrix.TestDebugMenuSystem(order: CanvasOrders.Debug + 1);
        Add(sample);
        WhileOpen(new Cleanup(sample.Destroy));
    }
}
