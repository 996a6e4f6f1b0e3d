namespace Hairpin.Engine;

/// <summary>What the player's hands are doing in this frame.</summary>
public static class Input
{
    static readonly RunLocal<InputDevices> devices = new(() => new());
    static readonly RunLocal<Dictionary<string, Binding>> bindings = new(() => []);
    static readonly RunLocal<bool> wantsText = new();

    public static InputDevices Devices => devices.Value;

    /// <summary>The fingers on the screen, oldest first; the mouse is one while its button is down.</summary>
    public static ReadOnlySpan<Touch> Touches => Devices.Touches;

    /// <summary>Where the mouse, or the last finger, is: pixels from the window's lower left corner.</summary>
    public static Vector2 PointerPosition => Devices.PointerPosition;

    /// <summary>Notches turned in this frame. Positive is away from the user: a scroll up, or two fingers spreading.</summary>
    public static float Wheel => Devices.Wheel;

    /// <summary>The device's tilt, which here is the gamepad's left stick.</summary>
    public static Vector2 Tilt => new(Devices.Pad(PadAxis.LeftX), Devices.Pad(PadAxis.LeftY));

    /// <summary>What was typed in this frame, while <see cref="WantsText"/> is set.</summary>
    public static string TypedText => Devices.TypedText;

    public static ref bool WantsText => ref wantsText.Value;

    public static bool IsHeld(Key key) => Devices.IsHeld(key);

    public static bool WasPressed(Key key) => Devices.IsHeld(key) && Devices.HasChanged(key);

    public static void Bind(string name, InputAction action) => bindings.Value[name] = new(action);

    /// <summary>The keys and the stick behind a name, for a screen that shows them.</summary>
    public static InputAction Action(string name) => bindings.Value[name].Action;

    /// <summary>From -1 to 1. A name that is not bound reads 0.</summary>
    public static float Axis(string name) => Find(name)?.Value ?? 0;

    public static bool IsHeld(string name) => Find(name) is { Held: true };

    public static bool WasPressed(string name) => Find(name) is { Held: true, WasHeld: false };

    internal static void BeginFrame()
    {
        Devices.BeginFrame();
        foreach (var binding in bindings.Value.Values) binding.Read(Devices);
    }

    static Binding? Find(string name) => bindings.Value.GetValueOrDefault(name);

    sealed class Binding(InputAction action)
    {
        float fromKeys;

        public InputAction Action => action;
        public float Value { get; private set; }
        public bool Held { get; private set; }
        public bool WasHeld { get; private set; }

        public void Read(InputDevices source)
        {
            float keys = Push(source, action.Keys) - Push(source, action.NegativeKeys);
            float stick = action.PadAxis is { } axis ? source.Pad(axis) : 0;
            fromKeys = action.Ease(fromKeys, keys, Time.RealDelta);
            Value = float.MaxMagnitude(fromKeys, stick);
            (WasHeld, Held) = (Held, keys != 0 || MathF.Abs(stick) > 0.5f);
        }

        static float Push(InputDevices source, Key[] keys)
        {
            foreach (var key in keys)
            {
                if (source.IsHeld(key)) return 1;
            }
            return 0;
        }
    }
}
