/*
 * Builds the popup's frame and hands back, through out parameters, the three parts that change
 * with each message: the picture, the description and the column of buttons.
 */
namespace Sorting.Screens;

public sealed partial class UIBehaviour_GenericPopup
{
    private static Popup Build(out UIView_GenericPopupCharacter character, out Label description, out Column buttons) =>
        new Popup(titleKey: null, onClose: null)
        {
            new Showcase(Teal) { new UIView_GenericPopupCharacter().Out(out character) }.Sized(Popup.ContentWidth, 440),
            new Label(TextStyles.Body) { Width = Popup.ContentWidth - 60 }.Out(out description),
            new Column(spacing: 32).Out(out buttons),
        }.WithMascot(MascotPose.PeekWorried);
}
