namespace Larkspin;

/// <summary>Keeps a stored note of how this run would count if it ended now, for the next launch to report.</summary>
public sealed class AppKillDetector
{
    private const string Key = "previous_run";
    private const string Killed = "killed";

    private readonly PreferenceStore _store;

    public AppKillDetector(Engine engine, PreferenceStore store)
    {
        _store = store;
        PreviousRun = new Parameter(Key, store.GetString(Key, "none"));
        Note(Killed);
        engine.PauseChanged += paused => Note(paused ? "killed_in_background" : Killed);
        engine.Quitting += () => Note("quit");
    }

    public Parameter PreviousRun { get; }

    private void Note(string ending) => _store.SetString(Key, ending);
}
