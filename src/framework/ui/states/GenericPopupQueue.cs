/*
 * Holds messages in arrival order and shows the oldest through one shared popup state. A new
 * message surfaces that state at once, and a state change while messages wait surfaces it again a
 * frame later. An answer drops the oldest message, and the state change that follows brings up the
 * next.
 */
namespace Larkspin;

/// <summary>The messages of the generic popup. Each stays on top until answered, whatever opens meanwhile.</summary>
public sealed class GenericPopupQueue
{
    private static readonly GenericPopupButton[] JustContinue = [new GenericPopupButton("continue")];

    private readonly Queue<GenericMessage> _messages = new();
    private readonly UIStateBase _state;

    public GenericPopupQueue(PopupEvent popupOpenEvent, UIStateBase state)
    {
        _state = state;
        popupOpenEvent.Subscribe(Add);
        state.System.onStateChanged.Subscribe((_, _) =>
        {
            if (Current is not null)
                Routine.NextFrame(Surface);
        });
    }

    public GenericMessage? Current => _messages.TryPeek(out var message) ? message : null;

    /// <summary>Closes the popup, then does what the button stands for.</summary>
    public void Answer(GenericPopupButton button)
    {
        // A second press before the next message surfaces finds another state current, so it
        // cannot answer a message that the player has not seen.
        if (_state.System.CurrentState != _state || !_messages.TryDequeue(out _))
            return;

        _state.System.OnBack();
        button.action.Fire();
    }

    private void Add(string titleKey, string descriptionKey, IReadOnlyList<GenericPopupButton> buttons)
    {
        _messages.Enqueue(new GenericMessage(titleKey, descriptionKey, buttons.Count > 0 ? buttons : JustContinue));
        Surface();
    }

    private void Surface()
    {
        if (Current is null || _state.System.CurrentState == _state)
            return;

        // Activating appends the state to the history, so an entry left further down would bring
        // the popup back later.
        _state.System.RemoveStateIfExists(_state);
        _state.Activate();
    }
}

public sealed record GenericMessage(string TitleKey, string DescriptionKey, IReadOnlyList<GenericPopupButton> Buttons);
