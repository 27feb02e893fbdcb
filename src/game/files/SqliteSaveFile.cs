using Microsoft.Data.Sqlite;
using static SQLitePCL.raw;

namespace Sorting.Game;

/// <summary>
/// The save file as a SQLite table of keys and texts. A damaged file is renamed, never written over; the rows that can
/// still be read from it go on in a new file, which is written whole before it takes the damaged one's place.
/// </summary>
internal sealed class SqliteSaveFile(string path) : ISaveFile, IDisposable
{
    private const string Journal = "-wal";
    private const string RollbackJournal = "-journal";

    // With a write-ahead log, NORMAL survives a killed process whole and spares each frame a wait for the disk.
    // Before that, a new file holds nothing that is worth the wait.
    private const string Preparation = """
        PRAGMA synchronous = OFF;
        PRAGMA journal_mode = WAL;
        PRAGMA synchronous = NORMAL;
        CREATE TABLE IF NOT EXISTS prefs (key TEXT PRIMARY KEY NOT NULL, value TEXT NOT NULL);
        """;

    // A file that is to replace the save holds all of its rows once its one commit is on the disk.
    private const string ReplacementPreparation = """
        PRAGMA journal_mode = DELETE;
        PRAGMA synchronous = FULL;
        CREATE TABLE prefs (key TEXT PRIMARY KEY NOT NULL, value TEXT NOT NULL);
        """;

    private readonly string _partial = NewFileOf(path);
    private readonly string _replacement = Path.ChangeExtension(path, "replacement.db");
    private SqliteConnection? _writer;
    private bool _isInTheWay;

    // Read from a damaged file, and not yet written to the new one.
    private Dictionary<string, string>? _salvaged;

    public bool WasUnreadable { get; private set; }

    private bool HasJournal => new FileInfo(path + Journal) is { Exists: true, Length: > 0 };

    public static string NewFileOf(string save) => Path.ChangeExtension(save, "new.db");

    public IReadOnlyDictionary<string, string> Read()
    {
        TakeUpLeftovers();
        try
        {
            return File.Exists(path) ? ReadEvenIfReadOnly() : [];
        }
        catch (SqliteException failure) when (!IsUnreadable(failure))
        {
            // The file may be sound, only busy or out of reach. Beginning anew would look like lost progress.
            throw new StartupException($"The save file '{path}' cannot be opened: {failure.Message}", failure);
        }
        catch (Exception failure) when (failure is SqliteException or InvalidDataException)
        {
            StorageLogger.Warning($"The save file cannot be read, and a new game begins: {failure.Message}");
            WasUnreadable = _isInTheWay = true;
            return new Dictionary<string, string>();
        }
    }

    public void Write(IReadOnlyDictionary<string, string?> changes)
    {
        try
        {
            if (_isInTheWay)
                Replace(_salvaged is null ? changes : WithSalvaged(changes));
            else
                Commit(_writer ?? OpenWriter(), changes);
        }
        catch (SqliteException failure)
        {
            // A connection remembers that its file was read-only; the next attempt gets a fresh one.
            Dispose();
            throw new IOException(failure.Message, failure);
        }
    }

    public void Dispose()
    {
        _writer?.Dispose();
        _writer = null;
    }

    private static SqliteConnection Connection(string source) =>
        new(new SqliteConnectionStringBuilder { DataSource = source, Pooling = false, DefaultTimeout = 1 }.ToString());

    private Dictionary<string, string> ReadEntries(string source)
    {
        string verdict;
        try
        {
            using var connection = Connection(source);
            connection.Open();
            verdict = Run(connection, "PRAGMA quick_check(1)") as string ?? "";

            // A first launch that was killed early leaves a file without a table.
            if (Run(connection, "SELECT name FROM sqlite_schema") is null)
                return [];
            if (verdict == "ok")
                return ReadSound(connection);
        }
        catch (SqliteException failure) when (IsDamage(failure))
        {
            // Such as a file shorter than its header says, which a connection refuses to check.
            verdict = failure.Message;
        }

        return Salvage(source, verdict);
    }

    private static Dictionary<string, string> ReadSound(SqliteConnection connection)
    {
        Dictionary<string, string> entries = [];
        using var select = new SqliteCommand("SELECT key, value FROM prefs WHERE key NOT NULL AND value NOT NULL", connection);
        using var rows = select.ExecuteReader();
        while (rows.Read())
            entries[rows.GetString(0)] = rows.GetString(1);
        return entries;
    }

