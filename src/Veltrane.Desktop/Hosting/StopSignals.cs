using System.Runtime.InteropServices;

namespace Veltrane.Desktop.Hosting;

/// <summary>Turns Ctrl+C, and the system's request to end, into a wish that the game can grant after saving.</summary>
internal sealed class StopSignals : IDisposable
{
    private readonly PosixSignalRegistration[] registrations;
    private volatile bool received;

    public StopSignals() => registrations =
    [
        PosixSignalRegistration.Create(PosixSignal.SIGINT, Receive),
        PosixSignalRegistration.Create(PosixSignal.SIGTERM, Receive),
    ];

    public bool Received => received;

    public void Dispose() => Array.ForEach(registrations, registration => registration.Dispose());

    // A second signal ends the process at once.
    private void Receive(PosixSignalContext signal) => (signal.Cancel, received) = (!received, true);
}
