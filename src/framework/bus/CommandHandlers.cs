/*
 * Turns rows of commands and delegates into a subsystem. Its groups are the types of the commands
 * listed, and a dictionary finds the row for each call. The Handler factories wrap typed delegates
 * into the one untyped shape that the table runs.
 */
namespace Larkspin;

/// <summary>A subsystem written as a table of commands and what each one does.</summary>
public sealed class CommandHandlers(params Handler[] handlers) : Subsystem([.. handlers.Select(each => each.Command.GetType())])
{
    /// <summary>
    /// Listing a command twice throws here, during construction.
    /// </summary>
    private readonly Dictionary<Command, Handler> _handlers = handlers.ToDictionary(each => each.Command);

    public static void Join(params Handler[] handlers) => Facade.Instance.AddSystem(new CommandHandlers(handlers));

    /// <summary>
    /// Support is judged by group but rows by command, so a supported group can still lack a row
    /// and end in the exception.
    /// </summary>
    public override object? ExecuteCommand(Command command, object? parameters) =>
        _handlers.TryGetValue(command, out var handler) ? handler.Run(parameters) : throw new CommandHasNoHandler(command);
}

/// <summary>One row of a <see cref="CommandHandlers"/> table.</summary>
public sealed record Handler(Command Command, Func<object?, object?> Run)
{
    public static Handler Answer(Command command, Func<object> answer) => new(command, _ => answer());

    /// <summary>
    /// Null never matches T, so a missing parameter throws just as a wrong type does.
    /// </summary>
    public static Handler Answer<T>(Command command, Func<T, object?> answer) =>
        new(command, parameters => parameters is T argument
            ? answer(argument)
            : throw new ArgumentException($"{command} takes {typeof(T).Name}.", nameof(parameters)));

    /// <summary>
    /// Returns null, so such a command cannot be asked for a result.
    /// </summary>
    public static Handler Do<T>(Command command, Action<T> action) => Answer<T>(command, argument =>
    {
        action(argument);
        return null;
    });

    public static Handler Do(Command command, Action action) => new(command, _ =>
    {
        action();
        return null;
    });
}