    /// <summary>Only a damaged file of which no row can be read makes a new game.</summary>
    private Dictionary<string, string> Salvage(string source, string verdict)
    {
        using var connection = Connection(source);
        connection.Open();

        // Lets the table be read where the file and its schema disagree, as when the file was cut short.
        Run(connection, "PRAGMA writable_schema = ON");
        var salvage = SaveSalvage.Of(connection);
        if (salvage.Entries.Count == 0)
            throw new InvalidDataException(verdict);

        StorageLogger.Warning(
            $"The save file is damaged ({verdict.ReplaceLineEndings(" ")}), and what can be read goes on in a new one: "
            + salvage.Describe());

        // Any row at all comes from a game that was saved; one whose marker was lost must not begin anew, which would
        // delete the rest.
        salvage.Entries[StorageSystem.MarkerKey] = "true";
        _salvaged = salvage.Entries;
        _isInTheWay = true;
        return salvage.Entries;
    }

    private Dictionary<string, string?> WithSalvaged(IReadOnlyDictionary<string, string?> changes)
    {
        Dictionary<string, string?> all = _salvaged!.ToDictionary(entry => entry.Key, string? (entry) => entry.Value);
        foreach (var (key, value) in changes)
            all[key] = value;
        return all;
    }

    private static void Commit(SqliteConnection connection, IReadOnlyDictionary<string, string?> changes)
    {
        using var transaction = connection.BeginTransaction();
        foreach (var (key, value) in changes)
        {
            using var command = connection.CreateCommand();
            command.CommandText = value is null
                ? "DELETE FROM prefs WHERE key = $key"
                : "INSERT OR REPLACE INTO prefs (key, value) VALUES ($key, $value)";
            command.Parameters.AddWithValue("$key", key);
            command.Parameters.AddWithValue("$value", value ?? "");
            command.ExecuteNonQuery();
        }

        transaction.Commit();
    }

    private static object? Run(SqliteConnection connection, string sql)
    {
        using var command = new SqliteCommand(sql, connection);
        return command.ExecuteScalar();
    }

    private static bool IsDamage(SqliteException failure) =>
        failure.SqliteErrorCode is SQLITE_CORRUPT or SQLITE_NOTADB or SQLITE_ERROR;

    private bool IsUnreadable(SqliteException failure) =>
        IsDamage(failure) || (failure.SqliteErrorCode == SQLITE_CANTOPEN && !HasJournal);

    private Dictionary<string, string> ReadEvenIfReadOnly()
    {
        try
        {
            return ReadEntries(Path.GetFullPath(path));
        }
        catch (SqliteException) when (!HasJournal)
        {
            // Even a reader makes files beside the database, which a full or read-only folder refuses.
            return ReadEntries($"file:{Uri.EscapeDataString(Path.GetFullPath(path))}?immutable=1");
        }
    }

    private SqliteConnection OpenWriter()
    {
        _writer = Connection(Path.GetFullPath(path));
        _writer.Open();
        Run(_writer, Preparation);
        return _writer;
    }

    /// <summary>
    /// Writes what is to be kept into a file of its own, and only once it is whole there sets the save aside and moves the
    /// new file in. A failure before then leaves the save as it was, to be read again by the next launch.
    /// </summary>
    private void Replace(IReadOnlyDictionary<string, string?> entries)
    {
        Delete(_partial);
        try
        {
            using var connection = Connection(Path.GetFullPath(_partial));
            connection.Open();
            Run(connection, ReplacementPreparation);
            Commit(connection, entries);
        }
        catch (SqliteException)
        {
            Delete(_partial);
            throw;
        }

        File.Move(_partial, _replacement, overwrite: true);
        string state = _salvaged is null ? "unreadable" : "damaged";
        _salvaged = null;
        _isInTheWay = false;
        MoveInReplacement(state);
    }

    /// <summary>A launch that ended while it replaced the save left a new file: it is taken up if it was written whole.</summary>
    private void TakeUpLeftovers()
    {
        try
        {
            Delete(_partial);
            if (File.Exists(_replacement))
            {
                StorageLogger.Warning($"The save file is replaced by {Path.GetFileName(_replacement)}, made by a launch before.");
                MoveInReplacement("damaged");
            }
        }
        catch (Exception failure) when (failure.IsFileFailure())
        {
            StorageLogger.Warning($"What a launch before left of a new save file cannot be put away: {failure.Message}");
        }
    }

    private void MoveInReplacement(string state)
    {
        if (File.Exists(path))
            SetAside(state);
        File.Move(_replacement, path);
    }

    private void SetAside(string state)
    {
        string aside = Enumerable.Range(1, int.MaxValue)
            .Select(number => Path.ChangeExtension(path, $"unreadable-{number}.db"))
            .First(name => !Path.Exists(name));
        foreach (string suffix in new[] { Journal, "-shm", "" }.Where(suffix => File.Exists(path + suffix)))
            File.Move(path + suffix, aside + suffix);

        StorageLogger.Warning($"The {state} save file is kept as {Path.GetFileName(aside)}");
    }

    private static void Delete(string file)
    {
        foreach (string suffix in new[] { RollbackJournal, "" }.Where(suffix => File.Exists(file + suffix)))
            File.Delete(file + suffix);
    }
}
