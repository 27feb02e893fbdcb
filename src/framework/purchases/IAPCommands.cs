using System.Runtime.CompilerServices;

namespace Larkspin;

/// <summary>Requests to the purchase system; both take an <see cref="IPurchaseProcessor"/>.</summary>
public sealed class IAPCommands([CallerMemberName] string name = "") : Command(name)
{
    public static readonly IAPCommands AddPurchaseProcessor = new();
    public static readonly IAPCommands RemovePurchaseProcessor = new();
}

public static class IAPEvents
{
    public static readonly Event PurchasingInitialized = new();
}
