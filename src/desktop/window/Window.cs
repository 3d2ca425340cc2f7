using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL3;

namespace PetShop.Desktop;

/// <summary>A window that cannot be opened; the message is one line, fit to show to the player.</summary>
sealed class WindowException(string message) : Exception(message);

/// <summary>A phone-shaped window with an OpenGL 3.3 context, and the desktop around it.</summary>
sealed unsafe class Window : IHostShell, IDisposable
{
    const float TallestShareOfDisplay = 0.94f;

    static readonly Vector2 PhoneSize = new(540, 960);
    static readonly Vector2 SmallestSize = PhoneSize / 3;

    readonly SDL_Window* handle;

    Window(SDL_Window* handle)
    {
        this.handle = handle;
        Gl = GL.GetApi(name => SDL_GL_GetProcAddress(name));
        SDL_GL_SetSwapInterval(1);
        SDL_SetWindowMinimumSize(handle, (int)SmallestSize.X, (int)SmallestSize.Y);
        ReportSize();
    }

    public GL Gl { get; }
    public bool HasFocus => Has(SDL_WindowFlags.SDL_WINDOW_INPUT_FOCUS);
    public bool IsMinimised => Has(SDL_WindowFlags.SDL_WINDOW_MINIMIZED);

    /// <summary>The window stays hidden until <see cref="Show"/>, so that a start that fails shows none.</summary>
    /// <exception cref="WindowException">There is no display, or no OpenGL 3.3.</exception>
    public static Window Open(string title)
    {
        SetHints(title);
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO))
            throw Failure("There is no display to open a window on");

        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        var size = FittingSize();
        var handle = SDL_CreateWindow(
            title,
            (int)size.X,
            (int)size.Y,
            SDL_WindowFlags.SDL_WINDOW_OPENGL
                | SDL_WindowFlags.SDL_WINDOW_RESIZABLE
                | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY
                | SDL_WindowFlags.SDL_WINDOW_HIDDEN
        );
        if (handle == null || SDL_GL_CreateContext(handle) == null)
            throw Failure("The game needs OpenGL 3.3, which this display does not offer");
        return new(handle);
    }

    public void Show()
    {
        SDL_ShowWindow(handle);
        SDL_StartTextInput(handle);
    }

    public void Present() => SDL_GL_SwapWindow(handle);

    /// <summary>Tells the engine how many pixels the window has now.</summary>
    public void ReportSize()
    {
        int width,
            height;
        SDL_GetWindowSizeInPixels(handle, &width, &height);
        Screen.Resize(width, height);
    }

    /// <summary>From the desktop's units, measured from the top left, to pixels from the bottom left.</summary>
    public Vector2 ToScreenPoint(float x, float y)
    {
        float density = SDL_GetWindowPixelDensity(handle);
        return new(x * density, Screen.Height - 1 - y * density);
    }

    public void SetClipboard(string text)
    {
        if (!SDL_SetClipboardText(text))
            Log.Warning($"Could not copy to the clipboard: {SDL_GetError()}");
    }

    public void OpenWebAddress(Uri address)
    {
        if (!SDL_OpenURL(address.AbsoluteUri))
            Log.Warning($"Could not open a page at {address.Host}: {SDL_GetError()}");
    }

    public void KeepScreenAwake(bool awake) => _ = awake ? SDL_DisableScreenSaver() : SDL_EnableScreenSaver();

    public void RequestAttention() => SDL_FlashWindow(handle, SDL_FlashOperation.SDL_FLASH_UNTIL_FOCUSED);

    public void Dispose() => SDL_Quit();

    bool Has(SDL_WindowFlags flag) => (SDL_GetWindowFlags(handle) & flag) != 0;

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
        var size = PhoneSize * MathF.Max(1, SDL_GetDisplayContentScale(display));
        SDL_Rect room;
        if (SDL_GetDisplayUsableBounds(display, &room))
            size *= MathF.Min(1, MathF.Min(room.h * TallestShareOfDisplay / size.Y, room.w / size.X));
        return size;
    }

    static WindowException Failure(string what)
    {
        var failure = new WindowException($"{what} ({SDL_GetError()}).");
        SDL_Quit();
        return failure;
    }
}
