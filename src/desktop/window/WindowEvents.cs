using System.Diagnostics;
using PetShop.Device;
using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL3;

namespace PetShop.Desktop;

/// <summary>Turns what happens to the window into the engine's input and the host's state.</summary>
sealed unsafe class WindowEvents(Window window)
{
    /// <summary>A new window gets its focus a moment after it appears; that moment is not time away.</summary>
    static readonly TimeSpan FirstFocusPatience = TimeSpan.FromSeconds(2);

    /// <summary>The click that wins the focus back is reported a moment after the focus.</summary>
    static readonly TimeSpan ClickPatience = TimeSpan.FromMilliseconds(150);

    /// <summary>A wait does not count the time that the machine spends asleep.</summary>
    static readonly TimeSpan LongestTimedWait = TimeSpan.FromMinutes(1);

    readonly Stopwatch sinceShown = new();
    bool hadFocus;
    int buttonCount;

    public bool QuitRequested { get; private set; }
    public bool InBackground { get; private set; }

    /// <summary>The window was uncovered or resized.</summary>
    public bool NeedsRedraw { get; set; }

    public void Poll()
    {
        HandleWaiting();
        if (NotificationCentre.ShowsBanner && window.HasFocus && !window.IsMinimised)
        {
            Thread.Sleep(ClickPatience);
            HandleWaiting();
        }

        sinceShown.Start();
        bool awaitsFirstFocus = !hadFocus && sinceShown.Elapsed < FirstFocusPatience;
        InBackground = window.IsMinimised || !window.HasFocus && !awaitsFirstFocus;
    }

    /// <summary>Sleeps until there is something to poll, or for about so long.</summary>
    public void Wait(TimeSpan? atMost) =>
        SDL_WaitEventTimeout(
            null,
            atMost is { } time ? (int)Math.Clamp(time.TotalMilliseconds + 1, 1, LongestTimedWait.TotalMilliseconds) : -1
        );

    /// <summary>How many presses, releases and back keys went to the engine since the last call.</summary>
    public int TakeButtonCount() => Interlocked.Exchange(ref buttonCount, 0);

    void HandleWaiting()
    {
        SDL_Event next;
        while (SDL_PollEvent(&next))
            Handle(next);
    }

    void Handle(in SDL_Event happened)
    {
        switch (happened.Type)
        {
            case SDL_EVENT_QUIT:
                QuitRequested = true;
                break;
            case SDL_EVENT_WINDOW_FOCUS_GAINED:
                hadFocus = true;
                break;
            case SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED or SDL_EVENT_WINDOW_EXPOSED:
                window.ReportSize();
                NeedsRedraw = true;
                break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN
            or SDL_EVENT_MOUSE_BUTTON_UP when happened.button.Button == SDLButton.SDL_BUTTON_LEFT:
                var point = window.ToScreenPoint(happened.button.x, happened.button.y);
                if (!happened.button.down)
                    ReportButton(new(InputKind.PointerUp, point));
                else if (!NotificationCentre.TryOpenAt(point))
                    ReportButton(new(InputKind.PointerDown, point));
                break;
            case SDL_EVENT_MOUSE_MOTION when window.HasFocus:
                Input.Report(new(InputKind.PointerMove, window.ToScreenPoint(happened.motion.x, happened.motion.y)));
                break;
            case SDL_EVENT_MOUSE_WHEEL when window.HasFocus:
                Input.Report(new(InputKind.Wheel, Wheel: happened.wheel.y));
                break;
            case SDL_EVENT_TEXT_INPUT:
                Input.Report(new(InputKind.Text, Text: happened.text.GetText() ?? ""));
                break;
            case SDL_EVENT_KEY_DOWN:
                HandleKey(happened.key);
                break;
        }
    }

    void HandleKey(in SDL_KeyboardEvent pressed)
    {
        switch (pressed.key)
        {
            case SDL_Keycode.SDLK_ESCAPE when !pressed.repeat:
                ReportButton(new(InputKind.Back));
                break;
            case SDL_Keycode.SDLK_BACKSPACE:
                Input.Report(new(InputKind.Text, Text: "\b"));
                break;
            case SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER:
                Input.Report(new(InputKind.Text, Text: "\n"));
                break;
        }
    }

    void ReportButton(InputEvent happened)
    {
        Input.Report(happened);
        buttonCount++;
    }
}
