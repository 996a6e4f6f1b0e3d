namespace Hairpin.Game;

/// <summary>One gear. Its thresholds are in rpm, and its rates in rpm a second.</summary>
/// <param name="minThreshold">Off the throttle it shifts down here; an upshift into this gear lands here.</param>
/// <param name="maxThreshold">On the throttle it shifts up here; in the top gear this is the limiter.</param>
/// <param name="maxSpeed">The share of its top speed that the kart must also have reached before it shifts up.</param>
public sealed record GearData(float minThreshold, float maxThreshold, float accelSpeed,
    float deccelSpeed, string name, float maxSpeed);

/// <summary>A gear table, first gear first.</summary>
public sealed class GearSpeedDatas
{
    public int maxGear = 8;
    public float idleRpm = 600;
    public List<GearData> gearDatas = [];
}
