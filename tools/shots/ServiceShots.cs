/*
 * Stages service popups, ads and the store sheet over a freshly started game. Settled lets the
 * game start up, runs the given step and then lets the result settle before the picture. No Setup
 * is given, so these shots use the default GameSetup.
 */
namespace Sorting.Tools;

/// <summary>The generic and language popups, the three ads and the store's sheet.</summary>
public static class ServiceShots
{
    private const float StartUpSeconds = 5;
    private const float SettleSeconds = 0.6f;

    public static IEnumerable<Shot> All =>
    [
        Settled("services_generic_popup", game =>
            game.Services.PopupOpen.Invoke("no_wifi_title", "no_wifi_description", [])),
        Settled("services_save_failed", game => game.Core.Storage.SaveFailed.Invoke()),
        Settled("services_language", game => game.States.Language.Activate()),
        Settled("services_language_arabic", game =>
        {
            // The language is set before the popup is activated, so the popup opens with Arabic
            // already current.
            game.Services.Localization.CurrentLanguage.Value = SystemLanguage.Arabic;
            game.States.Language.Activate();
        }),
        Settled("services_ad_banner", game => game.Services.Ads.Banner.Show()),
        Settled("services_ad_interstitial", game => Interrupt(game, seconds: 2)),
        Settled("services_ad_rewarded", game =>
        {
            // The interstitial is shown and watched first, with no time run in between, and only
            // then is the rewarded ad attempted.
            Interrupt(game, seconds: 0);
            game.WatchAd();
            game.Services.Ads.Rewarded.AttemptShow("shot", out _, Nothing, Nothing, Nothing);
            game.Run(1.5f);
        }),
        Settled("services_store_sheet", game => game.Services.Purchases.config.productPacks[0].TryPurchase()),
    ];

    private static Shot Settled(string name, Action<HeadlessGame> stage) => new(name, game =>
    {
        game.Run(StartUpSeconds);
        stage(game);
        game.Run(SettleSeconds);
    });

    private static void Interrupt(HeadlessGame game, float seconds)
    {
        game.Services.Ads.Interstitial.AttemptShow("shot", Nothing, out _, force: true);
        // This adds to the settling time: with 2 seconds here, the picture comes 2.6 seconds after
        // the attempt.
        game.Run(seconds);
    }

    private static void Nothing()
    {
    }
}
