namespace Hairpin.Game;

public enum AILevelType { LOW, MEDIUM, HIGH }

/// <summary>A tier of opponents, or one opponent's place in it.</summary>
/// <param name="pointRate">The level point from which the tier is handed out.</param>
/// <param name="pointExtra">Added to the level point before it is turned into a scale.</param>
public sealed record AILevelData(AILevelType type, float pointRate, float pointExtra = 0, float scaleValue = 1);

/// <summary>Turns how well the player has been doing into how strong the opponents are.</summary>
public sealed class AIGameLevel : Component
{
    const int MostHigh = 2;
    const float MediumShare = 0.4f;

    static readonly RunLocal<AIGameLevel?> current = new();

    /// <summary>Pace over the share of a lap.</summary>
    public List<Curve> realTimeCurveList = [];

    public float _scaleUp = 0.15f, _scaleDown = 1, _levelPointMin, _levelPointMax = 1.5f;
    public AILevelData levelHigh = new(AILevelType.HIGH, 0.8f);
    public AILevelData levelMedium = new(AILevelType.MEDIUM, 0.5f);
    public AILevelData levelLow = new(AILevelType.LOW, 0.2f);

    public static AIGameLevel? instance => current.Value;

    public static ref float scaleUp => ref instance!._scaleUp;
    public static ref float scaleDown => ref instance!._scaleDown;
    public static ref float levelPointMin => ref instance!._levelPointMin;
    public static ref float levelPointMax => ref instance!._levelPointMax;

    public static float GetScaleValue(float playerLevelPoint) =>
        1 + 0.1f * scaleDown - scaleUp * (scaleDown - Maths.Clamp(playerLevelPoint, levelPointMin, levelPointMax));

    /// <summary>One entry for each opponent, and never fewer than three.</summary>
    public static List<AILevelData> GetAIList(float playerLevelPoint, int take)
    {
        if (instance is not { levelHigh: var high, levelMedium: var medium, levelLow: var low }) return [];
        AILevelData Scaled(AILevelData tier) => tier with { scaleValue = GetScaleValue(tier.pointExtra + playerLevelPoint) };

        List<AILevelData> list = [Scaled(high), Scaled(medium), medium with { scaleValue = 1 }];
        bool HasRoom(AILevelData tier, float most) =>
            playerLevelPoint >= tier.pointRate && list.Count(entry => entry.type == tier.type) < most;

        int mostHigh = Math.Clamp(Maths.RoundToInt(playerLevelPoint / high.pointRate), 1, MostHigh);
        while (list.Count < take)
            list.Add(Scaled(HasRoom(high, mostHigh) ? high : HasRoom(medium, MediumShare * take) ? medium : low));
        return list;
    }

    public static float GetScaleValueRealTime(int index, float process, float minValue, float maxValue) =>
        instance is { realTimeCurveList: var curves }
            ? Maths.Clamp(curves[index % curves.Count].Evaluate(process), minValue, maxValue)
            : 1;

    public static void SetAILevel(List<float> pointRates)
    {
        if (instance is not { } tiers || pointRates is not [var high, var medium, var low, ..]) return;
        tiers.levelHigh = tiers.levelHigh with { pointRate = high };
        tiers.levelMedium = tiers.levelMedium with { pointRate = medium };
        tiers.levelLow = tiers.levelLow with { pointRate = low };
    }

    protected override void OnCreate()
    {
        current.Value = this;
        Owner.KeepAcrossLoads();
    }
}
