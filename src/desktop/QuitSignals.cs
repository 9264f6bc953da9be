using System.Runtime.InteropServices;

namespace Pelorix.Desktop;

/// <summary>Turns the system's requests to end the process into a request to quit, so that the game saves first.</summary>
sealed class QuitSignals : IDisposable
{
    readonly CancellationTokenSource quit = new();
    readonly PosixSignalRegistration[] registrations;

    public QuitSignals()
    {
        PosixSignal[] signals = [PosixSignal.SIGTERM, PosixSignal.SIGINT, PosixSignal.SIGHUP];
        registrations = Array.ConvertAll(signals, signal => PosixSignalRegistration.Create(signal, Handle));
    }

    public CancellationToken Token => quit.Token;

    public void Dispose() => Array.ForEach(registrations, registration => registration.Dispose());

    void Handle(PosixSignalContext context)
    {
        // A second signal takes its usual course, for a game that hangs.
        context.Cancel = !quit.IsCancellationRequested;
        quit.Cancel();
    }
}
