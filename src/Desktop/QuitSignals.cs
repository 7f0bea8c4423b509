using System.Runtime.InteropServices;

namespace CartridgeMogul.Desktop;

/// <summary>Turns Ctrl+C, a closed terminal and a request to terminate into an ordinary closing of the window.</summary>
internal sealed class QuitSignals : IDisposable
{
    private readonly PosixSignalRegistration[] registrations =
    [
        PosixSignalRegistration.Create(PosixSignal.SIGINT, AskToQuit),
        PosixSignalRegistration.Create(PosixSignal.SIGTERM, AskToQuit),
        PosixSignalRegistration.Create(PosixSignal.SIGHUP, AskToQuit),
    ];

    public void Dispose()
    {
        foreach (var registration in registrations)
            registration.Dispose();
    }

    private static void AskToQuit(PosixSignalContext signal)
    {
        signal.Cancel = true;
        GameWindow.RequestClose();
    }
}
