namespace Sorting.Screens;

/// <summary>One answer to a message, in its colour and with only its first letter a capital.</summary>
public sealed class UIView_GenericPopupButton : KitButton
{
    public UIView_GenericPopupButton(GenericPopupButton button, Action onClick) : base(ToneOf(button.color), onClick)
    {
        Name = button.text;
        Width = 680;
        this.OnLanguage(() => Caption.Text = TextCase.Smart_Capitalized.Apply(Localization.Text(button.text)));
    }

    private static Tone ToneOf(GenericButtonColor color) => color switch
    {
        GenericButtonColor.Blue => Blue,
        GenericButtonColor.Red => Red,
        _ => Green,
    };
}
