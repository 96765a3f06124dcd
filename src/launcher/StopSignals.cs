using System.Runtime.InteropServices;

namespace Zuno.Launcher;

/// <summary>Turns Control+C and a termination request into an orderly stop. A second one ends the process at once.</summary>
internal sealed class StopSignals : IDisposable
{
    private readonly PosixSignalRegistration[] registrations;
    private int received;

    public StopSignals(Action stop)
    {
        registrations = [PosixSignalRegistration.Create(PosixSignal.SIGINT, Handle), PosixSignalRegistration.Create(PosixSignal.SIGTERM, Handle)];

        void Handle(PosixSignalContext signal)
        {
            signal.Cancel = Interlocked.Increment(ref received) == 1;
            stop();
        }
    }

    public void Dispose() => Array.ForEach(registrations, registration => registration.Dispose());
}
