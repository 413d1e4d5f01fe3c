using System.Runtime.InteropServices;

namespace Velloquin.Desktop;

/// <summary>The wish to stop after this frame, whether it comes from the game, the window or a signal.</summary>
sealed class QuitRequest : IDisposable
{
    static readonly PosixSignal[] Signals = [PosixSignal.SIGINT, PosixSignal.SIGTERM, PosixSignal.SIGHUP];

    readonly PosixSignalRegistration[] registrations;
    volatile bool isRaised;

    // Under .NET, SDL doesn't turn these signals into its quit event.
    public QuitRequest() => registrations = Array.ConvertAll(Signals, signal => PosixSignalRegistration.Create(signal, OnSignal));

    public bool IsRaised => isRaised;

    public void Raise() => isRaised = true;

    public void Dispose()
    {
        foreach (var registration in registrations)
            registration.Dispose();
    }

    void OnSignal(PosixSignalContext context)
    {
        context.Cancel = true;
        Raise();
    }
}
