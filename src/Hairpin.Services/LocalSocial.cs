namespace Hairpin.Services;

/// <summary>A social service that only counts what it is told.</summary>
public sealed class LocalSocial(Run run) : ISocialService
{
    public bool IsInitialized { get; private set; }
    public int Activations { get; private set; }

    public void Initialize(Action completed) => run.Worker.After(LocalServices.Latency, () =>
    {
        IsInitialized = true;
        completed();
    });

    public void ActivateApp() => Activations++;
}
