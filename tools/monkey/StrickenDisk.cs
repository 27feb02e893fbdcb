using static Sorting.Tools.BoardChecks;

namespace Sorting.Tools;

/// <summary>
/// What a disk does to a save while the game is closed: it turns read-only, fills up, or damages the file. The game must go
/// on being played, and destroy nothing that could still be read.
/// </summary>
public sealed class StrickenDisk(MemoryFiles files, RandomSource random, Action<string> note)
{
    private const int MostWritesThatFit = 40;
    private const float SecondsToRecover = 3;
    private const int HeaderBytes = 100;
    private const int PageBytes = 4096;

    // Garbage, a header written over, and every page but the first torn.
    private static readonly Func<byte[], byte[]>[] Damages =
    [
        sound => [.. sound.Reverse()],
        sound => [.. Enumerable.Repeat((byte)0xA5, HeaderBytes), .. sound[HeaderBytes..]],
        sound => [.. sound[..PageBytes], .. Enumerable.Repeat((byte)0x5A, Math.Max(sound.Length - PageBytes, 0))],
    ];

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

    /// <summary>Opens a damaged copy of the save on a real folder, plays it, and looks for the damaged file.</summary>
    public void VisitADamagedCopy(int seed)
    {
        var folder = Directory.CreateTempSubdirectory("sorting-monkey-");
        try
        {
            string save = Path.Combine(folder.FullName, DataFolder.SaveFileName);
            using (var disk = new DataFolder(folder.FullName))
                disk.SaveFile.Write(files.Save.Entries.ToDictionary(entry => entry.Key, string? (entry) => entry.Value));
            byte[] damaged = random.Pick(Damages)(File.ReadAllBytes(save));
            File.WriteAllBytes(save, damaged);
            note($"a damaged copy of the save is opened, {damaged.Length} bytes");

            using var visitor = new HeadlessGame(new GameSetup { DataFolder = folder.FullName, Seed = seed });
            bool wasSetAside = visitor.Files.SaveWasSetAside;
            new WayToPlay(visitor).Follow();
            new WayToPlay(visitor.Reopen()).Follow();

            var saves = Directory.GetFiles(folder.FullName, "save*");
            bool isKept = saves.Any(file => File.ReadAllBytes(file).SequenceEqual(damaged));
            Require(isKept || !wasSetAside, "An unreadable save was not kept.");
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }
}
