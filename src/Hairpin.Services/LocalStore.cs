using System.ComponentModel;
using System.Diagnostics;

namespace Hairpin.Services;

/// <summary>Asks for stars in the game's window, and notes them in the analytics file.</summary>
public sealed class LocalStore(Run run, ServiceSettings settings) : IStoreService
{
    /// <summary>How a page is shown to the player.</summary>
    public Action<Uri> Browser { get; set; } = OpenInBrowser;

    /// <summary>How long the store takes to answer a request for a review, in seconds.</summary>
    public float AnswerSeconds { get; set; } = LocalServices.Latency;

    public void RequestReviewFlow(Action<ReviewError> answer)
    {
        var outcome = Device.IsOnline ? ReviewError.NoError : ReviewError.ErrorRequestingFlow;
        run.Worker.After(AnswerSeconds, () => run.Dispatcher.Enqueue(() => answer(outcome)));
    }

    public void LaunchReviewFlow(Action<bool> done) => Scenes.Find<ReviewDialog>(includeInactive: true)!.Ask(stars =>
    {
        if (stars > 0) run.Service<IAnalyticsService>().LogEvent("store_review", [new("stars", (long)stars)]);
        done(true);
    });

    /// <summary>Only a web address is opened: the desktop would run a program just as willingly.</summary>
    public void OpenPage(string pathAndQuery)
    {
        if (Uri.TryCreate(settings.StoreAddress?.TrimEnd('/') + pathAndQuery, UriKind.Absolute, out var page)
            && page.Scheme is "http" or "https")
            Browser(page);
    }

    static void OpenInBrowser(Uri page)
    {
        try
        {
            Process.Start(new ProcessStartInfo(page.AbsoluteUri) { UseShellExecute = true })?.Dispose();
        }
        catch (Win32Exception failure)
        {
            Log.Warn($"[Services] No browser could open {page}: {failure.Message}");
        }
    }
}
