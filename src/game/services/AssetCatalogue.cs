namespace Sorting.Game;

/// <summary>The downloadable assets, all shipped with the game. An address is a key of this table, never a path.</summary>
public sealed class AssetCatalogue : IAssetService
{
    private readonly Dictionary<string, Func<object>> _assets = [];
    private readonly HashSet<string> _downloaded = [];

    public void Add(string address, Func<object> create) => _assets.Add(address, create);

    public bool IsDownloaded(string address) => _downloaded.Contains(address);

    public async Task<bool> Download(string address, Action<float>? onProgress, CancellationToken cancellation)
    {
        await Wait.NextFrame;
        if (cancellation.IsCancellationRequested || !_assets.ContainsKey(address))
            return false;

        _downloaded.Add(address);
        onProgress?.Invoke(1);
        return true;
    }

    public async Task<object?> Load(string address)
    {
        await Wait.NextFrame;
        return _assets.GetValueOrDefault(address)?.Invoke();
    }
}
