namespace Sorting.Meta;

/// <summary>Holds one theme at a time. Of loads that overlap, the one asked for last is the one that stays.</summary>
internal sealed class ThemeSlot(AssetManagementSystem assets)
{
    private AssetHolder? _holder;

    /// <summary>Null while nothing is loaded.</summary>
    public LoadedTheme? Theme { get; private set; }

    /// <summary>Replaces the theme, with the fallback if need be. False when a later request has overtaken this one.</summary>
    public async Task<bool> Load(string id)
    {
        Release();
        var holder = _holder = new AssetHolder(assets);
        var theme = await TryLoad(holder, id) ?? await TryLoad(holder, ThemeAddresses.FallbackTheme) ?? Bare();
        if (holder != _holder)
        {
            holder.Release();
            return false;
        }

        Theme = theme;
        return true;
    }

    /// <summary>Lets go of the theme, and of one that is still on its way.</summary>
    public void Release()
    {
        _holder?.Release();
        _holder = null;
        Theme = null;
    }

    private static async Task<LoadedTheme?> TryLoad(AssetHolder holder, string id) =>
        await holder.GetAsset<SpriteAtlas>(ThemeAddresses.Atlas(id)) is { } atlas
            ? new LoadedTheme(id, atlas, await holder.GetAsset<Func<Node>>(ThemeAddresses.Decorations(id)))
            : null;

    private static LoadedTheme Bare()
    {
        AssetManagementLogger.Error($"Failed to load theme atlas and fallback {ThemeAddresses.FallbackTheme}");
        return new LoadedTheme(ThemeAddresses.FallbackTheme, Atlas: null, Decorations: null);
    }
}

/// <summary>A theme in memory. When not even the fallback could be had it has no atlas, and plain colours stand in.</summary>
internal sealed record LoadedTheme(string Id, SpriteAtlas? Atlas, Func<Node>? Decorations);
