namespace Hairpin.Services;

/// <summary>An attribution service that only keeps count.</summary>
public sealed class LocalAttribution : IAttributionService
{
    public int Starts { get; private set; }
    public double Revenue { get; private set; }

    public void Start() => Starts++;

    public void ReportAdRevenue(AdRevenue revenue) => Revenue += revenue.Amount;
}
