namespace Sorting.Game;

/// <summary>The store's question about one product. Only the first answer counts.</summary>
public sealed class Checkout(string nameKey, StorePrice price, Action<bool> onAnswered)
{
    private bool _isAnswered;

    public string NameKey => nameKey;

    public StorePrice Price => price;

    public void Answer(bool confirmed)
    {
        if (_isAnswered)
            return;

        _isAnswered = true;
        onAnswered(confirmed);
    }
}
