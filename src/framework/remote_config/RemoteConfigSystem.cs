using System.Text.Json;
using System.Text.Json.Serialization;

namespace Larkspin;

/// <summary>
/// Gives a record the value that is meant for this installation in particular. Under "(key)_generic_override" the remote
/// configuration may list values by network and campaign, and under "(key)_preset_(name)" a value for a tester's preset.
/// </summary>
public sealed partial class RemoteConfigSystem : _LarkspinSystem
{
    public const string PresetNameKey = "saved_preset_name";
    public const string OverrideSuffix = "_generic_override";
    private const string PresetInfix = "_preset_";

    private readonly RemoteRecords _records;
    private readonly IRemoteConfigService _service;
    private readonly PreferenceStore _preferences;
    private readonly HashSet<string> _unreadKeysNamed = [];

    public RemoteConfigSystem(
        RemoteRecords records, IRemoteConfigService service, PreferenceStore preferences, StorageSystem storage)
        : base(storage)
    {
        _records = records;
        _service = service;
        _preferences = preferences;
        Attribution = storage.Add(new AttributionDataVariable("attribution_data"));
    }

    public IReadOnlyList<IConfigurable> objects => _records.All;

    /// <summary>The live attribution.</summary>
    public AttributionDataVariable Attribution { get; }

    public (AttributionState State, bool Succeeded) AttributionResult { get; private set; }

    public override void Initialize()
    {
        base.Initialize();
        NameUnreadKeys();
        _service.OnFetch.Subscribe(_ => NameUnreadKeys());
        _service.OnFetch.Subscribe(_ => ApplyOverrides());
        Facade.Instance.AddSubscriber(
            AttributionEvents.OnAttributionUpdate, result => AttributionUpdated(result.State, result.Succeeded), history: true);
        MarkInitialized();
    }

    public void AttributionUpdated(AttributionState state, bool succeeded)
    {
        AttributionResult = (state, succeeded);
        ApplyOverrides();
    }

    /// <summary>Empty when there is no preset, or it leaves this record alone.</summary>
    public string GetPresetConfigValue(string configName) =>
        _preferences.GetString(PresetNameKey) is { Length: > 0 } preset
            ? _service.GetString(configName + PresetInfix + preset)
            : "";

    private void ApplyOverrides()
    {
        foreach (var record in objects)
        {
            if ((FindOverride(record.ConfigName) ?? GetPresetConfigValue(record.ConfigName)) is { Length: > 0 } text)
                _records.Load(record, text);
        }
    }

    /// <summary>Names, once and on one line, each key that no record reads, such as one that is misspelt.</summary>
    private void NameUnreadKeys()
    {
        string[] unread = [.. _service.Keys.Where(key => !objects.Any(record => Reads(record.ConfigName, key)))
            .Where(_unreadKeysNamed.Add).Order(StringComparer.Ordinal)];
        if (unread.Length > 0)
        {
            RemoteConfigLogger.Warning(
                $"The configuration holds {string.Join(", ", unread)}, which no record reads; each key names a record.");
        }
    }

    private static bool Reads(string configName, string key) => key == configName || key == configName + OverrideSuffix
        || key.StartsWith(configName + PresetInfix, StringComparison.Ordinal);

    private string? FindOverride(string configName)
    {
        if (_service.GetString(configName + OverrideSuffix) is not { Length: > 0 } text)
            return null;

        try
        {
            var overrides = JsonSerializer.Deserialize(text, OverrideJson.Default.OverrideArray);
            return overrides?.FirstOrDefault(each => each?.AppliesTo(Attribution.Value) == true)?.value?.GetRawText();
        }
        catch (JsonException failure)
        {
            RemoteConfigLogger.Warning($"{configName}{OverrideSuffix} is not a list of overrides: {failure.Message}");
            return null;
        }
    }

    /// <summary>The list's reader, made as the game is compiled: one compiled ahead of time could make none as it runs.</summary>
    [JsonSerializable(typeof(Override?[]))]
    private sealed partial class OverrideJson : JsonSerializerContext;

    /// <summary>A network or campaign that is left out matches any.</summary>
    private sealed record Override(string? network, string? campaign, JsonElement? value)
    {
        public bool AppliesTo(AttributionData attribution) =>
            (network is null || network == attribution.network) && (campaign is null || campaign == attribution.campaign);
    }
}
