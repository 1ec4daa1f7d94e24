using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace LanternPost.Desktop.Window;

/// <summary>
/// Turns the system's requests to stop, at a log-out, a shutdown, Ctrl+C or a closed terminal, into the quit that closing the
/// window is, so that what is left to store, such as the sketch on an open riddle table, is stored. A second request stops at once.
/// </summary>
internal sealed unsafe class QuitSignals : IDisposable
{
    private readonly List<PosixSignalRegistration> _registrations = [];
    private int _received;

    public QuitSignals()
    {
        foreach (var signal in (PosixSignal[])[PosixSignal.SIGTERM, PosixSignal.SIGINT, PosixSignal.SIGHUP])
        {
            try
            {
                _registrations.Add(PosixSignalRegistration.Create(signal, AskToQuit));
            }
            catch (PlatformNotSupportedException)
            {
                // The system ends the game its own way.
            }
        }
    }

    public void Dispose() => _registrations.ForEach(static registration => registration.Dispose());

    // On a thread of the runtime's; SDL takes events from any thread.
    private void AskToQuit(PosixSignalContext context)
    {
        if (Interlocked.Increment(ref _received) > 1)
            return;

        context.Cancel = true;
        var quit = new SDL_Event { type = (uint)SDL_EventType.SDL_EVENT_QUIT };
        SDL_PushEvent(&quit);
    }
}
