/*
 * Damages, cuts, blocks and duplicates the files of a data folder and checks what a game opened on
 * it afterwards still knows. Several tests write a save with SaveNotes or a short-lived game,
 * change the bytes at SavePath while nothing has it open, and then launch with Open. Notes are
 * filler rows that spread the table over more pages, so that a test can hit one page and spare
 * others; PageHolding finds the page of a given text. A folder can be open only once at a time, so
 * a DataFolder or game has to be disposed before the next one opens it.
 */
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
        // The game is still open, so the pattern takes the database with whatever companion files
        // it has at that moment.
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
        // Garbage moves the file's header to the end, Truncated keeps the first page and 904 bytes
        // of the next, and TornPage keeps the first page and overwrites the rest.
        byte[] damaged = damage switch
        {
            Damage.Garbage => [.. sound.Reverse()],
            Damage.Truncated => sound[..5000],
            _ => [.. sound[..4096], .. Enumerable.Repeat((byte)0xA5, sound.Length - 4096)],
        };
        File.WriteAllBytes(SavePath, damaged);
        // With this name taken, the damaged save must go to number 2.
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
        // Notes have a space in their value and an underscore in their key, so the text is found
        // in a page of table rows. The other case hits the root of the index that SQLite makes for
        // the primary key, where no row is lost.
        int page = rowsAreHit ? PageHolding(damaged, "note 200 ") : Convert.ToInt32(
            Scalar("SELECT rootpage FROM sqlite_schema WHERE name = 'sqlite_autoindex_prefs_1'"), CultureInfo.InvariantCulture);
        // The page number seeds the generator, so the damage is repeatable; pages count from 1.
        new Random(page).NextBytes(damaged.AsSpan((page - 1) * PageBytes, PageBytes));
        File.WriteAllBytes(SavePath, damaged);

        using var game = Open(_folder);
        // The flag stays false: a copy is kept, but the game goes on with rescued data.
        Assert.Equal((225, 345, false), (game.Core.PlayerLevel.Value, game.Wallet.Gems.Value, game.Core.Files.SaveWasSetAside));
        Assert.Equal(damaged, File.ReadAllBytes(_folder.PathOf("save.unreadable-1.db")));
        string log = game.Core.Files.ReadText(GameLog.FileName)!;
        Assert.Contains(rowsAreHit ? "could not be read: note_" : "nothing else was found in it", log, StringComparison.Ordinal);
        Assert.Contains("The damaged save file is kept as save.unreadable-1.db", log, StringComparison.Ordinal);

        Assert.Equal(225, game.Reopen().Core.PlayerLevel.Value);
        Assert.Single(Directory.GetFiles(_folder.Path, "save.unreadable-*"));
    }

    [Fact]
    public void A_salvage_whose_first_write_fails_is_read_again_by_the_next_launch()
    {
        SaveNotes(notes: 400, playerLevel: 225);
        byte[] damaged = File.ReadAllBytes(SavePath);
        ScramblePage(damaged, PageHolding(damaged, "note 200 "));

        // Neither journal of the new file can be made.
        string[] blocks = [SavePath + "-wal", SavePath + "-journal", _folder.PathOf(DataFolder.NewSaveFileName + "-journal")];
        Array.ForEach(blocks, block => Directory.CreateDirectory(block));
        using var game = Open(_folder, allowErrors: true);
        game.Run(1);
        game.KillAndReopen();
        Assert.Equal((225, 345), (game.Core.PlayerLevel.Value, game.Wallet.Gems.Value));
        // The damaged save must still stand in its place unchanged, since the next launch has to
        // read it again.
        Assert.Equal(damaged, File.ReadAllBytes(SavePath));

        Array.ForEach(blocks, block => Directory.Delete(block));
        game.Reopen();
        // With the blocks gone the rescue can be stored; a kill and one more launch show that it
        // was.
        Assert.Equal((225, 345), (game.KillAndReopen().Core.PlayerLevel.Value, game.Wallet.Gems.Value));
        Assert.Equal(damaged, File.ReadAllBytes(Assert.Single(Directory.GetFiles(_folder.Path, "save.unreadable-*"))));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_new_save_file_left_by_a_launch_is_taken_up_if_it_was_written_whole(bool isWhole)
    {
        // The save is first written at level 7 and copied, then brought to level 3, so the level
        // tells which file the game took.
        SaveNotes(notes: 0, playerLevel: 7);
        File.Copy(SavePath, _folder.PathOf(isWhole ? "save.replacement.db" : DataFolder.NewSaveFileName));
        SaveNotes(notes: 0, playerLevel: 3);

        using var game = Open(_folder);
        Assert.Equal(isWhole ? 7 : 3, game.Core.PlayerLevel.Value);
        Assert.Equal(isWhole ? 1 : 0, Directory.GetFiles(_folder.Path, "save.unreadable-*").Length);
        string[] files = Directory.GetFiles(_folder.Path, "save.*");
        // Neither leftover name may remain, whether the file was taken up or discarded.
        Assert.All(files, file => Assert.Matches(@"save\.(db|unreadable-1\.db)(-wal|-shm)?$", file));
    }

    [Theory]
    [InlineData(PageBytes)]
    [InlineData(512)]
    public void A_salvage_that_lost_the_mark_of_a_saved_game_goes_on_with_what_it_read(int pageBytes)
    {
        // The page size has to be set before the first table is made, so the table is created
        // here, ahead of the first write.
        if (pageBytes != PageBytes)
            Sql($"PRAGMA page_size = {pageBytes}; CREATE TABLE prefs (key TEXT PRIMARY KEY NOT NULL, value TEXT NOT NULL)");
        // 60 notes take more than 4096 bytes, which keeps the level and the gems, written after
        // them, off the page that holds the mark.
        SaveNotes(notes: 60, playerLevel: 29);
        byte[] damaged = File.ReadAllBytes(SavePath);
        // SQLite stores a row's key and value next to each other, so this text finds the row and
        // not the index entry.
        int page = PageHolding(damaged, StorageSystem.MarkerKey + "true", pageBytes);
        damaged.AsSpan((page - 1) * pageBytes, pageBytes).Clear();
        File.WriteAllBytes(SavePath, damaged);

        using var game = Open(_folder);
        Assert.Equal((29, 345), (game.Core.PlayerLevel.Value, game.Wallet.Gems.Value));
        Assert.Contains(StorageSystem.MarkerKey, game.Core.Files.ReadText(GameLog.FileName), StringComparison.Ordinal);
        Assert.Equal((29, 345), (game.Reopen().Core.PlayerLevel.Value, game.Wallet.Gems.Value));
    }

    [Fact]
    public void A_save_that_was_cut_short_goes_on_with_the_rows_that_it_still_holds()
    {
        // The notes come last here, so that the cut costs notes and not the level or the gems.
        SaveNotes(notes: 0, playerLevel: 225, notesAfter: 400);
        byte[] sound = File.ReadAllBytes(SavePath);
        File.WriteAllBytes(SavePath, sound[..^PageBytes]);

        using var game = Open(_folder);
        Assert.Equal((225, 345), (game.Core.PlayerLevel.Value, game.Wallet.Gems.Value));
        Assert.Contains("could not be read: note_", game.Core.Files.ReadText(GameLog.FileName), StringComparison.Ordinal);
        Assert.Equal(225, game.Reopen().Core.PlayerLevel.Value);
    }

    [Fact]
    public void A_write_that_fails_half_way_stores_nothing_and_can_be_repeated()
    {
        Dictionary<string, string?> changes = new() { ["first"] = "1", ["second"] = "2" };
        using var files = new DataFolder(_folder.Path);
        // An empty write creates the prefs table that the trigger needs.
        files.SaveFile.Write(new Dictionary<string, string?>());
        // RAISE(FAIL) ends the statement but leaves earlier changes in place, so the empty read
        // shows that Write itself takes back the first row.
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
        // Two letters fill a log of 4 bytes. The c moves a and b to log.1.txt, and the e puts c
        // and d in their place.
        Assert.Equal(["c", "d"], File.ReadAllLines(_folder.PathOf("log.1.txt")));
        Assert.Equal(["e"], File.ReadAllLines(_folder.PathOf("log.txt")));
    }

    private static TestGame Open(TempFolder folder, bool allowErrors = false) =>
        new(new GameSetup { DataFolder = folder.Path, AllowErrors = allowErrors });

    /// <summary>
    /// Gives the first page, counted from 1 as SQLite does, that holds the whole text. It throws if
    /// none does, also when the text runs across two pages.
    /// </summary>
    private static int PageHolding(byte[] file, string text, int pageBytes = PageBytes)
    {
        byte[] sought = Encoding.UTF8.GetBytes(text);
        return Enumerable.Range(1, file.Length / pageBytes)
            .First(page => file.AsSpan((page - 1) * pageBytes, pageBytes).IndexOf(sought) >= 0);
    }

    /// <summary>
    /// A returning player's save as the game writes it: the mark of a saved game comes first, and the rows that change
    /// come after those that were written once, unless they are followed by notes.
    /// </summary>
    private void SaveNotes(int notes, int playerLevel, int notesAfter = 0)
    {
        var progress = new GameSetup().AtLevel(playerLevel).Having(("gems", 345)).Stored;
        using var files = new DataFolder(_folder.Path);
        // Separate writes fix the order of the rows, and with it the pages on which they end up.
        files.SaveFile.Write(new Dictionary<string, string?> { [StorageSystem.MarkerKey] = "true" });
        files.SaveFile.Write(Notes(0, notes));
        files.SaveFile.Write(progress.ToDictionary(entry => entry.Key, string? (entry) => entry.Value));
        files.SaveFile.Write(Notes(notes, notesAfter));
    }

    private static Dictionary<string, string?> Notes(int first, int count) =>
        Enumerable.Range(first, count).ToDictionary(i => $"note_{i}", string? (i) => $"note {i} {new string('x', 60)}");

    private void ScramblePage(byte[] file, int page)
    {
        new Random(page).NextBytes(file.AsSpan((page - 1) * PageBytes, PageBytes));
        File.WriteAllBytes(SavePath, file);
    }

    private void Sql(string sql) => Scalar(sql);

    /// <summary>
    /// Opens a connection of its own, unpooled so that disposing it really closes the file. Gives
    /// the first column of the first row, or null if the statement returns none.
    /// </summary>
    private object? Scalar(string sql)
    {
        using var connection = new SqliteConnection($"Data Source={SavePath};Pooling=false");
        connection.Open();
        using var command = new SqliteCommand(sql, connection);
        return command.ExecuteScalar();
    }
}
