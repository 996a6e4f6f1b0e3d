/*
 * Turns SDL's gamepad events into game input, and the game's vibration into rumble. Plug opens a
 * pad when it is added and closes it when it is removed, and the handles it keeps are what Rumble
 * and Dispose go through. Read needs no handle, as it passes presses and axes straight to
 * Input.Devices.
 */
using SDL;
using static SDL.SDL3;
using static SDL.SDL_EventType;

namespace Hairpin.Desktop;

/// <summary>Every gamepad that is plugged in, now or later. They all drive the one player.</summary>
sealed unsafe class Gamepads : IDisposable
{
    const ushort RumbleStrength = 0xA000;

    readonly Dictionary<SDL_JoystickID, nint> open = [];

    public Gamepads()
    {
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_GAMEPAD)) Log.Warn($"[Gamepads] None can be used: {SDL_GetError()}");
        Device.Vibrating += Rumble;
    }

    public static void Read(in SDL_Event e)
    {
        switch (e.Type)
        {
            case SDL_EVENT_GAMEPAD_BUTTON_DOWN when KeyMap.Of(e.gbutton.Button) is { } key:
                Input.Devices.Press(key);
                break;
            case SDL_EVENT_GAMEPAD_BUTTON_UP when KeyMap.Of(e.gbutton.Button) is { } key:
                Input.Devices.Release(key);
                break;
            case SDL_EVENT_GAMEPAD_AXIS_MOTION when Enum.IsDefined((PadAxis)e.gaxis.axis):
                // The axes are in SDL's order, but its sticks count downward.
                var axis = (PadAxis)e.gaxis.axis;
                // A stick pushed fully up reads -32767 and becomes 1; the other axes keep their
                // sign.
                Input.Devices.MovePad(axis, e.gaxis.value / (axis is PadAxis.LeftY or PadAxis.RightY ? -32767f : 32767f));
                break;
        }
    }

    public void Plug(in SDL_Event e)
    {
        // A pad that fails to open gives a null handle and is not kept.
        if (e.Type == SDL_EVENT_GAMEPAD_ADDED && (nint)SDL_OpenGamepad(e.gdevice.which) is var added and not 0)
        {
            open[e.gdevice.which] = added;
        }
        else if (e.Type == SDL_EVENT_GAMEPAD_REMOVED && open.Remove(e.gdevice.which, out nint removed))
        {
            SDL_CloseGamepad((SDL_Gamepad*)removed);
            // Read passes on no pad's identity, so what the lost pad held cannot be singled out.
            Input.Devices.ReleaseAll();
        }
    }

    public void Dispose()
    {
        Device.Vibrating -= Rumble;
        foreach (nint pad in open.Values) SDL_CloseGamepad((SDL_Gamepad*)pad);
    }

    void Rumble(int milliseconds)
    {
        // A negative time cast to uint would become a very long rumble, so it counts as 0.
        foreach (nint pad in open.Values)
            SDL_RumbleGamepad((SDL_Gamepad*)pad, RumbleStrength, RumbleStrength, (uint)Math.Max(milliseconds, 0));
    }
}
