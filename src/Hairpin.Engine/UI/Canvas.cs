namespace Hairpin.Engine;

/// <summary>The root of a tree of panels, laid over the window or standing in the world.</summary>
public sealed class Canvas : Component
{
    static readonly RunLocal<List<Canvas>> active = new(() => []);

    /// <summary>Higher ones are drawn over lower ones. Set it before the canvas becomes active.</summary>
    public int Order { get; set; }

    /// <summary>Stands where its parents put it, as the main camera sees it, over the scenery. It takes no pointer.</summary>
    public bool InWorld { get; set; }

    /// <summary>From the lowest to the highest.</summary>
    internal static List<Canvas> Active => active.Value;

    /// <summary>Brings every canvas and layout up to date now, rather than before the frame is drawn.</summary>
    public static void UpdateLayouts()
    {
        foreach (var canvas in Active) canvas.FitWindow();
        Layout.UpdateAll();
    }

    protected override void OnCreate() => FitWindow();

    protected override void OnActivate() => Active.Insert(Active.FindLastIndex(other => other.Order <= Order) + 1, this);

    protected override void OnDeactivate() => Active.Remove(this);

    void FitWindow()
    {
        if (InWorld) return;
        var window = Vector2.Max(Device.ScreenSize, Vector2.One);
        float scale = Get<CanvasScaler>()?.ScaleFor(window) ?? 1;
        this.Panel.Size = window / scale;
        Transform.LocalScale = new(scale);
        this.Panel.PlaceAt(window / 2 + this.Panel.Rect.Min);
    }
}

/// <summary>Scales the canvas on its object, so that a layout that was designed at one size fills any window.</summary>
public sealed class CanvasScaler : Component
{
    public Vector2 DesignSize { get; set; } = new(1920, 1080);

    /// <summary>0 keeps the designed width, 1 the designed height.</summary>
    public float Match { get; set; } = 1;

    internal float ScaleFor(Vector2 window) => Maths.Lerp(window.X / DesignSize.X, window.Y / DesignSize.Y, Match);
}

/// <summary>Fades everything on and below its object as one, and can take it all out of the pointer's reach.</summary>
public sealed class OpacityGroup : Component
{
    public float Alpha { get; set => field = Maths.Clamp01(value); } = 1;

    /// <summary>When false the pointer passes through to whatever is behind.</summary>
    public bool BlocksPointer { get; set; } = true;

    /// <summary>When off, what is in the group still stops the pointer, but hears nothing of it.</summary>
    public bool Interactable { get; set; } = true;
}

/// <summary>What hangs below its panel is neither seen nor touched outside that panel.</summary>
public sealed class Clipper : Component;
