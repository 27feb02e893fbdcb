using Microsoft.Data.Sqlite;

namespace Sorting.Game;

/// <summary>
/// What can still be read from a damaged save: the rows of its table in the order of their ids, going around the pages
/// that fail. The index of keys is not trusted, only asked afterwards which keys it knew of that were not read.
/// </summary>
internal sealed class SaveSalvage
{
    private const string KeyIndex = "sqlite_autoindex_prefs_1";
    private const int MostLostKeysNamed = 20;

    private readonly SqliteConnection _connection;
    private readonly HashSet<string> _unreadableKeys = [];
    private bool _lostRowsOfUnknownKeys;

    private SaveSalvage(SqliteConnection connection) => _connection = connection;

    public Dictionary<string, string> Entries { get; } = [];

    /// <summary>The keys that the file is known to have held and that could not be read, in order.</summary>
    public IReadOnlyList<string> LostKeys { get; private set; } = [];

    public static SaveSalvage Of(SqliteConnection connection)
    {
        var salvage = new SaveSalvage(connection);
        salvage.ReadRows();
        salvage.LostKeys = [.. salvage.IndexedKeys().Concat(salvage._unreadableKeys).Distinct()
            .Where(key => !salvage.Entries.ContainsKey(key)).Order(StringComparer.Ordinal)];
        return salvage;
    }

    /// <summary>One line for the log: how much was kept and what was lost.</summary>
    public string Describe()
    {
        string kept = $"{Entries.Count} entries were read from it";
        string lost = (LostKeys.Count, _lostRowsOfUnknownKeys) switch
        {
            (0, false) => "nothing else was found in it",
            (0, true) => "some rows of keys that are not known could not be read",
            _ => $"{LostKeys.Count} could not be read: {string.Join(", ", LostKeys.Take(MostLostKeysNamed))}"
                + (LostKeys.Count > MostLostKeysNamed ? ", …" : "")
                + (_lostRowsOfUnknownKeys ? ", and rows of keys that are not known" : ""),
        };
        return $"{kept}; {lost}.";
    }

    private void ReadRows()
    {
        // The file's own ids begin at 1 and only grow.
        long after = 0;
        while (!TryReadRowsAfter(ref after))
        {
            // The row that follows the damage may itself be the one that fails, with a part on a page of its own. Ids
            // that do not grow come from a page that only looks like a part of the table.
            if (FirstVisibleRowAfter(after) is not { } next || next.Id <= after)
            {
                _lostRowsOfUnknownKeys = true;
                return;
            }

            if (next.Gap)
                _lostRowsOfUnknownKeys = true;
            if (!TryReadRow(next.Id))
                NoteUnreadableRow(next.Id);
            after = next.Id;
        }
    }

    /// <summary>Reads rows in order after an id, moving it along; false when a row failed before the last one.</summary>
    private bool TryReadRowsAfter(ref long after)
    {
        try
        {
            using var select = Select("SELECT rowid, key, value FROM prefs NOT INDEXED WHERE rowid > $id ORDER BY rowid", after);
            using var rows = select.ExecuteReader();
            while (rows.Read())
            {
                if (rows.GetInt64(0) <= after)
                    return false;
                Take(rows);
                after = rows.GetInt64(0);
            }

            return true;
        }
        catch (SqliteException)
        {
            return false;
        }
    }

    private bool TryReadRow(long id)
    {
        try
        {
            using var select = Select("SELECT rowid, key, value FROM prefs NOT INDEXED WHERE rowid = $id", id);
            using var rows = select.ExecuteReader();
            while (rows.Read())
                Take(rows);
            return true;
        }
        catch (SqliteException)
        {
            return false;
        }
    }

    private void Take(SqliteDataReader rows)
    {
        if (rows.GetValue(1) is string key && rows.GetValue(2) is string value)
            Entries[key] = value;
    }

    // A key is short and lies at the head of its row, so it can often be read where the value cannot.
    private void NoteUnreadableRow(long id)
    {
        _lostRowsOfUnknownKeys |= !TryRead(Select("SELECT key FROM prefs NOT INDEXED WHERE rowid = $id", id), _unreadableKeys);
    }

    /// <summary>
    /// The first row after an id that a search for it reaches, and whether rows may lie unread between the two. The
    /// search looks ever further ahead until it gets past the damage, then closes in on where the damage ends.
    /// </summary>
    private (long Id, bool Gap)? FirstVisibleRowAfter(long after)
    {
        if (TryFindRowAfter(after, out long? next))
            return next is { } id ? (id, false) : null;

        long failed = after;
        for (int power = 0; power < 63; power++)
        {
            long ahead = after + Math.Min(1L << power, long.MaxValue - after);
            if (TryFindRowAfter(ahead, out _))
            {
                TryFindRowAfter(CloseIn(failed, ahead), out next);
                return next is { } id ? (id, true) : null;
            }

            if (ahead == long.MaxValue)
                break;
            failed = ahead;
        }

        return null;
    }

    /// <summary>The least id, between one whose search fails and one whose search succeeds, that succeeds.</summary>
    private long CloseIn(long failing, long succeeding)
    {
        while (succeeding - failing > 1)
        {
            long middle = failing + ((succeeding - failing) / 2);
            if (TryFindRowAfter(middle, out _))
                succeeding = middle;
            else
                failing = middle;
        }

        return succeeding;
    }

    /// <summary>False when the search for the next row fails; the id it finds is null when there is no next row.</summary>
    private bool TryFindRowAfter(long after, out long? next)
    {
        next = null;
        try
        {
            using var select = Select("SELECT rowid FROM prefs NOT INDEXED WHERE rowid > $id ORDER BY rowid LIMIT 1", after);
            next = select.ExecuteScalar() as long?;
            return true;
        }
        catch (SqliteException)
        {
            return false;
        }
    }

    private List<string> IndexedKeys()
    {
        List<string> keys = [];
        TryRead(new SqliteCommand($"SELECT key FROM prefs INDEXED BY {KeyIndex} WHERE key IS NOT NULL", _connection), keys);
        return keys;
    }

    private static bool TryRead(SqliteCommand command, ICollection<string> into)
    {
        using (command)
        {
            try
            {
                using var rows = command.ExecuteReader();
                while (rows.Read())
                {
                    if (rows.GetValue(0) is string key)
                        into.Add(key);
                }

                return true;
            }
            catch (SqliteException)
            {
                return false;
            }
        }
    }

    private SqliteCommand Select(string sql, long id)
    {
        var command = new SqliteCommand(sql, _connection);
        command.Parameters.AddWithValue("$id", id);
        return command;
    }
}
