namespace Sorting.Screens;

/// <summary>One line of an explanation: a picture and a sentence, which pop up in their turn.</summary>
public sealed class HowToStep : Well
{
    public HowToStep(Sprite picture, string textKey) => this.With(
        new UIAnimatable(),
        new Row(spacing: 40)
        {
            new Icon(picture, 220),
            new Label(TextStyles.Body) { Alignment = Anchors.Left }.Sized(Popup.ContentWidth - 332, 250).Localized(textKey),
        });
}
