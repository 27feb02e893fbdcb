using System.Diagnostics;
using System.Reflection;

namespace Sorting.Board;

/// <summary>
/// Does once, in the time that frames leave over, what the step that wins a level would otherwise be the first to do, where
/// the runtime would stop it to compile that code: each stored variable writes its text, as the end stores what it changed,
/// and so does a long text with a quote in it; meanwhile an idle core names every enumeration, as the end's reports name
/// some for the first time, which sorts their values. What is written is thrown away; nothing is stored or changed.
/// </summary>
public sealed class LevelEndAhead
{
    /// <summary>
    /// The writer looks for a character to escape sixteen at a time in a text at least that long, and one that it finds there
    /// takes code of its own.
    /// </summary>
    private static readonly string[] EscapedText = [$"{new string('a', 64)}\"{new string('a', 64)}"];

    /// <summary>A piece writes texts for this long, well within what a frame leaves over.</summary>
    private static readonly TimeSpan APiece = TimeSpan.FromMilliseconds(0.5);

    /// <summary>The assemblies of the enumerations that the game names.</summary>
    private static readonly Assembly[] Named =
    [
        typeof(Engine).Assembly, typeof(UISystem).Assembly, typeof(GameType).Assembly, typeof(AdsManager).Assembly,
        typeof(LevelEndAhead).Assembly,
    ];

    private readonly StorageSystem _storage;
    private ISerialized[]? _variables;
    private int _written;

    public LevelEndAhead(StorageSystem storage, UISystem screens)
    {
        _storage = storage;
        screens.ReadyAhead(ReadyPiece);
    }

    private bool ReadyPiece()
    {
        if (_variables is null)
        {
            _variables = [.. _storage.Variables];
            Task.Run(NameEveryEnumeration);
            _ = JsonFormat.Fields.Write(EscapedText);
            return true;
        }

        if (_written == _variables.Length)
            return false;

        long start = Stopwatch.GetTimestamp();
        while (_written < _variables.Length && Stopwatch.GetElapsedTime(start) < APiece)
        {
            if (_variables[_written++] is DisplayStringValueAsset variable)
                _ = variable.DisplayValue;
        }

        return true;
    }

    private static void NameEveryEnumeration()
    {
        foreach (var assembly in Named)
        {
            foreach (var type in assembly.GetTypes())
            {
                if (type.IsEnum)
                    _ = Enum.GetNames(type);
            }
        }
    }
}
