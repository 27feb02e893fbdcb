namespace Larkspin;

/// <summary>What is for sale, and who grants it when no registered processor does.</summary>
public sealed class LarkspinGameConfig_IAP
{
    public List<IIAPPack> productPacks { get; } = [];

    public IPurchaseProcessor? MainPurchaseProcessor { get; set; }
}
