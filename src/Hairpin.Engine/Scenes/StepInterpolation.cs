namespace Hairpin.Engine;

/// <summary>
/// Put this on an object that moves in the physics step, and it is drawn between its last two steps. Only
/// <c>OnAfterFrame</c> and the renderer see that pose; the rules always see the true one.
/// </summary>
public sealed class StepInterpolation : Listed<StepInterpolation>
{
    /// <summary>Nothing travels this far in a step: it was put there, and must not be seen flying over.</summary>
    const float JumpDistance = 8;

    (Vector3 Position, Quaternion Rotation) previous, latest, shown;

    (Vector3 Position, Quaternion Rotation) Pose
    {
        get => (Transform.LocalPosition, Transform.LocalRotation);
        set => (Transform.LocalPosition, Transform.LocalRotation) = value;
    }

    /// <summary>Forgets where it came from.</summary>
    public void Snap() => previous = latest = shown = Pose;

    internal static void BeforeStep()
    {
        foreach (var mover in Active) mover.Snap();
    }

    internal static void AfterStep()
    {
        foreach (var mover in Active)
        {
            mover.latest = mover.Pose;
            if (Vector3.Distance(mover.previous.Position, mover.latest.Position) > JumpDistance) mover.Snap();
        }
    }

    internal static void ShowBetweenSteps(float fraction)
    {
        foreach (var mover in Active) mover.Show(fraction);
    }

    internal static void RestoreAll()
    {
        foreach (var mover in Active) mover.Restore();
    }

    protected override void OnActivate()
    {
        base.OnActivate();
        Snap();
    }

    void Show(float fraction)
    {
        // What was moved outside the step stays where it was put.
        if (Transform.LocalPosition != latest.Position) previous.Position = latest.Position = Transform.LocalPosition;
        if (Transform.LocalRotation != latest.Rotation) previous.Rotation = latest.Rotation = Transform.LocalRotation;
        Pose = shown = (Vector3.Blend(previous.Position, latest.Position, fraction),
            Quaternion.Blend(previous.Rotation, latest.Rotation, fraction));
    }

    void Restore()
    {
        if (Transform.LocalPosition == shown.Position) Transform.LocalPosition = latest.Position;
        if (Transform.LocalRotation == shown.Rotation) Transform.LocalRotation = latest.Rotation;
    }
}
