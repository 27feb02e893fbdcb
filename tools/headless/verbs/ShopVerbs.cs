namespace Sorting.Tools;

/// <summary>Shops by pointer, as a player does.</summary>
public static class ShopVerbs
{
    extension(HeadlessGame game)
    {
        /// <summary>The view that offers a pack at present, by the name of the pack's record.</summary>
        public UIView_IAPPackBase? PackView(string configName) => game.Host.Root.FindAll<UIView_IAPPackBase>()
            .SingleOrDefault(view => view.IsActivated && view.Pack is IConfigurable record && record.ConfigName == configName);

        /// <summary>Presses a pack's price, which brings up the store's sheet.</summary>
        public void PressPrice(string configName) => game.Press(
            game.PackView(configName)?.Find<Button>("buy")
            ?? throw new InvalidOperationException($"'{configName}' is not on offer."));
    }
}
