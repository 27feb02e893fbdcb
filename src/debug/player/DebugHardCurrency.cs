namespace Sorting.Debug;

/// <summary>Gives the player gems that came from nowhere.</summary>
public sealed class DebugHardCurrency(Resource currency)
{
    public void AddToCurrency(int count) => currency.Award(count, source: null);
}
