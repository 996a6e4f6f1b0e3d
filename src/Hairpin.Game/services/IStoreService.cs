namespace Hairpin.Game;

public enum ReviewError { NoError, ErrorRequestingFlow }

/// <summary>The store that the game came from. It answers on the main loop.</summary>
public interface IStoreService
{
    void RequestReviewFlow(Action<ReviewError> answer);

    /// <summary>Succeeds whether or not the player gives a rating.</summary>
    void LaunchReviewFlow(Action<bool> done);

    void OpenPage(string pathAndQuery);
}
