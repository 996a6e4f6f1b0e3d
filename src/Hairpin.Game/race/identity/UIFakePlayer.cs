/*
 * Shows a racer's tag from the data that FillData hands over. The tag is hidden on creation,
 * appears in OnStartRace for opponents, and goes again in OnComplete. Setting rank updates both
 * the label and the order in the shared fakePlayerData, so FillData stores the data before it
 * resets the rank.
 */
namespace Hairpin.Game;

/// <summary>The tag over a car: its racer's flag, name and rank. It always faces the camera.</summary>
public sealed class UIFakePlayer : Component
{
    const int Unranked = -2;

    public Image avatar = null!;
    public Text displayName = null!;
    public bool showRankGroup = true;

    /// <summary>An opponent's. The player's own tag is never shown.</summary>
    public bool isFakePlayer = true;

    public SceneObject? rankGroup;
    public Text? rankLabel;
    public FakePlayerData fakePlayerData = new();

    public int rank
    {
        get;
        set
        {
            field = value;
            if (!showRankGroup || rankGroup is null || rankLabel is null) return;
            // Ranks count from 1. Zero or less, such as Unranked, hides the group and leaves the
            // data's order as it was.
            rankGroup.SetActive(value > 0);
            if (value <= 0) return;
            fakePlayerData.order = value;
            rankLabel.SetNumber(value);
        }
    } = -1;

    public void FillData(FakePlayerData? data, bool _isFakePlayer)
    {
        if (data is null) return;
        (fakePlayerData, isFakePlayer) = (data, _isFakePlayer);
        avatar.Sprite = data.avatar;
        displayName.Value = data.name.ToUpperInvariant();
        rank = Unranked;
    }

    public void OnStartRace() => Owner.SetActive(isFakePlayer);

    public void OnComplete() => Owner.SetActive(false);

    protected override void OnCreate()
    {
        Owner.SetActive(false);
        rank = Unranked;
    }

    protected override void OnAfterFrame()
    {
        // Taking over the camera's rotation, instead of turning towards its position, keeps the
        // tag parallel to the picture even at its edges.
        if (Helpers.Camera is { } camera) Transform.Rotation = camera.Transform.Rotation;
    }
}
