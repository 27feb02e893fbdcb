namespace Larkspin;

/// <summary>Grants the products that it accepts. A purchase counts as granted once <see cref="ProcessSuccess"/> has returned.</summary>
public interface IPurchaseProcessor
{
    bool CanProcess(string productId);

    void ProcessSuccess(string productId);

    void ProcessFailed(string productId);
}
