/*
 * Stores a tester's network and campaign apart from a cached copy of the live pair, and writes the
 * choice over the live attribution on a QA device. InitializePlayerAttribution picks up a choice
 * carried across a wipe, applies it and subscribes to later changes. SetAttributionData applies a
 * choice, then resets the configs that have an override and notifies the config system. A live
 * update is cached before the choice is applied again, because empty fields fall back to the
 * cache.
 */
namespace Sorting.Debug;

/// <summary>Lets a tester pretend that the installation came from a chosen network and campaign.</summary>
public sealed class AttributionDataHandler(
    StorageSystem storage, PreferenceStore preferences, RemoteConfigSystem remoteConfigSystem, IRemoteConfigService service)
{
    public const string kDebug_Attribution = "debug_attribution";

    private readonly AttributionDataVariable _cachedAttributionDataVariable =
        storage.Add(new AttributionDataVariable("cached_attribution_data"));
    private readonly AttributionDataVariable _debugAttributionDataVariable =
        storage.Add(new AttributionDataVariable("debug_attribution_data"));

    public AttributionDataVariable AttributionVariable => remoteConfigSystem.Attribution;

    public AttributionData Attribution => AttributionVariable.Value;

    public AttributionData DebugAttribution => _debugAttributionDataVariable.Value;

    /// <summary>The last live attribution that was not the tester's.</summary>
    public AttributionData CachedAttribution => _cachedAttributionDataVariable.Value;

    public void InitializePlayerAttribution()
    {
        // RestartGameWithSelectedAttribution leaves this key after its wipe. Deleting it once
        // loaded keeps it from replacing a later choice at the next launch.
        if (preferences.HasKey(kDebug_Attribution))
        {
            _debugAttributionDataVariable.Serialized_Load(preferences.GetString(kDebug_Attribution));
            preferences.DeleteKey(kDebug_Attribution);
        }

        SetAttributionData(DebugAttribution);
        Facade.Instance.AddSubscriber(GamesManagerEvents.OnSetQADevice, () => SetAttributionData(DebugAttribution));
        Facade.Instance.AddSubscriber(AttributionEvents.OnAttributionUpdate, _ => OnLiveAttributionChanged());
    }

    /// <summary>A field that is left empty keeps its real value.</summary>
    public void SetAttributionData(AttributionData attributionData)
    {
        var (network, campaign) = (attributionData.network, attributionData.campaign);
        (DebugAttribution.network, DebugAttribution.campaign) = (network, campaign);
        _debugAttributionDataVariable.ForceSerialize();
        // Elsewhere the choice is only stored; the OnSetQADevice subscriber calls again to apply
        // it.
        if (!Facade.Instance.Execute<bool>(GamesManagerCommands.IsQADevice))
            return;

        Attribution.network = network.EmptyOrNull() ? CachedAttribution.network : network;
        Attribution.campaign = campaign.EmptyOrNull() ? CachedAttribution.campaign : campaign;
        OnAttributionUpdated();
        AttributionVariable.ForceSerialize();
    }

    /// <summary>Deletes everything that is stored but the tester's attribution and preset, and quits.</summary>
    public void RestartGameWithSelectedAttribution()
    {
        string preset = preferences.GetString(RemoteConfigSystem.PresetNameKey);
        // The preset must be read before this wipe, and both texts written after it, or they would
        // be lost.
        preferences.DeleteAll();
        if (preset.Length > 0)
            preferences.SetString(RemoteConfigSystem.PresetNameKey, preset);
        preferences.SetString(kDebug_Attribution, _debugAttributionDataVariable.DisplayValue);
        Engine.Current.RequestQuit();
    }

    private void OnLiveAttributionChanged()
    {
        // Both fields must match for the update to be ignored; a difference in one is enough to
        // refresh the cache.
        if (Attribution.network == DebugAttribution.network && Attribution.campaign == DebugAttribution.campaign)
            return;

        // A new object, because SetAttributionData changes the live one in place and would change
        // a shared cache too.
        _cachedAttributionDataVariable.Value =
            new AttributionData { network = Attribution.network, campaign = Attribution.campaign };
        SetAttributionData(DebugAttribution);
    }

    private void OnAttributionUpdated()
    {
        foreach (var record in remoteConfigSystem.objects)
        {
            if (service.GetString(record.ConfigName + RemoteConfigSystem.OverrideSuffix).Length > 0)
                SetDefaultSyncedValue(record);
        }

        remoteConfigSystem.AttributionUpdated(AttributionState.Final, succeeded: true);
    }

    // With neither text, the shipped default stands in, or the last attribution's override would stay in force.
    private void SetDefaultSyncedValue(IConfigurable record)
    {
        // The preset's text wins over the service's: with no preset text and "5" from the service,
        // "5" is loaded.
        string preset = remoteConfigSystem.GetPresetConfigValue(record.ConfigName);
        if ((preset.Length > 0 ? preset : service.GetString(record.ConfigName)) is { Length: > 0 } text)
            record.Serialized_Load(text);
        else
            record.SetDefaultValue();
    }
}
