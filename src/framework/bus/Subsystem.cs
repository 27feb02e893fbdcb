namespace Larkspin;

/// <summary>A service that answers the bus commands of the given groups.</summary>
public abstract class Subsystem(params Type[] commandGroups)
{
    public bool SupportsCommand(Command command) => Array.IndexOf(commandGroups, command.GetType()) >= 0;

    /// <summary>Called once, when the subsystem joins the bus.</summary>
    public virtual void Initialize()
    {
    }

    public abstract object? ExecuteCommand(Command command, object? parameters);
}
