namespace Sorting.Screens;

/// <summary>Shows for a moment what a pack view has just granted.</summary>
public sealed class PurchaseThanks : Canvas
{
    private const float ShownSeconds = 1.5f;
    private const float FadeSeconds = 0.25f;
    private const float ConfettiSeconds = 1;
    private const float LifeSeconds = 5;
    private const float WidestRow = 1300;

    private static readonly AudioData Sound = new(Sounds.Purchase);

    private readonly Veil _veil = new Veil { Alpha = 0 }.Opaque();
    private readonly Node _banner;
    private readonly ParticleEmitter _confetti = Particles.Confetti(ConfettiSeconds);

    public PurchaseThanks(IIAPPack pack) : base(CanvasOrders.FlyingEffects)
    {
        var goods = new Row(spacing: 14);
        goods.AddRange(ItemEntryPackPurchaseProcessor.GetItemEntriesFromPack(pack).Select(entry => new Prize(entry)));
        if (pack.NoAds || pack.DaysNoAds > 0)
            goods.Add(new RewardTile(Icons.NoAds, NoAdsManager.GetNoAdsDurationText(pack.DaysNoAds, pack.NoAds)));
        goods.Zoom = Math.Min(1.6f, WidestRow / Math.Max(1, goods.PreferredWidth));
        _banner = new Node
        {
            new Rays(1500),
            new Card { goods }.Docked(Anchors.Top, y: 90),
            new Ribbon(Green).Localized("purchase_reward_description").At(0, 290),
        };
        this.With(_veil, _banner, _confetti);
    }

    protected override void OnStart()
    {
        Sound.Play();
        _confetti.Play();
        _banner.Scale = new Vector2(0.4f);
        this.Sequence()
            .Append(_banner.ScaleTo(1, 0.35f).Ease(Ease.OutBack))
            .Join(_veil.FadeTo(1, FadeSeconds))
            .Insert(ShownSeconds, _banner.ScaleTo(0, FadeSeconds).Ease(Ease.InBack))
            .Insert(ShownSeconds, _veil.FadeTo(0, FadeSeconds).Ease(Ease.InQuad))
            .OnComplete(() => _veil.Active = _banner.Active = false);
        After(LifeSeconds, Destroy);
    }

    private sealed class Prize : RewardSlot
    {
        public Prize(ItemEntry entry) : base(onWell: true)
        {
            Show(entry.GetSpriteIcon(), entry.ItemEntryText);
            new AlbumRewardItemDecorator_Unlimited(Caption, UnlimitedView, UnlimitedRewardValueView).Setup(entry);
        }
    }
}
