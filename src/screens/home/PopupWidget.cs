namespace Sorting.Screens;

/// <summary>A disc on the home screen that opens a popup. It is hidden until its subclass finds a reason to show it.</summary>
public abstract class PopupWidget : UIBehaviour_Component
{
    protected PopupWidget(string name, Sprite art, Tone tone, UIStateBase uiState)
    {
        Disc = new WidgetDisc(art, tone: tone).Named(name).With(new UIButton_ChangeState(uiState));
        Size = Disc.Size;
        Active = false;
        Add(Disc);
    }

    protected WidgetDisc Disc { get; }
}
