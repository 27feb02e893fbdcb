using System.Text.Json.Nodes;

namespace Sorting.Tests;

public sealed partial class TestGame
{
    /// <summary>The first level, counted from 0, at which both hot deals are on sale and neither pops up.</summary>
    public const int LevelWithBothDeals = 28;

    public static TestGame InShop(GameSetup? setup = null)
    {
        var game = AtHome(LevelWithBothDeals, setup);
        game.Press("tab_shop");
        return game;
    }

    /// <summary>A shipped record with some of its fields replaced.</summary>
    public static string Shipped(string key, string changes)
    {
        var record = Assert.IsType<JsonObject>(JsonNode.Parse(ContentFolder.Shipped.ReadText($"config/{key}.json")));
        foreach (var (field, value) in Assert.IsType<JsonObject>(JsonNode.Parse(changes)))
            record[field] = value?.DeepClone();
        return record.ToJsonString();
    }

    /// <summary>Clicks a pack's price, pays, and takes the goods from the rewards screen or sits through the thanks.</summary>
    public void BuyByPointer(string configName)
    {
        this.ClickPrice(configName);
        this.ConfirmPurchase();
        if (Rewards.IsBusy)
            Press("claim");
        Run(4);
    }
}
