namespace Hairpin.Services;

/// <summary>An attribution service that only counts its starts.</summary>
public sealed class LocalAttribution : IAttributionService
{
    public int Starts { get; private set; }

    public void Start() => Starts++;
}
