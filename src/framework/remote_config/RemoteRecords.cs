namespace Larkspin;

/// <summary>Keeps records in step with the remote configuration: each is read when it is added and after every fetch.</summary>
public sealed class RemoteRecords
{
    private readonly List<IConfigurable> _records = [];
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
            record.Serialized_Load(text);
    }
}
