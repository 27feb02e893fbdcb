namespace Sorting.Tools;

/// <summary>The generic and language popups, the three ads and the store's sheet.</summary>
public static class ServiceShots
{
    private const float SettleSeconds = 0.6f;

    public static IEnumerable<Shot> All =>
    [
        Settled("services_generic_popup", game =>
            game.Game.Services.PopupOpen.Invoke("no_wifi_title", "no_wifi_description", [])),
        Settled("services_save_failed", game => game.Core.Storage.SaveFailed.Invoke()),
        Settled("services_language", game => game.Game.States.Language.Activate()),
        Settled("services_language_arabic", game =>
        {
            game.Game.Services.Localization.CurrentLanguage.Value = SystemLanguage.Arabic;
            game.Game.States.Language.Activate();
        }),
        Settled("services_ad_banner", game => game.Game.Services.Ads.Banner.Show()),
        Settled("services_ad_interstitial", game => Interrupt(game, seconds: 2)),
        Settled("services_ad_rewarded", game =>
        {
            Interrupt(game, seconds: 0);
            game.WatchAd();
            game.Game.Services.Ads.Rewarded.AttemptShow("shot", out _, Nothing, Nothing, Nothing);
            game.Run(1.5f);
        }),
        Settled("services_store_sheet", game =>
        {
            var data = new ItemEntryPackData { code = "shot", locale = "house_ad_bakery_title", priceUSD = 4.99f };
            game.Game.Services.Store.Purchase(new IAP_ItemEntryPackConfigurable(null, "shot", data), _ => { });
        }),
    ];

    private static Shot Settled(string name, Action<HeadlessGame> stage) => new(name, game =>
    {
        game.Run(SettleSeconds);
        stage(game);
        game.Run(SettleSeconds);
    });

    private static void Interrupt(HeadlessGame game, float seconds)
    {
        game.Game.Services.Ads.Interstitial.AttemptShow("shot", Nothing, out _, force: true);
        game.Run(seconds);
    }

    private static void Nothing()
    {
    }
}
