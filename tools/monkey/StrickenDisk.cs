using System.Globalization;
using System.Text.Json.Nodes;
using Microsoft.Data.Sqlite;
using static Sorting.Tools.BoardChecks;

namespace Sorting.Tools;

/// <summary>
/// What a disk does to a save while the game is closed: it turns read-only, fills up, damages the file, or spoils a field of
/// a stored record. The game must go on being played, and destroy nothing that could still be read.
/// </summary>
public sealed class StrickenDisk(MemoryFiles files, RandomSource random, Action<string> note)
{
    private const int MostWritesThatFit = 40;
    private const float SecondsToRecover = 3;
    private const int HeaderBytes = 100;
    private const int PageBytes = 4096;

    // Garbage, a header written over, every page but the first torn, and one page but the first scrambled.
    private readonly Func<byte[], byte[]>[] _damages =
    [
        sound => [.. sound.Reverse()],
        sound => [.. Enumerable.Repeat((byte)0xA5, HeaderBytes), .. sound[HeaderBytes..]],
        sound => [.. sound[..PageBytes], .. Enumerable.Repeat((byte)0x5A, Math.Max(sound.Length - PageBytes, 0))],
        sound =>
        {
            byte[] damaged = [.. sound];
            int page = random.Range(1, Math.Max(sound.Length / PageBytes, 2));
            foreach (ref byte each in damaged.AsSpan(page * PageBytes, Math.Min(PageBytes, damaged.Length - (page * PageBytes))))
                each = (byte)random.Range(0, 256);
            return damaged;
        },
    ];

    // Of the wrong kind for some fields, out of bounds or no state for others.
    private static readonly string[] Spoilt = ["\"x\"", "null", "-1", "99", "{}", "[]", "true", "[null]"];

    private int? _room;

    /// <summary>The disk refuses the writes of the next launch, every one or once a few have filled it.</summary>
    public void RefuseWrites(bool fillsUp)
    {
        _room = fillsUp ? random.Range(1, MostWritesThatFit) : 0;
        note(fillsUp ? $"the disk fills up after {_room} writes" : "the disk turns read-only");
    }

    /// <summary>Takes up a refusal that <see cref="RefuseWrites"/> has prepared, as the game launches.</summary>
    public void BeforeLaunch()
    {
        if (_room is not { } room)
            return;

        int lastThatFits = files.Save.Writes + room;
        files.Save.FailsAt = write => write > lastThatFits;
        _room = null;
    }

    /// <summary>The disk takes writes again, and the game is given time to notice.</summary>
    public void Recover(HeadlessGame game)
    {
        files.Save.FailsAt = _ => false;
        game.Run(SecondsToRecover);
    }

