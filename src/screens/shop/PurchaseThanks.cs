/*
 * Lays out everything in the constructor, plays the entrance in OnStart and removes itself when
 * Done has run its exit. The continue button and the back key both lead to Done, while a press on
 * the canvas only completes the entrance. Touchable doubles as the guard that lets Done run once.
 */
namespace Sorting.Screens;

/// <summary>Shows what a pack view has just granted, until the player goes on. A tap cuts its entrance short.</summary>
public sealed class PurchaseThanks : Canvas, IPressHandler
{
    private const float EntranceSeconds = 0.35f;
    private const float FadeSeconds = 0.25f;
    private const float ConfettiSeconds = 1;
    private const float WidestRow = 1300;
    private const float CardY = 90;
    private const float BannerY = -220;

    private static readonly AudioData Sound = new(Sounds.Purchase);

    private readonly Veil _veil = new Veil { Alpha = 0 }.Opaque();
    private readonly Node _banner;
    private readonly ParticleEmitter _confetti = Particles.Confetti(ConfettiSeconds);
    /// <summary>
    /// Null until OnStart has run, hence the null checks where it is completed.
    /// </summary>
    private Tween? _entrance;

    public PurchaseThanks(IIAPPack pack) : base(CanvasOrders.FlyingEffects)
    {
        var goods = new Row(spacing: 14);
        goods.AddRange(ItemEntryPackPurchaseProcessor.GetItemEntriesFromPack(pack).Select(entry => new Prize(entry)));
        // Removal of ads is not among the item entries, so it gets a tile of its own: a single
        // one, whether the pack removes them for good, for some days or both.
        if (pack.NoAds || pack.DaysNoAds > 0)
            goods.Add(new RewardTile(Icons.NoAds, NoAdsManager.GetNoAdsDurationText(pack.DaysNoAds, pack.NoAds)));
        // Shrinks a wide row to fit: 2600 wide gives 0.5, while 800 would give 1.625 and is held
        // at 1.6. The lower bound of 1 avoids dividing by zero when the row is empty.
        goods.Zoom = Math.Min(1.6f, WidestRow / Math.Max(1, goods.PreferredWidth));
        var card = new Card { goods }.Docked(Anchors.Top, y: CardY);
        // The continue button moves down as the card grows: a card 400 high puts it at 90 - 400 -
        // 200 = -510.
        _banner = new Node
        {
            new Rays(1500),
            new Mascot(MascotPose.Cheer).Zoomed(0.86f).At(0, 230),
            card,
            new Ribbon(Green).Localized("purchase_reward_description").At(0, 290),
            new KitButton(Green, Done, radius: 54).Sized(900, 270).Named("continue").Localized("continue")
                .Docked(Anchors.Top, y: CardY - card.PreferredHeight - 200),
        }.At(0, BannerY);
        Touchable = true;
        this.With(_veil, _banner, _confetti);
    }

    void IPressHandler.OnPressed(Pointer pointer) => _entrance?.Complete();

    void IPressHandler.OnReleased(Pointer pointer)
    {
    }

    protected override void OnStart()
    {
        Sound.Play();
        _confetti.Play();
        _banner.Scale = new Vector2(0.4f);
        _entrance = this.Sequence()
            .Append(_banner.ScaleTo(1, EntranceSeconds).Ease(Ease.OutBack))
            .Join(_veil.FadeTo(1, FadeSeconds));
    }

    /// <summary>
    /// Paired with OnDisabled; without the removal the engine's input would keep this canvas
    /// referenced and go on calling Done.
    /// </summary>
    protected override void OnEnabled() => Engine.Current.Input.BackPressed += Done;

    protected override void OnDisabled() => Engine.Current.Input.BackPressed -= Done;

    private void Done()
    {
        // A second tap or back press during the exit ends here, so the exit is not started twice.
        if (!Touchable)
            return;

        Touchable = false;
        // Brings the entrance to its end first, or its scale and fade would work against those of
        // the exit.
        _entrance?.Complete();
        this.Sequence()
            .Append(_banner.ScaleTo(0, FadeSeconds).Ease(Ease.InBack))
            .Join(_veil.FadeTo(0, FadeSeconds).Ease(Ease.InQuad))
            .OnComplete(Destroy);
    }

    /// <summary>
    /// The slot gets its plain icon and text first; the decorator then receives the caption and the
    /// unlimited views for the same entry.
    /// </summary>
    private sealed class Prize : RewardSlot
    {
        public Prize(ItemEntry entry) : base(onWell: true)
        {
            Show(entry.GetSpriteIcon(), entry.ItemEntryText);
            new AlbumRewardItemDecorator_Unlimited(Caption, UnlimitedView, UnlimitedRewardValueView).Setup(entry);
        }
    }
}
