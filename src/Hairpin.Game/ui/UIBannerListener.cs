namespace Hairpin.Game;

/// <summary>Lets an element down into the room that was left for the small banner, when there is none.</summary>
public sealed class UIBannerListener : Component
{
    public float delta = 120;

    Vector2 originPosion;

    protected override void OnCreate() => originPosion = this.Panel.AnchoredPosition;

    protected override void OnActivate()
    {
        if (DataManager.Instance is not { } data) return;
        bool hasBanner = data._gameConfig.UseAdmobSmall && AdsController.Instance is not null;
        this.Panel.AnchoredPosition = originPosion - new Vector2(0, hasBanner ? 0 : delta);
    }
}
