/*
 * Remembers whether there is a connection and answers that over the bus. The state changes through
 * SetConnected, which logs and announces real changes. Nothing here probes the network, so the
 * answer is as fresh as the last call.
 */
using System.Runtime.CompilerServices;

namespace Larkspin;

/// <summary>The last known state of the connection.</summary>
public sealed class InternetReachability
{
    public InternetReachability(bool connected)
    {
        hasInternet = connected;
        CommandHandlers.Join(Handler.Answer(ConnectivityCommands.HasInternet, () => hasInternet));
    }

    public bool hasInternet { get; private set; }

    public BoolEvent onInternetConnectionChanged { get; } = new();

    public void SetConnected(bool connected)
    {
        // Repeated reports of the same state are neither logged nor announced.
        if (hasInternet == connected)
            return;

        // Set before the event, so a listener that asks sees the new state.
        hasInternet = connected;
        ConnectivityLogger.Log(connected ? "The connection is back." : "The connection is lost.", LogSeverity.Info);
        onInternetConnectionChanged.Invoke(connected);
    }
}

public sealed class ConnectivityCommands([CallerMemberName] string name = "") : Command(name)
{
    public static readonly ConnectivityCommands HasInternet = new();
}
