namespace Larkspin;

/// <summary>A resource whose starting amount the remote configuration may decide. A first game stores that amount.</summary>
public abstract class Currency(string key, Func<int>? start) : Resource(key, start?.Invoke() ?? 0)
{
    public override void SetDefaultValue() => Value = start?.Invoke() ?? 0;
}

/// <summary>The currency that is sold for money.</summary>
public sealed class Resource_HardCurrency(string key, Func<int>? start = null) : Currency(key, start);

/// <summary>A currency that can be bought with the hard one, at a cost for each unit.</summary>
public class Resource_SoftCurrency(
    string key, Resource_HardCurrency hardCurrency, Func<int>? start = null, Func<int>? cost = null) : Currency(key, start)
{
    public Resource_HardCurrency HardCurrency => hardCurrency;

    public bool CanConvertFromHardCurrency => cost is not null && hardCurrency.Value >= cost();

    public bool TryConvertFromHardCurrency(int amount, string? source)
    {
        if (cost is null || !hardCurrency.TrySpend(Saturating.Product(cost(), amount), source))
            return false;

        Award(amount, source);
        return true;
    }
}
