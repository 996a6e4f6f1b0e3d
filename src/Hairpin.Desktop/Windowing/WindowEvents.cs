/*
 * Drains SDL's event queue into the run, the window and the input devices. Pump shows each event
 * to HandleWindow first, which may put the run in the background or wake it, and then to the
 * gamepads for plugging. Only a run in the foreground gets the keyboard, pointer and gamepad
 * input, so the click that wakes it also counts as a touch. Once the queue is empty, Pump updates
 * the screen size and the text input state.
 */
using SDL;
using static SDL.SDL3;
using static SDL.SDL_EventType;

namespace Hairpin.Desktop;

/// <summary>Passes on what happens to the window and its devices.</summary>
sealed unsafe class WindowEvents(Window window, Run run) : IDisposable
{
    readonly Gamepads gamepads = new();
    bool typing;

    public bool WasClosed { get; private set; }

    /// <summary>Takes every waiting event, sleeping up to so long for the first.</summary>
    public void Pump(int waitMilliseconds = 0)
    {
        SDL_Event next;
        // Only the first call can sleep; the rest poll, so a burst of events adds no further
        // waiting.
        for (bool more = SDL_WaitEventTimeout(&next, waitMilliseconds); more; more = SDL_PollEvent(&next))
        {
            HandleWindow(next);
            gamepads.Plug(next);
            if (run.InBackground) continue;
            HandleKeyboard(next);
            HandlePointer(next);
            Gamepads.Read(next);
        }
        Device.ScreenSize = window.PixelSize.ToVector();
        // typing holds what SDL was last asked for, so text input is started or stopped only when
        // the wish changes.
        if (Input.WantsText != typing)
            _ = (typing = Input.WantsText) ? SDL_StartTextInput(window.Handle) : SDL_StopTextInput(window.Handle);
    }

    public void Dispose() => gamepads.Dispose();

    void HandleWindow(in SDL_Event e)
    {
        switch (e.Type)
        {
            case SDL_EVENT_QUIT or SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                // Only raises a flag: the owner has to read WasClosed and end the run itself.
                WasClosed = true;
                break;
            case SDL_EVENT_WINDOW_FOCUS_LOST or SDL_EVENT_WINDOW_MINIMIZED:
                run.SetBackground(true);
                break;
            // Without a window manager nothing hands the focus back, so a click in the window also wakes the game.
            case SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EVENT_WINDOW_RESTORED or SDL_EVENT_MOUSE_BUTTON_DOWN:
                run.SetBackground(false);
                break;
            case SDL_EVENT_WINDOW_EXPOSED when !run.InBackground:
                window.Renderer.Redraw();
                break;
            case SDL_EVENT_WINDOW_EXPOSED:
                // In the background the picture is drawn and shown right here. The screen size is
                // set before drawing because Pump sets it only after the last event, and the
                // window may have a new size by now.
                window.Renderer.Redraw();
                Device.ScreenSize = window.PixelSize.ToVector();
                window.Draw();
                window.Present();
                break;
        }
    }

    void HandleKeyboard(in SDL_Event e)
    {
        switch (e.Type)
        {
            // Stands before the general key case, so this press is not sent to the game. Repeats
            // are excluded, or holding the key would flip the window back and forth.
            case SDL_EVENT_KEY_DOWN when e.key.scancode == SDL_Scancode.SDL_SCANCODE_F11 && !e.key.repeat:
                window.ToggleFullscreen();
                break;
            // A key that KeyMap does not know gives null and is ignored.
            case SDL_EVENT_KEY_DOWN when KeyMap.Of(e.key.scancode) is { } key:
                Input.Devices.Press(key);
                break;
            case SDL_EVENT_KEY_UP when KeyMap.Of(e.key.scancode) is { } key:
                Input.Devices.Release(key);
                break;
            case SDL_EVENT_TEXT_INPUT:
                Input.Devices.Type(e.text.GetText() ?? "");
                break;
        }
    }

    void HandlePointer(in SDL_Event e)
    {
        var devices = Input.Devices;
        switch (e.Type)
        {
            case SDL_EVENT_MOUSE_BUTTON_DOWN when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                devices.TouchDown(MouseAt(e.button.x, e.button.y));
                break;
            case SDL_EVENT_MOUSE_BUTTON_UP when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                devices.TouchUp(MouseAt(e.button.x, e.button.y));
                break;
            case SDL_EVENT_MOUSE_MOTION:
                devices.TouchMove(MouseAt(e.motion.x, e.motion.y));
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                devices.TurnWheel(e.wheel.y);
                break;
            case SDL_EVENT_FINGER_DOWN:
                devices.TouchDown(FingerAt(e.tfinger), IdOf(e.tfinger));
                break;
            case SDL_EVENT_FINGER_MOTION:
                devices.TouchMove(FingerAt(e.tfinger), IdOf(e.tfinger));
                break;
            case SDL_EVENT_FINGER_UP or SDL_EVENT_FINGER_CANCELED:
                devices.TouchUp(FingerAt(e.tfinger), IdOf(e.tfinger));
                break;
        }
    }

    /// <summary>
    /// Keeps the low 31 bits of SDL's 64-bit id, so the result is never negative: 0x100000005
    /// becomes 5.
    /// </summary>
    static int IdOf(in SDL_TouchFingerEvent finger) => (int)((ulong)finger.fingerID & int.MaxValue);

    /// <summary>
    /// SDL gives fingers as shares of the window with y downwards, while the game counts pixels
    /// upwards: (0.25, 0.25) in 1280x720 becomes (320, 540).
    /// </summary>
    Vector2 FingerAt(in SDL_TouchFingerEvent finger) => new Vector2(finger.x, 1 - finger.y) * window.PixelSize.ToVector();

    /// <summary>
    /// Mouse positions come in window points from the top. At density 2 and 720 pixels of height,
    /// (100, 50) becomes (200, 620).
    /// </summary>
    Vector2 MouseAt(float x, float y)
    {
        float density = SDL_GetWindowPixelDensity(window.Handle);
        return new(x * density, window.PixelSize.Height - y * density);
    }
}
