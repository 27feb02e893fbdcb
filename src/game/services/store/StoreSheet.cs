/*
 * Puts one Checkout to the player. The constructor builds the veil and the panel, and OnCreated
 * then sets their starting pose and animates them in together. The buttons only pass true or false
 * to the Checkout, which takes the first answer, so a second press during the closing does no
 * harm; they do not take the sheet down themselves.
 */
namespace Sorting.Game;

/// <summary>The sheet that rises from the foot of the screen to have a purchase confirmed.</summary>
public sealed class StoreSheet : ServiceOverlay
{
    private const float RiseSeconds = 0.28f;
    private const float SheetWidth = 1500;
    private const float InnerWidth = 1290;

    /// <summary>Keeps the frame's lower corners below the edge of the screen.</summary>
    private const float Sunk = 130;

    private readonly Veil _veil = new(opacity: 0.6f);
    private readonly Panel _sheet;

    public StoreSheet(Checkout checkout) => this.With(_veil, _sheet = Build(checkout));

    protected override void OnCreated()
    {
        _veil.Alpha = 0;
        // Lowered by its own full height, the docked panel starts just out of sight below the
        // edge. It stops at -Sunk and not at 0, so its lowest 130 units stay hidden.
        _sheet.Y = -_sheet.Height;
        _veil.FadeTo(1, RiseSeconds);
        _sheet.MoveYTo(-Sunk, RiseSeconds).Ease(Ease.OutCubic);
    }

    /// <summary>
    /// The bottom padding makes up for the sunken part: of its 220 units 130 lie below the screen,
    /// which leaves 90 in view, as much as at the top.
    /// </summary>
    private static Panel Build(Checkout checkout) =>
        new Panel { Width = SheetWidth, Padding = new Insets(Top: 90, Bottom: Sunk + 90) }.Docked(Anchors.Bottom).With(
            new Label(TextStyles.Flat(96)).Localized("store_title"),
            new Well { Width = InnerWidth }.With(new Row(spacing: 36) { Width = InnerWidth - 110 }.With(
                new Icon(Pictures.Icon("shopping_bags"), side: 190),
                new Label(TextStyles.Heading) { Flex = 1, Alignment = Anchors.Left }.Localized(checkout.NameKey),
                new Label(TextStyles.On(Green, 90), checkout.Price.Text))),
            new Label(TextStyles.Body) { Width = InnerWidth }.Localized("store_no_charge"),
            new Row(spacing: 48)
            {
                new KitButton(Red, () => checkout.Answer(false)) { Width = 520 }.Localized("cancel").Named("close"),
                new KitButton(Green, () => checkout.Answer(true)) { Width = 720, Name = "store_confirm" }
                    .Localized("store_confirm"),
            });
}
