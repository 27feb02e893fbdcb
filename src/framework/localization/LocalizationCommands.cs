using System.Runtime.CompilerServices;

namespace Larkspin;

/// <summary>Localization for code that holds no reference to the system.</summary>
public sealed class LocalizationCommands([CallerMemberName] string name = "") : Command(name)
{
    /// <summary>Takes a key, or a pair of a key and a <see cref="TextCase"/>.</summary>
    public static readonly LocalizationCommands Localize = new();

    internal static readonly LocalizationCommands GetSystem = new();
}
