namespace Larkspin;

/// <summary>One store product together with what it grants.</summary>
public interface IIAPPack
{
    /// <summary>The store's product id.</summary>
    string Code { get; }

    /// <summary>The localization key of the pack's name.</summary>
    string Locale { get; }

    bool NoAds { get; }

    /// <summary>The reference price; what the player is shown is the store's.</summary>
    float priceUSD { get; }

    string LocalizedPriceString { get; }

    void TryPurchase();
}

public enum ProductType
{
    Consumable,
    NonConsumable,
    Subscription,
}
