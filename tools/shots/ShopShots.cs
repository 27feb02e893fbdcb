/*
 * Stages the shop, its offers, the wheel and the collections through one recipe. Shot fills the
 * wallet, settles at home, activates the state that its selector picks, and runs the optional step
 * between two settling runs. The state comes as a function because it belongs to a game that does
 * not exist until the shot is taken.
 */
namespace Sorting.Tools;

/// <summary>The shop from top to bottom, the offers, the wheel and the collections.</summary>
public static class ShopShots
{
    internal const int LevelWithEveryOffer = 33;
    private const float SettleSeconds = 0.6f;

    public static IEnumerable<Shot> All =>
    [
        Shot("shop_buttons", states => states.Main),
        Shot("shop_hot_deals", states => states.Shop),
        Shot("shop_gems", states => states.Shop, game => Scroll(game, 0.27f)),
        Shot("shop_bundles", states => states.Shop, game => Scroll(game, 0.68f)),
        Shot("shop_no_ads", states => states.ShopNoBottomBar, game =>
        {
            // The days are added with the shop already open, and 1.1 seconds pass before the page
            // is scrolled to its end.
            game.Game.Ads.NoAds.AddDaysWithNoAds(3);
            game.Run(1.1f);
            Scroll(game, 1);
        }),
        Shot("shop_checkout", states => states.Shop, game => game.PressPrice("starter_pack")),
        Shot("shop_bought", states => states.Shop, game =>
        {
            game.PressPrice("starter_pack");
            game.ConfirmPurchase();
            game.Run(SettleSeconds);
        }),
        Shot("shop_offer_starter", states => states.StarterPack),
        Shot("shop_offer_limited", states => states.LimitedPack),
        Shot("shop_offer_no_ads", states => states.NoAds),
        Shot("shop_sticker", states => states.Main, game =>
        {
            game.StartLevel();
            game.Run(1);
        }),
        Shot("wheel_free", states => states.WheelOfFortune),
        Shot("wheel_for_an_ad", states => states.WheelOfFortune, game => game.Economy.Wheel.ConsumeSpin(isFree: true)),
        Shot("wheel_stopping", states => states.WheelOfFortune, game =>
        {
            // If no wheel is found, the click is skipped silently and the picture shows the wheel
            // at rest. Otherwise it is taken 4.3 seconds after the click: 3.7 here and 0.6 from
            // Shot.
            game.Host.Root.Find<UIBehaviour_WheelOfFortune>()?.OnSpinButtonClick();
            game.Run(3.7f);
        }),
        Shot("collections", states => states.Collections),
        Shot("collections_locked", states => states.CollectionsNoBar, game => Scroll(game, 0)),
    ];

    private static Shot Shot(
        string name, Func<GameStates, UIStateBase> state, Action<HeadlessGame>? stage = null) => new(name, game =>
    {
        // Gems are set before home and the shop come up, so both open with the same balance.
        game.Wallet.Gems.Value = 1250;
        game.SettleAtHome();
        state(game.States).Activate();
        game.Run(SettleSeconds);
        stage?.Invoke(game);
        game.Run(SettleSeconds);
    })
        { Setup = new GameSetup().AtLevel(LevelWithEveryOffer) };

    /// <summary>
    /// Progress is a share of the way, with 0 the start and 1 the end. Without a Page on screen
    /// nothing is assigned, and the shot is taken unscrolled.
    /// </summary>
    private static void Scroll(HeadlessGame game, float progress) => game.Host.Root.Find<Page>()?.Scroll.Progress = progress;
}
