using System.Runtime.InteropServices;

namespace Desktop.Platform;

/// <summary>Turns Ctrl+C and the system's requests to end into a wish that the game loop grants between frames.</summary>
internal sealed class QuitSignals : IDisposable
{
    private static readonly PosixSignal[] Signals = [PosixSignal.SIGINT, PosixSignal.SIGTERM, PosixSignal.SIGHUP];

    private readonly PosixSignalRegistration[] _registrations;
    private volatile bool _wasRaised;

    public QuitSignals() =>
        _registrations = [
            .. Signals.Select(signal =>
                PosixSignalRegistration.Create(signal, context => context.Cancel = _wasRaised = true)
            ),
        ];

    public bool WasRaised => _wasRaised;

    public void Dispose() => Array.ForEach(_registrations, registration => registration.Dispose());
}
