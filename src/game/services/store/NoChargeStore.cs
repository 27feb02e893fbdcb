using System.Globalization;

namespace Sorting.Game;

/// <summary>Asks for a confirmation instead of money, and keeps what was confirmed until the game has granted it.</summary>
public sealed class NoChargeStore(StorageSystem storage, InternetReachability connectivity, LocalizationSystem texts) : IStore
{
    private readonly StringArrayVariable _unfinished = storage.Add(new StringArrayVariable("store_unfinished_purchases"));

    /// <summary>The purchase that the player is being asked about, if any.</summary>
    public _ReactiveVariable<Checkout?> Checkout { get; } = new(null);

    /// <summary>Raised when a purchase is turned away for want of a connection.</summary>
    public SimpleEvent Unreachable { get; } = new();

    public IReadOnlyList<string> Unfinished => _unfinished.Value;

    public StorePrice PriceOf(IIAPPack pack)
    {
        decimal amount = Math.Round((decimal)pack.priceUSD, 2);
        return new StorePrice(amount, PriceText(amount));
    }

    // A store writes its prices as the player's language writes a sum, as it does the game's own numbers.
    private string PriceText(decimal amount)
    {
        string number = amount.ToString("0.00", CultureInfo.InvariantCulture).Replace(".", texts.Localize("decimal_separator"));
        return texts.LocalizeFormatted("price_in_dollars", TextCase.AsIs, number);
    }

    public void Purchase(IIAPPack pack, Action<bool> onAnswered)
    {
        if (!connectivity.hasInternet)
            Unreachable.Invoke();
        if (!connectivity.hasInternet || Checkout.Value is not null)
        {
            Routine.NextFrame(() => onAnswered(false));
            return;
        }

        var timeStop = Engine.Current.StopGameTime();
        Checkout.Value = new Checkout(pack.Locale, PriceOf(pack), confirmed =>
        {
            if (confirmed)
                _unfinished.Add(pack.Code);
            timeStop.Dispose();
            Checkout.Value = null;

            // The game hears a frame later, when the purchase is in the save file whatever becomes of the granting.
            Routine.NextFrame(() => onAnswered(confirmed));
        });
    }

    public void Finish(string productId)
    {
        if (Array.IndexOf(_unfinished.Value, productId) is >= 0 and var index)
            _unfinished.Value = _unfinished.Value.RemoveAt(index);
    }
}
