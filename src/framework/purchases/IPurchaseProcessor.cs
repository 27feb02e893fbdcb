namespace Larkspin;

/// <summary>Grants the products that it accepts. A purchase is granted once <see cref="ProcessSuccess"/> returns.</summary>
public interface IPurchaseProcessor
{
    bool CanProcess(string productId);

    void ProcessSuccess(string productId);

    void ProcessFailed(string productId);
}
