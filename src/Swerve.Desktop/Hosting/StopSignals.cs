using System.Runtime.InteropServices;

namespace Swerve.Desktop.Hosting;

/// <summary>Catches the system's requests to end, so that the game can finish its frame and save first.</summary>
sealed class StopSignals : IDisposable
{
    readonly PosixSignalRegistration[] _registrations;
    volatile bool _isRaised;

    public StopSignals() => _registrations = Array.ConvertAll(
        [PosixSignal.SIGTERM, PosixSignal.SIGINT, PosixSignal.SIGHUP], signal => PosixSignalRegistration.Create(signal, Catch));

    public bool IsRaised => _isRaised;

    public void Dispose() => Array.ForEach(_registrations, registration => registration.Dispose());

    // A second signal is let through, for a game that hangs.
    void Catch(PosixSignalContext context) => (context.Cancel, _isRaised) = (!_isRaised, true);
}
