using System.Runtime.InteropServices;
using SDL;

namespace PetShop.Desktop;

/// <summary>While it lives, a request to end the process arrives as if the window had been closed.</summary>
sealed class QuitSignals : IDisposable
{
    readonly PosixSignalRegistration[] registrations = Array.ConvertAll(
        [PosixSignal.SIGTERM, PosixSignal.SIGINT, PosixSignal.SIGHUP],
        signal => PosixSignalRegistration.Create(signal, OnSignal)
    );

    public void Dispose() => Array.ForEach(registrations, registration => registration.Dispose());

    static unsafe void OnSignal(PosixSignalContext signal)
    {
        signal.Cancel = true;
        var quit = new SDL_Event { type = (uint)SDL_EventType.SDL_EVENT_QUIT };
        SDL3.SDL_PushEvent(&quit);
    }
}
