/*
 * Answers a command by reading the level variable at that moment, so no copy is kept.
 */
using System.Runtime.CompilerServices;

namespace Larkspin;

/// <summary>Answers the bus with the player's level.</summary>
internal sealed class StorageSubsystem(IntVariable currentLevel) : Subsystem(typeof(StorageCommands))
{
    public override object ExecuteCommand(Command command, object? parameters) => currentLevel.Value;
}

public sealed class StorageCommands([CallerMemberName] string name = "") : Command(name)
{
    /// <summary>
    /// The command is named after this field, so renaming the field renames the command.
    /// </summary>
    public static readonly StorageCommands GetCurrentLevel = new();
}
