/*
 * Keeps one entry per address, with the asset and the set of owners that use it. Load adds the
 * owner and fetches the asset if needed. Unload removes the owner and drops the entry, at once or
 * after a delay, if no owner is left by then.
 */
namespace Larkspin;

/// <summary>Downloads assets, and shares each loaded one among its owners until the last has released it.</summary>
public sealed class AssetManagementSystem(IAssetService service)
{
    // Long enough for whoever replaces an asset to ask for the same one again without loading it twice.
    private const float ReleaseDelaySeconds = 1;

    private readonly Dictionary<string, AssetInMemory> _loaded = [];

    public bool IsDownloaded(string address) => service.IsDownloaded(address);

    public bool IsLoaded(string address) => _loaded.GetValueOrDefault(address)?.asset is not null;

    public async Task DownloadDependencies(
        string address, Action<float>? onProgress = null, CancellationToken cancellation = default, Action? onSuccess = null)
    {
        // A failed download is logged rather than thrown, and a cancelled one that returns false
        // stays silent.
        if (await service.Download(address, onProgress, cancellation))
            onSuccess?.Invoke();
        else if (!cancellation.IsCancellationRequested)
            AssetManagementLogger.Warning($"Could not download '{address}'.");
    }

    internal async Task<AssetInMemory> Load(string address, object owner, bool forced)
    {
        if (!_loaded.TryGetValue(address, out var held))
            _loaded[address] = held = new AssetInMemory();

        // Entered before the await, so another owner's unload during the loading cannot drop the
        // entry.
        held.Owners.Add(owner);
        if (forced || held.asset is null)
            held.asset = await service.Load(address);
        return held;
    }

    internal void Unload(string address, object owner, bool instant)
    {
        // Owners form a set: loading twice for one owner counts once, and one unload undoes both.
        if (!_loaded.TryGetValue(address, out var held) || !held.Owners.Remove(owner))
            return;

        if (instant)
            ReleaseIfUnowned(address);
        else
            Routine.After(ReleaseDelaySeconds, () => ReleaseIfUnowned(address));
    }

    private void ReleaseIfUnowned(string address)
    {
        // Counted again when the delay ends, since a Load in the meantime may have added an owner.
        if (_loaded.GetValueOrDefault(address) is { Owners.Count: 0 })
            _loaded.Remove(address);
    }
}
