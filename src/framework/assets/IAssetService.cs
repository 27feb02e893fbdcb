namespace Larkspin;

/// <summary>The service that delivers downloadable assets by address.</summary>
public interface IAssetService
{
    bool IsDownloaded(string address);

    /// <summary>Fetches what an address needs into the local cache; false when it cannot.</summary>
    Task<bool> Download(string address, Action<float>? onProgress, CancellationToken cancellation);

    /// <summary>Null when the address names nothing.</summary>
    Task<object?> Load(string address);
}
