namespace Larkspin;

/// <summary>Starts purchases and hands each result to a processor, again at each start until it is granted.</summary>
public sealed class IAPSystem : _LarkspinSystem_Configurable<LarkspinGameConfig_IAP>
{
    private readonly List<IPurchaseProcessor> _processors = [];
    private readonly HashSet<string> _awaitingAnswer = [];
    private readonly IStore _store;

    public IAPSystem(IStore store, StorageSystem storage) : base(new LarkspinGameConfig_IAP(), storage)
    {
        _store = store;
        BoughtNoAds = storage.Add(new BoolVariable("bought_no_ads"));
        Purchases = storage.Add(new PurchasesDataVariable("purchases_data"));
        Revenue = storage.Add(new FloatVariable("iap_revenue"));
        CommandHandlers.Join(
            Handler.Do<IPurchaseProcessor>(IAPCommands.AddPurchaseProcessor, _processors.Add),
            Handler.Do<IPurchaseProcessor>(IAPCommands.RemovePurchaseProcessor, processor => _processors.Remove(processor)));
    }

    public BoolVariable BoughtNoAds { get; }

    public PurchasesDataVariable Purchases { get; }

    /// <summary>The sum of the prices of all purchases.</summary>
    public FloatVariable Revenue { get; }

    /// <summary>Raised with the product id after a purchase has been granted and recorded.</summary>
    public StringEvent OnPurchaseGranted { get; } = new();

    public override void Initialize()
    {
        base.Initialize();
        Facade.Instance.Notify(IAPEvents.PurchasingInitialized);
        foreach (string productId in _store.Unfinished.ToArray())
            Grant(productId);
        MarkInitialized();
    }

    public decimal GetCost(string code) => FindPack(code) is { } pack ? _store.PriceOf(pack).Amount : 0;

    public string GetLocalizedPriceString(string code) => FindPack(code) is { } pack ? _store.PriceOf(pack).Text : "";

    /// <summary>Whether the store is still asking about the product, or it is paid for and not yet granted.</summary>
    public bool IsPurchaseOpen(string code) => _awaitingAnswer.Contains(code) || _store.Unfinished.Contains(code);

    public void PurchaseItem(string code)
    {
        if (!_awaitingAnswer.Add(code))
            return;

        if (FindPack(code) is { } pack)
        {
            _store.Purchase(pack, paid => OnAnswered(code, paid));
            return;
        }

        IAPLogger.Error($"The product '{code}' is not for sale.");
        OnAnswered(code, paid: false);
    }

    private void OnAnswered(string productId, bool paid)
    {
        _awaitingAnswer.Remove(productId);
        if (paid)
            Grant(productId);
        else
            FindProcessor(productId)?.ProcessFailed(productId);
    }

    // Granting and finishing fall in one frame, and so in one transaction: a purchase is never lost and never granted twice.
    private void Grant(string productId)
    {
        if (FindPack(productId) is null)
        {
            IAPLogger.Error($"The product '{productId}' was paid for but is not configured; it is kept for a later start.");
            return;
        }

        try
        {
            if (FindProcessor(productId) is not { } processor)
                return;
            processor.ProcessSuccess(productId);
        }
        catch (Exception failure)
        {
            IAPLogger.Exception(
                failure, optionalMessage: $"The product '{productId}' could not be granted; it is kept for later.");
            return;
        }

        _store.Finish(productId);
        Record(productId);
        OnPurchaseGranted.Invoke(productId);
    }

    private void Record(string productId)
    {
        float price = (float)GetCost(productId);
        long now = Engine.Current.Clock.UtcNow.ToTimestamp();
        Purchases.Value.purchasesData.Add(new PurchaseData { packCode = productId, purchaseTimeStamp = now, price = price });
        Purchases.ForceSerialize();
        Revenue.Value += price;
    }

    // A code that two records give is neither's: the buyer would pay for one pack and be handed the other.
    private IIAPPack? FindPack(string code) =>
        config.productPacks.FindAll(pack => pack.Code == code) is [var only] ? only : null;

    private IPurchaseProcessor? FindProcessor(string productId)
    {
        var processor = _processors.Append(config.MainPurchaseProcessor)
            .FirstOrDefault(each => each?.CanProcess(productId) == true);
        if (processor is null)
        {
            IAPLogger.Error(
                $"No registered IPurchaseProcessor accepted productId='{productId}' and MainPurchaseProcessor.CanProcess "
                + "returned false. This indicates a misconfigured MainPurchaseProcessor.");
        }

        return processor;
    }
}
