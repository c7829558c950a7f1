using System.Runtime.InteropServices;

namespace Crema.Desktop;

/// <summary>Turns the system's requests to end into a flag, so that the game quits between frames and saves.</summary>
internal sealed class QuitSignals : IDisposable
{
    readonly PosixSignalRegistration[] registrations;
    volatile bool received;

    public QuitSignals()
    {
        PosixSignal[] signals = [PosixSignal.SIGINT, PosixSignal.SIGTERM, PosixSignal.SIGHUP];
        registrations = [.. signals.Select(signal => PosixSignalRegistration.Create(signal, Receive))];
    }

    public bool Received => received;

    public void Dispose()
    {
        foreach (var registration in registrations)
            registration.Dispose();
    }

    void Receive(PosixSignalContext context)
    {
        // A second signal is left to end a game that is stuck.
        context.Cancel = !received;
        received = true;
    }
}
