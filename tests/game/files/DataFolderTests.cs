using System.Globalization;
using System.Text;
using Microsoft.Data.Sqlite;

namespace Sorting.Tests;

public sealed class DataFolderTests : IDisposable
{
    private const int PageBytes = 4096;

    private readonly TempFolder _folder = new();

    public enum Damage
    {
        Garbage,
        Truncated,
        TornPage,
    }

    private string SavePath => _folder.PathOf(DataFolder.SaveFileName);

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void The_files_of_a_running_game_hold_its_last_frame()
    {
        using var snapshot = new TempFolder();
        using var game = Open(_folder);
        game.Core.PlayerLevel.Value = 2;
        game.Core.Preferences.SetString("it's; --", "عربي\n");
        game.Host.Step();
        foreach (string file in Directory.GetFiles(_folder.Path, "save.*"))
            File.Copy(file, snapshot.PathOf(Path.GetFileName(file)));

        using var survivor = Open(snapshot);
        Assert.Equal((2, "عربي\n"), (survivor.Core.PlayerLevel.Value, survivor.Core.Preferences.GetString("it's; --")));
    }

    [Theory]
    [InlineData(Damage.Garbage)]
    [InlineData(Damage.Truncated)]
    [InlineData(Damage.TornPage)]
    public void An_unreadable_save_is_kept_under_a_name_of_its_own(Damage damage)
    {
        Open(_folder).Dispose();
        byte[] sound = File.ReadAllBytes(SavePath);
        byte[] damaged = damage switch
        {
            Damage.Garbage => [.. sound.Reverse()],
            Damage.Truncated => sound[..5000],
            _ => [.. sound[..4096], .. Enumerable.Repeat((byte)0xA5, sound.Length - 4096)],
        };
        File.WriteAllBytes(SavePath, damaged);
        File.WriteAllText(_folder.PathOf("save.unreadable-1.db"), "an earlier one");

        using var game = Open(_folder);
        Assert.True(game.Core.Files.SaveWasSetAside);
        Assert.Equal(damaged, File.ReadAllBytes(_folder.PathOf("save.unreadable-2.db")));

        game.Core.PlayerLevel.Value = 1;
        game.Reopen();
        Assert.Equal((1, false), (game.Core.PlayerLevel.Value, game.Core.Files.SaveWasSetAside));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void What_can_still_be_read_of_a_damaged_save_goes_on_in_a_new_file(bool rowsAreHit)
    {
        var entries = Enumerable.Range(0, 400).ToDictionary(i => $"note_{i}", string? (i) => $"note {i} {new string('x', 60)}");
        foreach (var (key, value) in new GameSetup().AtLevel(225).Having(("gems", 345)).Stored)
            entries[key] = value;
        entries[StorageSystem.MarkerKey] = "true";
        using (var files = new DataFolder(_folder.Path))
            files.SaveFile.Write(entries);

        byte[] damaged = File.ReadAllBytes(SavePath);
        int page = rowsAreHit ? PageHolding(damaged, "note 200 ") : Convert.ToInt32(
            Scalar("SELECT rootpage FROM sqlite_schema WHERE name = 'sqlite_autoindex_prefs_1'"), CultureInfo.InvariantCulture);
        new Random(page).NextBytes(damaged.AsSpan((page - 1) * PageBytes, PageBytes));
        File.WriteAllBytes(SavePath, damaged);

        using var game = Open(_folder);
        Assert.Equal((225, 345, false), (game.Core.PlayerLevel.Value, game.Wallet.Gems.Value, game.Core.Files.SaveWasSetAside));
        Assert.Equal(damaged, File.ReadAllBytes(_folder.PathOf("save.unreadable-1.db")));
        string log = game.Core.Files.ReadText(GameLog.FileName)!;
        Assert.Contains(rowsAreHit ? "could not be read: note_" : "nothing else was found in it", log, StringComparison.Ordinal);
        Assert.Contains("The damaged save file is kept as save.unreadable-1.db", log, StringComparison.Ordinal);

        Assert.Equal(225, game.Reopen().Core.PlayerLevel.Value);
        Assert.Single(Directory.GetFiles(_folder.Path, "save.unreadable-*"));
    }

    [Fact]
    public void A_write_that_fails_half_way_stores_nothing_and_can_be_repeated()
    {
        Dictionary<string, string?> changes = new() { ["first"] = "1", ["second"] = "2" };
        using var files = new DataFolder(_folder.Path);
        files.SaveFile.Write(new Dictionary<string, string?>());
        Sql("CREATE TRIGGER trap BEFORE INSERT ON prefs WHEN NEW.key = 'second' BEGIN SELECT RAISE(FAIL, 'full'); END");
        Assert.Throws<IOException>(() => files.SaveFile.Write(changes));
        Assert.Empty(files.SaveFile.Read());

        Sql("DROP TRIGGER trap");
        files.SaveFile.Write(changes);
        Assert.Equal(2, files.SaveFile.Read().Count);
    }

    [Fact]
    public void A_second_copy_is_turned_away_until_the_first_has_closed()
    {
        using (new DataFolder(_folder.Path))
            Assert.Contains("already running", Assert.Throws<StartupException>(() => Open(_folder)).Message);
        Open(_folder).Dispose();
    }

    [Fact]
    public void A_full_log_keeps_one_older_copy()
    {
        var log = new RotatingLogFile(_folder.PathOf("log.txt"), maxBytes: 4);
        Array.ForEach(["a", "b", "c", "d", "e"], log.Append);
        Assert.Equal(["c", "d"], File.ReadAllLines(_folder.PathOf("log.1.txt")));
        Assert.Equal(["e"], File.ReadAllLines(_folder.PathOf("log.txt")));
    }

    private static TestGame Open(TempFolder folder) => new(new GameSetup { DataFolder = folder.Path });

    private static int PageHolding(byte[] file, string text)
    {
        byte[] sought = Encoding.UTF8.GetBytes(text);
        return Enumerable.Range(1, file.Length / PageBytes)
            .First(page => file.AsSpan((page - 1) * PageBytes, PageBytes).IndexOf(sought) >= 0);
    }

    private void Sql(string sql) => Scalar(sql);

    private object? Scalar(string sql)
    {
        using var connection = new SqliteConnection($"Data Source={SavePath};Pooling=false");
        connection.Open();
        using var command = new SqliteCommand(sql, connection);
        return command.ExecuteScalar();
    }
}
