using System.Runtime.InteropServices;

namespace Sorting.Desktop;

/// <summary>Catches the signals that ask a program to end, and remembers one that comes before the game has loaded.</summary>
internal sealed class QuitSignals : IDisposable
{
    private static readonly PosixSignal[] Signals = [PosixSignal.SIGINT, PosixSignal.SIGTERM, PosixSignal.SIGHUP];

    private readonly CancellationTokenSource _received = new();
    private readonly PosixSignalRegistration[] _registrations;

    public QuitSignals()
    {
        // A loop, as a query over the signals would be compiled at each launch.
        _registrations = new PosixSignalRegistration[Signals.Length];
        for (int i = 0; i < Signals.Length; i++)
            _registrations[i] = PosixSignalRegistration.Create(Signals[i], OnSignal);
    }

    public CancellationToken Received => _received.Token;

    public void Dispose() => Array.ForEach(_registrations, registration => registration.Dispose());

    private void OnSignal(PosixSignalContext context)
    {
        context.Cancel = true;
        _received.Cancel();
    }
}
