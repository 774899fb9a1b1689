using System.Runtime.InteropServices;
using Heist.Engine.Logging;

namespace Heist.Desktop.Hosting;

/// <summary>
/// Turns SIGTERM and SIGINT into a quit like closing the window: the system's termination is called
/// off and the loop is asked to exit on its own thread, so the quit hooks save first. A second signal
/// while that quit is under way ends the process the system's way.
/// </summary>
internal sealed class QuitSignals : IDisposable
{
    private readonly PosixSignalRegistration[] _registrations;
    private int _requested;

    public QuitSignals() => _registrations = [PosixSignalRegistration.Create(PosixSignal.SIGTERM, OnSignal), PosixSignalRegistration.Create(PosixSignal.SIGINT, OnSignal)];

    /// <summary>A signal asked the game to quit; the loop reads it once a frame.</summary>
    public bool QuitRequested => Volatile.Read(ref _requested) != 0;

    public void Dispose()
    {
        foreach (var registration in _registrations)
        {
            registration.Dispose();
        }
    }

    private void OnSignal(PosixSignalContext context)
    {
        if (Interlocked.Exchange(ref _requested, 1) == 0)
        {
            context.Cancel = true;
            Log.Info($"{context.Signal} received: quitting.");
        }
    }
}
