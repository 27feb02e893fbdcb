namespace Sorting.Look;

/// <summary>What every popup has: a veil, an entrance, an exit and their sounds. A subclass fills the body.</summary>
public abstract class PopupBehaviour : UIBehaviour
{
    private static readonly AudioData OpenSound = new(Sounds.Open);
    private static readonly AudioData CloseSound = new(Sounds.Close);

    protected PopupBehaviour()
    {
        content.With(Veil, Body);
        Transition = new PopupTransition(Veil, Body);
    }

    protected Veil Veil { get; } = new();

    /// <summary>Covers the stage, and springs up from its centre.</summary>
    protected Node Body { get; } = new Node().Stretch();

    /// <summary>For the close button of the layout's <see cref="Popup"/>, which the back key presses too.</summary>
    protected virtual void OnCloseButtonClicked() => uiSystem.OnBack();

    protected override void OnOpened()
    {
        OpenSound.Play();
        base.OnOpened();
    }

    protected override void OnClosed()
    {
        // A popup that takes this one's place is heard instead.
        if (uiSystem.CurrentState is not UIStatePopup)
            CloseSound.Play();
        base.OnClosed();
    }
}
