/*
 * Works out where a panel stands when it is just out of sight, for the slides of PopupBase. The
 * hub's own panel gives the size of the screen. Without a hub or such a panel the answer is zero,
 * which is also where an entrance ends, so nothing would be seen to slide.
 */
namespace Hairpin.Game;

public sealed partial class UIManager
{
    /// <summary>How far beyond the edge of the screen a panel waits.</summary>
    const float OffScreenMargin = 200;

    /// <summary>The anchored position that a panel slides in from, or out to.</summary>
    public static Vector2 GetPosBy(Panel panel, MoveDirection direction)
    {
        if (Instance is not { } hub)
        {
            Log.Error($"[UIManager] GetPosition: {panel.Owner.Name} has no UI hub.\n{Environment.StackTrace}");
            return default;
        }
        if (hub.Transform is not Panel root) return default;

        // With a root 1920 wide and a panel 800 wide whose pivot is 0.5, reach.X is 960 + 400 +
        // 200 = 1560.
        var reach = root.Size / 2 + panel.Size * panel.Pivot + new Vector2(OffScreenMargin);
        switch (direction)
        {
            case MoveDirection.ParentPosition: return root.AnchoredPosition;
            case MoveDirection.TopScreenEdge: return new(0, reach.Y);
            case MoveDirection.RightScreenEdge: return new(reach.X, 0);
            case MoveDirection.BottomScreenEdge: return new(0, -reach.Y);
            case MoveDirection.LeftScreenEdge: return new(-reach.X, 0);
            default:
                Log.Warn("[UIManager] This should not happen! DoMoveIn in UIAnimator went to the default setting!");
                return default;
        }
    }
}
