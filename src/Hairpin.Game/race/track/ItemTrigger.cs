/*
 * Lets the player pick the item up: OnZoneEnter switches it off and reports its type, value and
 * place to the GameController. It does not come back by itself; ReSpawn has to be called, and runs
 * Active two seconds later.
 */
namespace Hairpin.Game;

/// <summary>A pickup on the track, which only the player can take.</summary>
public sealed class ItemTrigger : Component
{
    const float RespawnSeconds = 2;

    public ItemType itemType;
    public float value = 1;
    public bool isActive = true;

    public void Active() => Owner.SetActive(isActive = true);

    public void DeActive() => Owner.SetActive(isActive = false);

    public void ReSpawn() => Tween.After(RespawnSeconds, Active).Targeting(this);

    protected override void OnZoneEnter(Collider other)
    {
        if (!isActive || other.Owner.Tag != Tags.Player) return;
        // Switched off before the report, so that another of the car's colliders entering finds
        // isActive false and cannot take it twice.
        DeActive();
        GameController.Instance?.OnItemTrigger(itemType, value, Transform.Position - Vector3.Up / 2);
    }
}
