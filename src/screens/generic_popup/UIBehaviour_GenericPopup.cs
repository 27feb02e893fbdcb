/*
 * Shows the queue's current message in one frame that is built once and refilled on each
 * activation. A click passes the chosen button to the queue through Answer, and the back key does
 * the same by clicking a button that stands alone.
 */
namespace Sorting.Screens;

/// <summary>Tells the player something, and waits for one of its buttons.</summary>
public sealed partial class UIBehaviour_GenericPopup : PopupBehaviour
{
    private readonly GenericPopupQueue _messages;
    private readonly Popup _frame;
    private readonly UIView_GenericPopupCharacter _character;
    private readonly Label _description;
    private readonly Column _buttons;

    public UIBehaviour_GenericPopup(GenericPopupQueue messages)
    {
        _messages = messages;
        Body.Add(_frame = Build(out _character, out _description, out _buttons));
    }

    protected override void ActivateContent()
    {
        base.ActivateContent();
        if (_messages.Current is { } message)
            Show(message);
    }

    // Between several buttons the back key cannot choose for the player.
    protected override void OnBackPressed()
    {
        if (_buttons.Children is [Button only])
            only.Click();
    }

    private void Show(GenericMessage message)
    {
        _frame.Localized(message.TitleKey);
        _character.ReloadView(message.TitleKey);
        _description.Localized(message.DescriptionKey);
        // The frame is reused, so the previous message's buttons must go first, or they would stay
        // beside the new ones.
        _buttons.DestroyChildren();
        foreach (var button in message.Buttons)
            _buttons.Add(new UIView_GenericPopupButton(button, () => _messages.Answer(button)));
    }
}
