namespace Larkspin;

/// <summary>Keeps records in step with the remote configuration: each is read when it is added and after every fetch.</summary>
public sealed class RemoteRecords
{
    private readonly List<IConfigurable> _records = [];
    private readonly HashSet<string> _keysWarnedOf = [];
    private readonly IRemoteConfigService _service;

    public RemoteRecords(IRemoteConfigService service)
    {
        _service = service;
        service.OnFetch.Subscribe(_ => _records.ForEach(Sync));
    }

    public IReadOnlyList<IConfigurable> All => _records;

    public T Add<T>(T record) where T : IConfigurable
    {
        _records.Add(record);
        Sync(record);
        return record;
    }

    /// <summary>A record for which the service has nothing keeps its current value.</summary>
    public void Sync(IConfigurable record)
    {
        if (_service.GetString(record.ConfigName) is { Length: > 0 } text)
            Load(record, text);
    }

    /// <summary>Reads a remote text into a record, and names once each key that the record does not know.</summary>
    public void Load(IConfigurable record, string text)
    {
        foreach (string key in JsonFormat.Fields.FindUnknownKeys(text, record.RecordType))
        {
            if (_keysWarnedOf.Add($"{record.ConfigName}/{key}"))
                RemoteConfigLogger.Warning($"The record '{record.ConfigName}' has no key '{key}'; its value is passed over.");
        }

        record.Serialized_Load(text);
    }
}
