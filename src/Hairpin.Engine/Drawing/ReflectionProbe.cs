namespace Hairpin.Engine;

/// <summary>Pictures the surroundings of its object. While one is active, glossy things reflect that instead of the sky.</summary>
public sealed class ReflectionProbe : Listed<ReflectionProbe>
{
    /// <summary>What it sees. Leave out whatever it stands inside or under.</summary>
    public LayerMask Layers { get; set; } = LayerMask.All;

    /// <summary>Seen behind everything instead of the sky.</summary>
    public Color? Background { get; set; }

    /// <summary>Rises with every request, so that the renderer knows when its picture is old.</summary>
    public int Version { get; private set; }

    /// <summary>Asks for a new picture, which is taken one side a frame. The first is taken unasked, and whole.</summary>
    public void RequestRender() => Version++;
}
