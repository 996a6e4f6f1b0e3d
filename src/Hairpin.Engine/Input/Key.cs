namespace Hairpin.Engine;

/// <summary>A key, named for its place on an English keyboard, or a gamepad button.</summary>
public enum Key
{
    A, B, C, D, E, F, G, H, I, J, K, L, M, N, O, P, Q, R, S, T, U, V, W, X, Y, Z,
    Up, Down, Left, Right, Space, Enter, Escape, Backspace, Tab, LeftShift, RightShift, LeftControl, RightControl,
    PadSouth, PadEast, PadWest, PadNorth, PadStart, PadBack, PadLeftShoulder, PadRightShoulder,
    PadUp, PadDown, PadLeft, PadRight,
}

/// <summary>A stick's axis runs from -1 to 1, right and up being positive; a trigger from 0 to 1.</summary>
public enum PadAxis { LeftX, LeftY, RightX, RightY, LeftTrigger, RightTrigger }

public enum TouchPhase { Began, Moved, Stationary, Ended, Canceled }

/// <summary>A finger, or the mouse while its button is down. Positions are pixels from the window's lower left corner.</summary>
public readonly record struct Touch(int Id, TouchPhase Phase, Vector2 Position, Vector2 Delta = default)
{
    public const int MouseId = -1;

    public bool IsOver => Phase is TouchPhase.Ended or TouchPhase.Canceled;
}
