namespace Larkspin;

/// <summary>The named, counted processes that are under way, such as the animations that keep the player's hands off.</summary>
public sealed class ProcessesVariable : IValueChanger
{
    private readonly Dictionary<string, List<Subprocess>> _processes = [];
    private readonly SimpleEvent _onProcessesChanged = new();

    public ProcessesVariable(SimpleEvent? whenToInitialize = null) => whenToInitialize?.Subscribe(Initialize);

    public bool IsEmpty => _processes.Count == 0;

    public IReadOnlyCollection<string> Names => _processes.Keys;

    public bool Holds(string processName) => _processes.ContainsKey(processName);

    /// <summary>Forgets every process without telling the subscribers.</summary>
    public void Initialize() => _processes.Clear();

    public IDisposable Subscribe(Action callback) => _onProcessesChanged.Subscribe(callback);

    public void Unsubscribe(Action callback) => _onProcessesChanged.Unsubscribe(callback);

    /// <summary>Adds units of a process. An entry that outlives its predicted duration is reported and released.</summary>
    public void AddProcess(string processName, int amount = 1, float? predictedDuration = null, string? hashStr = null)
    {
        var entry = new Subprocess(hashStr) { Amount = amount };
        _processes.TryAdd(processName, []);
        _processes[processName].Add(entry);
        if (predictedDuration is { } seconds)
            Routine.After(seconds, () => ReleaseOverdue(processName, entry));
        _onProcessesChanged.Invoke();
    }

    /// <summary>Takes units out of a process, oldest first; <see cref="int.MaxValue"/> releases it altogether.</summary>
    public void RemoveProcess(string processName, int amount = 1)
    {
        if (!_processes.TryGetValue(processName, out var subprocesses))
            return;

        while (amount > 0 && subprocesses is [var oldest, ..])
        {
            int taken = Math.Min(amount, oldest.Amount);
            amount -= taken;
            oldest.Amount -= taken;
            if (oldest.Amount == 0)
                subprocesses.RemoveAt(0);
        }

        AnnounceRemoval(processName);
    }

    public void RemoveProcessByHash(string processName, string hashStr)
    {
        if (_processes.GetValueOrDefault(processName)?.Find(entry => entry.Hash == hashStr) is { } oldest)
            Remove(processName, oldest);
    }

    private void ReleaseOverdue(string processName, Subprocess entry)
    {
        if (_processes.GetValueOrDefault(processName)?.Contains(entry) != true)
            return;

        CoreLogger.Exception(
            new TimeoutException($"Process '{processName}' still exists after its predicted duration and will be removed."));
        Remove(processName, entry);
    }

    private void Remove(string processName, Subprocess entry)
    {
        _processes[processName].Remove(entry);
        AnnounceRemoval(processName);
    }

    private void AnnounceRemoval(string processName)
    {
        if (_processes[processName].Count == 0)
            _processes.Remove(processName);
        _onProcessesChanged.Invoke();
    }

    private sealed class Subprocess(string? hash)
    {
        public string? Hash => hash;

        public int Amount { get; set; }
    }
}
