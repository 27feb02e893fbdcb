using Microsoft.Data.Sqlite;

namespace Sorting.Tools;

/// <summary>What a save file held at one moment. Reading one that is damaged throws.</summary>
public sealed class SaveSnapshot(Dictionary<string, string> entries)
{
    public Dictionary<string, string> Entries => entries;

    public int LevelsWon => Number("player_level");

    public int Gems => Number(ItemKeys.Gems);

    private BoardData Board { get; } =
        JsonFormat.Fields.Read<BoardData>(entries.GetValueOrDefault("board_data", "{}"));

    private int MatchesMade => Board.TotalMatches - Board.CurrentMatches;

    /// <summary>
    /// Whether the game's first save is in the file. Its journal is made as the file is opened, before the table of entries.
    /// </summary>
    public static bool HasBegun(string folder)
    {
        if (!File.Exists(Path.Combine(folder, DataFolder.SaveFileName)))
            return false;

        using var connection = Open(folder);
        using var tables = new SqliteCommand("SELECT count(*) FROM sqlite_master WHERE name = 'prefs'", connection);
        return tables.ExecuteScalar() is > 0L;
    }

    /// <summary>Reads beside the running game.</summary>
    public static SaveSnapshot Read(string folder)
    {
        using var connection = Open(folder);
        using var check = new SqliteCommand("PRAGMA integrity_check", connection);
        if (check.ExecuteScalar() is not "ok" and var verdict)
            throw new InvalidDataException($"The save file is damaged: {verdict}");

        using var select = new SqliteCommand("SELECT key, value FROM prefs", connection);
        using var rows = select.ExecuteReader();
        Dictionary<string, string> entries = [];
        while (rows.Read())
            entries[rows.GetString(0)] = rows.GetString(1);
        var save = new SaveSnapshot(entries);
        save.Board.CheckItemsAreInThrees("saved");
        return save;
    }

    private static SqliteConnection Open(string folder)
    {
        string path = Path.Combine(folder, DataFolder.SaveFileName);
        var connection = new SqliteConnection(
            new SqliteConnectionStringBuilder { DataSource = path, Mode = SqliteOpenMode.ReadOnly, Pooling = false }.ToString());
        connection.Open();
        return connection;
    }

    /// <summary>Leaves the files as the kill left them, so that the game has to recover them itself.</summary>
    public static SaveSnapshot ReadACopy(string folder)
    {
        var copy = Directory.CreateTempSubdirectory();
        foreach (string file in Directory.GetFiles(folder, $"{DataFolder.SaveFileName}*"))
            File.Copy(file, Path.Combine(copy.FullName, Path.GetFileName(file)));
        var save = Read(copy.FullName);
        copy.Delete(recursive: true);
        return save;
    }

    /// <summary>No level is lost, nor a match on a board that was still being played.</summary>
    public bool IsAsFarAs(SaveSnapshot earlier) => LevelsWon == earlier.LevelsWon
        ? earlier.Board.GameFinished || MatchesMade >= earlier.MatchesMade
        : LevelsWon > earlier.LevelsWon;

    public override string ToString() =>
        $"{LevelsWon} levels won, {MatchesMade} of {Board.TotalMatches} matches made, {Gems} gems";

    private int Number(string key) => int.Parse(entries.GetValueOrDefault(key, "0"), provider: null);
}
