/*
 * Holds a flag fixed at construction and offers it in two ways. The command answers it at any time
 * after construction, true or false. The event is announced from Initialize, and just for a
 * tester's device.
 */
using System.Runtime.CompilerServices;

namespace Larkspin;

/// <summary>Knows whether this device belongs to a tester.</summary>
public sealed class GamesManagerSystem : _LarkspinSystem
{
    public GamesManagerSystem(bool isQADevice)
    {
        IsQADevice = isQADevice;
        CommandHandlers.Join(Handler.Answer(GamesManagerCommands.IsQADevice, () => IsQADevice));
    }

    public bool IsQADevice { get; }

    public override void Initialize()
    {
        base.Initialize();
        // Other devices announce nothing, so a listener cannot tell "not a tester" from "not yet
        // initialized"; the command can.
        if (IsQADevice)
            Facade.Instance.Notify(GamesManagerEvents.OnSetQADevice);
        MarkInitialized();
    }
}

public sealed class GamesManagerCommands([CallerMemberName] string name = "") : Command(name)
{
    public static readonly GamesManagerCommands IsQADevice = new();
}

public static class GamesManagerEvents
{
    public static readonly Event OnSetQADevice = new();
}
