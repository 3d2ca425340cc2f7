using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL3;

namespace PetShop.Desktop;

/// <summary>A window that cannot be opened; the message is one line, fit to show to the player.</summary>
sealed class WindowException(string what) : Exception($"{what} ({SDL_GetError()}).");

/// <summary>A phone-shaped window with an OpenGL 3.3 context. It lasts as long as its <see cref="Display"/>.</summary>
sealed unsafe class Window
{
    public static readonly Vector2 PhoneSize = new(540, 960);
    static readonly Vector2 SmallestSize = PhoneSize / 3;

    readonly SDL_Window* handle;

    /// <summary>The window stays hidden until <see cref="Show"/>, so that a start that fails shows none.</summary>
    /// <exception cref="WindowException">There is no OpenGL 3.3.</exception>
    public Window(string title, Vector2 size)
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        handle = SDL_CreateWindow(
            title,
            (int)size.X,
            (int)size.Y,
            SDL_WindowFlags.SDL_WINDOW_OPENGL
                | SDL_WindowFlags.SDL_WINDOW_RESIZABLE
                | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY
                | SDL_WindowFlags.SDL_WINDOW_HIDDEN
        );
        if (handle == null || SDL_GL_CreateContext(handle) == null)
            throw new WindowException("The game needs OpenGL 3.3, which this display does not offer");
        Gl = GL.GetApi(name => SDL_GL_GetProcAddress(name));
        if (SoftwareRenderer.IsBehind(Gl))
            SoftwareRenderer.KeepFreedMemory();
        SDL_GL_SetSwapInterval(1);
        SDL_SetWindowMinimumSize(handle, (int)SmallestSize.X, (int)SmallestSize.Y);
    }

    public GL Gl { get; }
    public bool HasFocus => Has(SDL_WindowFlags.SDL_WINDOW_INPUT_FOCUS);
    public bool IsMinimised => Has(SDL_WindowFlags.SDL_WINDOW_MINIMIZED);

    public (int Width, int Height) Pixels
    {
        get
        {
            (int Width, int Height) size;
            SDL_GetWindowSizeInPixels(handle, &size.Width, &size.Height);
            return size;
        }
    }

    public void Show()
    {
        ReportSize();
        SDL_ShowWindow(handle);
        SDL_StartTextInput(handle);
    }

    public void Present() => SDL_GL_SwapWindow(handle);

    /// <summary>Tells the engine how many pixels the window has now.</summary>
    public void ReportSize() => Screen.Resize(Pixels.Width, Pixels.Height);

    /// <summary>From the desktop's units, measured from the top left, to pixels from the bottom left.</summary>
    public Vector2 ToScreenPoint(float x, float y)
    {
        float density = SDL_GetWindowPixelDensity(handle);
        return new(x * density, Screen.Height - 1 - y * density);
    }

    public void Flash() => SDL_FlashWindow(handle, SDL_FlashOperation.SDL_FLASH_UNTIL_FOCUSED);

    bool Has(SDL_WindowFlags flag) => (SDL_GetWindowFlags(handle) & flag) != 0;
}
