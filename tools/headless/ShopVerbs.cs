using Sorting.Screens;

namespace Sorting.Tools;

/// <summary>Shops and spins by pointer, as a player does.</summary>
public static class ShopVerbs
{
    private const float SettleSeconds = 0.5f;
    private const int MostWheelTurns = 40;

    extension(HeadlessGame game)
    {
        /// <summary>The view that offers a pack at present, by the name of the pack's record.</summary>
        public UIView_IAPPackBase? PackView(string configName) => game.Host.Root.FindAll<UIView_IAPPackBase>()
            .SingleOrDefault(view => view.IsActivated && view.Pack is IConfigurable record && record.ConfigName == configName);

        /// <summary>Scrolls to a pack and clicks its price, which brings up the store's sheet.</summary>
        public void ClickPrice(string configName) => game.ScrollToAndClick(
            game.PackView(configName)?.Find<Button>("buy")
            ?? throw new InvalidOperationException($"'{configName}' is not on offer."));

        public void ScrollToAndClick(Node button)
        {
            game.ScrollTo(button);
            game.Host.Click(button);
            game.Run(SettleSeconds);
        }

        /// <summary>Turns the mouse wheel until a node of a list is near the middle, or the list ends.</summary>
        public void ScrollTo(Node node)
        {
            const float nearEnough = 300;
            if (node.FindAbove<ScrollView>() is not { } list)
                return;

            for (int turns = 0; turns < MostWheelTurns && Math.Abs(list.Offset - list.OffsetOf(node)) > nearEnough; turns++)
            {
                game.Host.Wheel(list.StageBounds.Center, Math.Sign(list.Offset - list.OffsetOf(node)));
                game.Run(SettleSeconds);
            }
        }
    }
}
