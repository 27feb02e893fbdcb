namespace Larkspin;

/// <summary>The handle of one downloadable asset.</summary>
public sealed class AssetInjector
{
    private readonly AssetManagementSystem _system;

    private AssetInjector(AssetManagementSystem system, string address) => (_system, this.address) = (system, address);

    public string address { get; }

    /// <summary>Gives the handle once the address is downloaded. A condition that fails skips the download.</summary>
    public static async Task<AssetInjector> Create(
        AssetManagementSystem system,
        string address,
        Condition? condition = null,
        Action<float>? onProgress = null,
        CancellationToken cancellation = default,
        Action? onDownloadNeeded = null)
    {
        if (condition?.IsValid != false && !system.IsDownloaded(address))
        {
            onDownloadNeeded?.Invoke();
            await system.DownloadDependencies(address, onProgress, cancellation);
        }

        return new AssetInjector(system, address);
    }

    /// <summary>Loads the asset for an owner; when forced, afresh even if it is in memory.</summary>
    public Task<AssetInMemory> LoadAsset(object owner, bool forced = false) => _system.Load(address, (this, owner), forced);

    public void UnloadAsset(object owner, bool instant = false) => _system.Unload(address, (this, owner), instant);
}
