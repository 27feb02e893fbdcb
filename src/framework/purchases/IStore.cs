namespace Larkspin;

/// <summary>The service that sells products. It keeps a paid purchase until the game has finished it.</summary>
public interface IStore
{
    /// <summary>The product ids that were paid for and not yet finished, in earlier runs too; oldest first.</summary>
    IReadOnlyList<string> Unfinished { get; }

    StorePrice PriceOf(IIAPPack pack);

    /// <summary>Asks the player to pay, and calls back once with whether they did.</summary>
    void Purchase(IIAPPack pack, Action<bool> onAnswered);

    void Finish(string productId);
}

public readonly record struct StorePrice(decimal Amount, string Text);
