using System.Runtime.InteropServices;

namespace CartridgeMogul.Desktop;

/// <summary>Turns Ctrl+C, a closed terminal and a request to terminate into an ordinary closing of the window.</summary>
internal sealed class QuitSignals : IDisposable
{
    private static readonly PosixSignal[] Signals = [PosixSignal.SIGINT, PosixSignal.SIGTERM, PosixSignal.SIGHUP];

    private readonly PosixSignalRegistration[] registrations;
    private volatile bool received;

    public QuitSignals() =>
        registrations = Array.ConvertAll(Signals, signal => PosixSignalRegistration.Create(signal, AskToQuit));

    /// <summary>The game was told to end from outside, so nobody may be there to read a message.</summary>
    public bool Received => received;

    public void Dispose()
    {
        foreach (var registration in registrations)
            registration.Dispose();
    }

    private void AskToQuit(PosixSignalContext signal)
    {
        signal.Cancel = true;
        received = true;
        GameWindow.RequestClose();
    }
}
