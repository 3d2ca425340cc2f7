using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace PetShop.Desktop;

/// <summary>The desktop on which the game's window opens, and what else the game asks of it.</summary>
sealed unsafe class Display : IHostShell, IDisposable
{
    const float TallestShare = 0.94f;

    readonly string title;
    Window? window;

    public Display(string title)
    {
        this.title = title;
        SetHints(title);
        SDL_Init(SDL_InitFlags.SDL_INIT_EVENTS);
    }

    /// <exception cref="WindowException">There is no display, or no OpenGL 3.3.</exception>
    public Window OpenWindow() =>
        window = SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO)
            ? new(title, FittingSize())
            : throw new WindowException("There is no display to open a window on");

    public void SetClipboard(string text)
    {
        if (!SDL_SetClipboardText(text))
            Log.Warning($"Could not copy to the clipboard: {SDL_GetError()}");
    }

    // SDL's own call on Linux starts the opener and forgets it, so a page that nothing shows would count as opened.
    // On Windows it hears the system's answer.
    public void OpenWebAddress(Uri address, Action<bool> opened)
    {
        if (OperatingSystem.IsLinux())
        {
            WebOpener.Open(address, answer => MainThread.PostAnswer(() => opened(answer)));
            return;
        }
        bool shown = SDL_OpenURL(address.AbsoluteUri);
        if (!shown)
            Log.Warning($"Could not open a page at {address.Host}: {SDL_GetError()}");
        opened(shown);
    }

    // The game asks for this while it loads, which it does on another thread.
    public void KeepScreenAwake(bool awake) => SDL_RunOnMainThread(&SetAwake, awake ? 1 : 0, wait_complete: false);

    public void RequestAttention() => window?.Flash();

    public void Dispose()
    {
        // The software renderer can hang if it is shut down in the middle of a picture.
        window?.Gl.Finish();
        SDL_Quit();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void SetAwake(nint awake) => _ = awake != 0 ? SDL_DisableScreenSaver() : SDL_EnableScreenSaver();

    static void SetHints(string title)
    {
        SDL_SetHint(SDL_HINT_APP_NAME, title);
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");

        // With XInput2, a window manager that focuses on a click has quick clicks reported twice.
        SDL_SetHint("SDL_VIDEO_X11_XINPUT2", "0");

        // Left to choose, SDL ends up with a driver that draws nowhere when it finds no display.
        if (OperatingSystem.IsLinux())
            SDL_SetHint(
                SDL_HINT_VIDEO_DRIVER,
                Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is null or "" ? "x11" : "wayland,x11"
            );
    }

    static Vector2 FittingSize()
    {
        var display = SDL_GetPrimaryDisplay();
        var size = Window.PhoneSize * MathF.Max(1, SDL_GetDisplayContentScale(display));
        SDL_Rect room;
        if (SDL_GetDisplayUsableBounds(display, &room))
            size *= MathF.Min(1, MathF.Min(room.h * TallestShare / size.Y, room.w / size.X));
        return size;
    }
}
