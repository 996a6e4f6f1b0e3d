namespace Hairpin.Services;

/// <summary>Counts as seen once the game has shown any part of it, and as clicked on its headline or its call to action.</summary>
sealed class HouseNative(LocalAdverts service, AdCreative creative) : INativeAd
{
    bool wasSeen;

    public event Action? Clicked;
    public event Action? Seen;
    public event Action<AdValue>? Paid;

    public AdCreative Creative => creative;

    public bool Register(NativeElement element, SceneObject shownBy)
    {
        if (element is NativeElement.Headline or NativeElement.CallToAction)
            shownBy.GetOrAdd<Button>().Clicked.Set(() => service.Report(() => Clicked?.Invoke()));
        if (wasSeen) return true;
        wasSeen = true;
        service.Report(() =>
        {
            Seen?.Invoke();
            Paid?.Invoke(LocalAdverts.Fee);
        });
        return true;
    }
}
