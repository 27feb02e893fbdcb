/*
 * Builds the views of a power-up's button, all of them at once; ReloadView then only switches them
 * on and off and updates their texts and icon. In the bar a grey button lies in _lockedView beside
 * the normal one, and both lead to OnButtonClicked, so pressing a locked power-up still gets an
 * answer.
 */
namespace Sorting.Board;

public partial class UIButton_PowerUp
{
    private const float BarButtonRadius = 46;

    /// <summary>
    /// Holds everything visible, so that the refusal shake moves this node and not the component
    /// itself.
    /// </summary>
    private readonly Node _contentView = new Node().Stretch();
    private readonly Node _lockedView = new Node().Stretch();
    private readonly UnlockLevelTag _lockedLevelText = new();
    /// <summary>
    /// Shares a corner with CounterView; ReloadView shows at most one of the two, depending on the
    /// stock.
    /// </summary>
    private readonly Badge _priceView = Badge.Plus();
    private readonly Badge _freeView = new Badge(Green).Localized("free");
    private readonly Label _rewardText = new(TextStyles.On(Green, 120)) { Active = false, Wraps = false, Anchor = Anchors.Top };
    private readonly HighlightPulseEffect _highlightPulseEffect =
        new(EffectArt.Glow) { Size = new(680, 620), Color = Yellow.Light };

    protected Badge CounterView { get; } = new(Red);

    protected Image IconView { get; }

    private Sprite PowerUpIcon => IconOf(PowerUp);

    /// <summary>The icon that a power-up's button shows, greyed while it is locked.</summary>
    internal static Sprite IconOf(PowerUps powerUp) => Icons.ForItem(ItemKeys.Of(powerUp));

    /// <summary>
    /// Hands the image out as well, because ReloadView swaps its sprite when the lock state
    /// changes.
    /// </summary>
    private static KitButton BarButton(DifficultySkin skin, out Image iconView)
    {
        var button = BarButton(Blue, Icons.Gift);
        button.Face.Skinned(skin, "btn_booster");
        iconView = button.IconView;
        return button;
    }

    /// <summary>
    /// The normal button is made without onClick, since the constructor subscribes to its Clicked;
    /// giving both would handle each press twice.
    /// </summary>
    private static KitButton BarButton(Tone tone, Sprite icon, Action? onClick = null) =>
        new KitButton(tone, onClick, BarButtonRadius).Sized(248, 210).WithGoldRim().WithIcon(icon, perHeight: 0.76f);

    /// <summary>
    /// Reads PowerUp, so it must run after the chained constructor has set it.
    /// </summary>
    private KitButton LockedBarButton() => BarButton(Grey, Icons.Greyed(PowerUpIcon), OnButtonClicked);

    private void Build(Button button)
    {
        Size = button.Size;
        _lockedView.With(new Icon(Icons.Lock, 96).At(Anchors.TopRight, -12, -24), _lockedLevelText.At(Anchors.Bottom, y: 17));
        _contentView.With(
            _highlightPulseEffect,
            button,
            _lockedView,
            new Node { CounterView, _priceView }.At(Anchors.BottomRight, -2, 32),
            _freeView.At(Anchors.BottomRight, -50, 28),
            _rewardText);
        this.With(_contentView, new UI_DisableRaycastOnItemDragging(Events.ItemDraggingChangedEvent));
    }
}
