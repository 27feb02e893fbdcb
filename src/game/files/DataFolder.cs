namespace Sorting.Game;

/// <summary>The game's files on disk. One running game at a time holds a folder.</summary>
public sealed class DataFolder : IGameFiles, ISaveFile
{
    public const string SaveFileName = "save.db";

    /// <summary>Where a save file is written whole before it takes the place of one that is damaged.</summary>
    public static readonly string NewSaveFileName = SqliteSaveFile.NewFileOf(SaveFileName);

    private const string LockFileName = "running.lock";

    private readonly string _path;
    private readonly SqliteSaveFile _saveFile;
    private FileStream? _lock;

    /// <exception cref="StartupException">The path cannot be a folder, or another game holds it.</exception>
    public DataFolder(string path)
    {
        _path = path;
        _saveFile = new SqliteSaveFile(PathOf(SaveFileName));
        try
        {
            Directory.CreateDirectory(path);
        }
        catch (Exception failure) when (failure.IsFileFailure() || failure is ArgumentException)
        {
            throw new StartupException($"The data folder '{path}' cannot be created: {failure.Message}", failure);
        }

        try
        {
            Lock();
        }
        catch (IOException failure) when (File.Exists(PathOf(LockFileName)))
        {
            throw new StartupException($"Quorvel Sorting is already running on the data folder '{path}'.", failure);
        }
        catch (Exception failure) when (failure.IsFileFailure())
        {
            // A read-only folder can still be played from. Each write tries for the lock again.
        }
    }

    public ISaveFile SaveFile => this;

    public bool SaveWasSetAside => _saveFile.WasUnreadable;

    public ILogFile OpenLog(string name) => new RotatingLogFile(PathOf(name));

    public string? ReadText(string name) => File.Exists(PathOf(name)) ? File.ReadAllText(PathOf(name)) : null;

    public void WriteText(string name, string text) => File.WriteAllText(PathOf(name), text);

    IReadOnlyDictionary<string, string> ISaveFile.Read() => _saveFile.Read();

    void ISaveFile.Write(IReadOnlyDictionary<string, string?> changes)
    {
        try
        {
            Lock();
            _saveFile.Write(changes);
        }
        catch (UnauthorizedAccessException failure)
        {
            throw new IOException(failure.Message, failure);
        }
    }

    public void Dispose()
    {
        _saveFile.Dispose();
        _lock?.Dispose();
    }

    // The system releases the lock when the process ends, however it ends, so a stale file never keeps a player out.
    private void Lock() => _lock ??= new FileStream(PathOf(LockFileName), FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);

    private string PathOf(string name) => Path.Combine(_path, name);
}
