namespace Hairpin.Engine;

/// <summary>A lamp. Only the few nearest to the camera are drawn; the sun belongs to the <see cref="Atmosphere"/>.</summary>
public sealed class Light : Listed<Light>
{
    public Color Color { get; set; } = Color.White;
    public float Intensity { get; set; } = 1;
    public float Range { get; set; } = 10;

    /// <summary>The full angle of its cone about +z, in degrees. At 360 it shines all round.</summary>
    public float SpotAngle { get; set; } = 360;
}
