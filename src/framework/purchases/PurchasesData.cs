namespace Larkspin;

/// <summary>Every purchase that has been granted, oldest first.</summary>
public sealed class PurchasesData
{
    public List<PurchaseData> purchasesData = [];
}

public sealed class PurchaseData
{
    public string packCode = "";
    public long purchaseTimeStamp;
    public float price;
}

public sealed class PurchasesDataVariable(string key = "") : RecordVariable<PurchasesData>(key);
