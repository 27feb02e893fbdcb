namespace Sorting.Meta;

/// <summary>The products whose purchase has begun and not ended, so that a second tap cannot buy one twice.</summary>
public sealed class PendingPurchases(StorageSystem storage)
{
    private readonly StringArrayVariable _codes = storage.Add(new StringArrayVariable("pending_purchases"));

    public bool Contains(string code) => _codes.Contains(code);

    /// <summary>Starts the store's purchase, unless one of this pack is under way.</summary>
    public void Buy(IIAPPack pack)
    {
        if (Contains(pack.Code))
            return;

        _codes.Add(pack.Code);
        pack.TryPurchase();
    }

    public void Remove(string code) => Keep(each => each != code);

    /// <summary>Drops the codes for which no answer will come, as when the game was closed on the store's sheet.</summary>
    public void ClearAbandoned(IAPSystem iapSystem) => Keep(iapSystem.IsPurchaseOpen);

    private void Keep(Predicate<string> stays)
    {
        if (!Array.TrueForAll(_codes.Value, stays))
            _codes.Value = Array.FindAll(_codes.Value, stays);
    }
}
