/*
 * Reports advert revenue through an outside service, and starts that service from a routine that
 * can run on creation or be run by other code.
 */
namespace Hairpin.Game;

/// <summary>The outside service that attributes advert revenue.</summary>
public interface IAttributionService
{
    void Start();

    void ReportAdRevenue(AdRevenue revenue);
}

public readonly record struct AdRevenue(string Network, double Amount, string CurrencyCode);

/// <summary>Starts the attribution service, once in a run.</summary>
public sealed class ATTHelper : Component
{
    const float SettleSeconds = 0.1f;

    static readonly RunLocal<bool> started = new();

    public bool checkAtAwake;

    public IEnumerator<Wait> DOCheckATT()
    {
        if (!started.Value)
        {
            Run.Service<IAttributionService>().Start();
            Log.Info("[ATTHelper] The attribution service has started");
            // Set only once Start has returned, so a Start that throws leaves the next call free
            // to try again.
            started.Value = true;
        }
        // Outside the check, so a repeated call waits too.
        yield return Wait.Seconds(SettleSeconds);
    }

    protected override void OnCreate()
    {
        if (checkAtAwake) StartRoutine(DOCheckATT());
    }
}
