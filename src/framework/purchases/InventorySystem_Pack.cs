namespace Larkspin;

/// <summary>What a resource pack is called and what it grants.</summary>
public sealed record InventorySystem_Pack(string code, string locale, bool noAds, InventorySystem_Pack.ResourceReward[] rewards)
{
    /// <summary>The type "time" makes the amount minutes of unlimited use.</summary>
    public sealed record ResourceReward(Resource resource, int amount, string type = "");
}