    /// <summary>
    /// Opens a damaged copy of the save on a real folder, and plays it. Unless the damage left the file sound, the damaged
    /// file must be kept, and what could still be read must go on, even when the first writes after it was read fail.
    /// </summary>
    /// <returns>Whether those writes failed.</returns>
    public bool VisitADamagedCopy(int seed)
    {
        var folder = Directory.CreateTempSubdirectory("sorting-monkey-");
        try
        {
            string save = Path.Combine(folder.FullName, DataFolder.SaveFileName);
            using (var disk = new DataFolder(folder.FullName))
                disk.SaveFile.Write(files.Save.Entries.ToDictionary(entry => entry.Key, string? (entry) => entry.Value));
            byte[] damaged = random.Pick(_damages)(File.ReadAllBytes(save));
            File.WriteAllBytes(save, damaged);
            bool isSound = IsSound(damaged, Path.Combine(folder.FullName, "probe.db"));
            note($"a damaged copy of the save is opened, {damaged.Length} bytes, {(isSound ? "still sound" : "damaged")}");

            // Neither journal can be made, of the save or of a new file that would take its place.
            string[] blocks = random.Chance(0.5f)
                ? [save + "-wal", save + "-journal", Path.Combine(folder.FullName, DataFolder.NewSaveFileName) + "-journal"]
                : [];
            Array.ForEach(blocks, block => Directory.CreateDirectory(block));

            // A scrambled page can hand a reader a value that is garbage, which it logs as an error and reads as its default.
            using var visitor = new HeadlessGame(new GameSetup { DataFolder = folder.FullName, Seed = seed, AllowErrors = true });
            bool wasSetAside = visitor.Files.SaveWasSetAside;
            int level = visitor.Core.PlayerLevel.Value;
            if (blocks.Length > 0)
                ReadAgainAfterFailedWrites(visitor, blocks, level);
            new WayToPlay(visitor).Follow();
            new WayToPlay(visitor.Reopen()).Follow();

            var saves = Directory.GetFiles(folder.FullName, "save*");
            bool isKept = saves.Any(file => File.ReadAllBytes(file).SequenceEqual(damaged));
            Require(isKept || isSound, "A damaged save was not kept.");
            Require(wasSetAside || visitor.Core.PlayerLevel.Value >= level, "What was read of a damaged save did not go on.");
            return blocks.Length > 0;
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    /// <summary>
    /// Opens a copy of the save in which one field of a stored record holds what it never can, and plays it. What the field
    /// reads as instead must be logged at its first reading only, as the record is stored mended, and the player's level
    /// must stay.
    /// </summary>
    public void VisitASpoiledCopy(int seed)
    {
        var records = files.Save.Entries.Where(entry => entry.Value.StartsWith('{') && entry.Value.Length > 2).ToArray();
        if (records.Length == 0)
            return;

        var (key, text) = random.Pick(records);
        var record = JsonNode.Parse(text)!;
        var fields = RecordSpoiler.Walk(record).ToArray();
        var field = random.Pick(fields);
        string spoilt = random.Pick(Spoilt);
        string path = field.GetPath();
        field.ReplaceWith(JsonNode.Parse(spoilt));
        note($"a stored field is spoiled: {key}{path[1..]} = {spoilt}");

        var copy = new MemoryFiles();
        copy.Save.Write(files.Save.Entries.ToDictionary(
            entry => entry.Key, string? (entry) => entry.Key == key ? record.ToJsonString() : entry.Value));
        using var visitor = new HeadlessGame(new GameSetup { Files = copy, Seed = seed, AllowErrors = true });
        int level = int.Parse(files.Save.Entries.GetValueOrDefault("player_level", "0"), CultureInfo.InvariantCulture);
        new WayToPlay(visitor).Follow();
        int repairs = RepairsOf(copy, key);
        new WayToPlay(visitor.Reopen()).Follow();
        Require(RepairsOf(copy, key) == repairs, $"A repair of {key} was logged again at the next launch.");
        Require(visitor.Core.PlayerLevel.Value >= level, $"A spoiled field of {key} cost the player's level.");
    }

    private static int RepairsOf(MemoryFiles files, string key) =>
        (files.ReadText(GameLog.FileName) ?? "").Split('\n').Count(line => line.Contains($"] {key}.", StringComparison.Ordinal));

    private void ReadAgainAfterFailedWrites(HeadlessGame visitor, string[] blocks, int level)
    {
        note("the first writes after it was read fail");
        bool wasFound = !visitor.Core.IsFirstGame.IsValid;
        visitor.Run(SecondsToRecover);
        visitor.KillAndReopen();
        Require(
            visitor.Core.PlayerLevel.Value == level && wasFound == !visitor.Core.IsFirstGame.IsValid,
            "What was read of a damaged save was lost by a failed write.");
        Array.ForEach(blocks, block => Directory.Delete(block));
    }

    // On a copy, as a reader of a database that keeps a journal makes files beside it.
    private static bool IsSound(byte[] file, string copy)
    {
        File.WriteAllBytes(copy, file);
        using var connection = new SqliteConnection(
            new SqliteConnectionStringBuilder { DataSource = copy, Pooling = false }.ToString());
        try
        {
            connection.Open();
            using var check = new SqliteCommand("PRAGMA quick_check(1)", connection);
            return check.ExecuteScalar() is "ok";
        }
        catch (SqliteException)
        {
            return false;
        }
    }
}
