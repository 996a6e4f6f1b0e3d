namespace Hairpin.Game;

/// <summary>Pays one kind of advert reward, for as long as its object is active.</summary>
public sealed class RewardListener(RewardType type, Action grant) : Component
{
    protected override void OnActivate() => AdsController.Instance?.OnRewardComplete += OnReward;

    protected override void OnDeactivate() => AdsController.Instance?.OnRewardComplete -= OnReward;

    void OnReward(bool success, RewardType earned)
    {
        if (earned == type) grant();
    }
}

/// <summary>All that a screen needs of adverts.</summary>
public static class ScreenAdverts
{
    extension(Component screen)
    {
        /// <summary>Call once, on creation: <paramref name="grant"/> runs for each such reward while the screen is active.</summary>
        public void OnAdvertReward(RewardType type, Action grant) => screen.Owner.Add(new RewardListener(type, grant));

        public void ShowRewardAdvert(RewardType type) => AdsController.Instance?.ShowReward(screen.Owner.Name, type);
    }
}
