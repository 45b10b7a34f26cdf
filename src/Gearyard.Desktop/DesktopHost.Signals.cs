using System.Runtime.InteropServices;

namespace Gearyard.Desktop;

public sealed partial class DesktopHost
{
    private readonly List<PosixSignalRegistration> signals = new();
    private volatile int stopSignal;

    /// <summary>A termination signal (a logout, Ctrl+C in the terminal, kill) closes the game as its window's close button does: saved, exit 0.</summary>
    private bool StopRequested => stopSignal != 0;

    private void ListenForSignals()
    {
        foreach (var s in (ReadOnlySpan<PosixSignal>)[PosixSignal.SIGTERM, PosixSignal.SIGINT, PosixSignal.SIGHUP])
            signals.Add(PosixSignalRegistration.Create(s, OnSignal));
    }

    // Runs on a thread of the runtime's own: it only marks the request, the game's thread does the rest.
    private void OnSignal(PosixSignalContext context)
    {
        context.Cancel = true;
        stopSignal = (int)context.Signal;
    }

    private void SayWhyStopped()
    {
        if (StopRequested)
            process?.Log.Info($"{(PosixSignal)stopSignal} received: saving and closing");
    }

    private void StopListening()
    {
        foreach (var s in signals)
            s.Dispose();
        signals.Clear();
    }
}
