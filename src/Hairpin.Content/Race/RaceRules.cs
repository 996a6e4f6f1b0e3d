namespace Hairpin.Content.Race;

/// <summary>What content/race.json says of every race.</summary>
/// <param name="Engines">The voice of each car, in the order of the car table.</param>
/// <param name="Paces">How an opponent's pace rises and falls over a lap.</param>
/// <param name="BendAngle">How sharply the route must turn for an arrow, and for a drift.</param>
sealed record RaceRules(
    string[] Engines, List<Curve> Paces, AILevelData[] Tiers, float ScaleUp, float ScaleDown, float BendAngle, List<DriftEvent> Drifts,
    Dictionary<ItemType, float> Pickups)
{
    static readonly Lazy<RaceRules> shipped = new(() => ContentFiles.ReadJson<RaceRules>("race.json"));

    public static RaceRules Shipped => shipped.Value;

    public AIGameLevel NewDifficulty() => new()
    {
        realTimeCurveList = Paces,
        levelHigh = Tiers[0],
        levelMedium = Tiers[1],
        levelLow = Tiers[2],
        _scaleUp = ScaleUp,
        _scaleDown = ScaleDown,
    };
}
