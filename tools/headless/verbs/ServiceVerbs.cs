namespace Sorting.Tools;

/// <summary>Answers ads and the store's sheet by pointer, as a player does.</summary>
public static class ServiceVerbs
{
    extension(HeadlessGame game)
    {
        public bool IsAdShowing => game.Services.HouseAds.Showing.Value is not null;

        public bool IsCheckoutOpen => game.Services.Store.Checkout.Value is not null;

        /// <summary>Sits through the ad that is up, or about to be, and closes it.</summary>
        public void WatchAd() => game.PressOn<FullScreenAdView>("ad_done");

        /// <summary>Closes the ad as soon as it allows that.</summary>
        public void LeaveAd() => game.PressOn<FullScreenAdView>("close");

        /// <summary>Confirms, and waits until the game has heard of it.</summary>
        public void ConfirmPurchase() => game.PressOn<StoreSheet>("store_confirm");

        public void CancelPurchase() => game.PressOn<StoreSheet>("close");

        private void PressOn<TView>(string buttonName) where TView : Node
        {
            const float slideSeconds = 0.3f;
            var root = game.Host.Root;
            game.RunUntil(() => root.Find<TView>()?.Find<Button>(buttonName) is not null, what: $"{typeof(TView).Name} shows");
            game.Run(slideSeconds);
            game.Host.Click(root.FindAll<TView>().Single().FindAll<Button>().Single(button => button.Name == buttonName));
            game.Host.Step();
        }
    }
}
