using System.Runtime.InteropServices;

namespace Kelvra.Desktop;

/// <summary>Turns a request to end the process into a flag, so that the game can shut down and save.</summary>
internal sealed class StopSignals : IDisposable
{
    private static readonly PosixSignal[] s_Signals = [PosixSignal.SIGTERM, PosixSignal.SIGINT, PosixSignal.SIGHUP];

    private readonly PosixSignalRegistration[] m_Registrations;
    private volatile bool m_Received;

    public StopSignals() => m_Registrations = [.. s_Signals.Select(signal => PosixSignalRegistration.Create(signal, Receive))];

    public bool Received => m_Received;

    public void Dispose() => Array.ForEach(m_Registrations, registration => registration.Dispose());

    private void Receive(PosixSignalContext context)
    {
        // Behind a message box nobody would look at the flag.
        context.Cancel = !PlayerNotice.IsShowing;
        m_Received = true;
    }
}
