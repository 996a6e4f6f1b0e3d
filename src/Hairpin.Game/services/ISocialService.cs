namespace Hairpin.Game;

/// <summary>The outside social service, which only wants to hear that the game has started.</summary>
public interface ISocialService
{
    bool IsInitialized { get; }

    /// <summary>Completes later, on another thread.</summary>
    void Initialize(Action completed);

    void ActivateApp();
}
