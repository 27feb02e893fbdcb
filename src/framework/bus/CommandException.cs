/*
 * Gives wrong uses of commands a common base, with messages built from the command's group and
 * name.
 */
namespace Larkspin;

/// <summary>A command was used wrongly.</summary>
public abstract class CommandException(string message) : Exception(message);

public sealed class CommandHasNoHandler(Command command) : CommandException($"{command} has no handler");

/// <summary>
/// A null type means the handler returned null.
/// </summary>
public sealed class CommandReturnTypeInvalid(Command command, Type expected, Type? returned)
    : CommandException($"{command} returned {returned?.Name ?? "nothing"} instead of {expected.Name}");
