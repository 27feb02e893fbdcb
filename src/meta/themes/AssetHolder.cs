namespace Sorting.Meta;

/// <summary>Loads assets and keeps them in memory until it is told to let go of them all.</summary>
internal sealed class AssetHolder(AssetManagementSystem assets)
{
    private readonly List<AssetInjector> _injectors = [];

    /// <summary>Null when the address gives no such asset. A failure is logged, not thrown: screens wait on this.</summary>
    public async Task<T?> GetAsset<T>(string address) where T : class
    {
        try
        {
            var injector = await AssetInjector.Create(assets, address);
            _injectors.Add(injector);
            return (await injector.LoadAsset(this)).asset as T;
        }
        catch (Exception failure)
        {
            AssetManagementLogger.Exception(failure, optionalMessage: $"Could not load '{address}'.");
            return null;
        }
    }

    public void Release()
    {
        _injectors.ForEach(injector => injector.UnloadAsset(this));
        _injectors.Clear();
    }
}
