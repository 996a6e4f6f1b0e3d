namespace Hairpin.Game;

/// <summary>How a driver in a race follows the route. The opponents always do; the player's car does when it drives itself.</summary>
public abstract class RaceDriver : KartInput
{
    const float LaneWidth = 5;

    /// <summary>Opponents keep a little to the right of their lane, which leaves the player a way through.</summary>
    protected const float LaneShift = 2;

    /// <summary>Past an open route's end, the ranking counts down to a point this far on.</summary>
    const float RunOutMark = 200;

    protected float LaneOffset => LaneWidth * aiRightTarget;

    /// <summary>Looks at the route ahead, so far to its right.</summary>
    protected void Focus(float offset)
    {
        targetFocus = tarGetPosition + temp2.Normalized * offset;
        targetDir = targetFocus - Transform.Position;
    }

    /// <summary>Looks straight on from the last point of an open route, and gives what is left of the run-out.</summary>
    protected float FocusPastEnd()
    {
        var last = savedPoint!.Transform;
        float beyond = (Transform.Position - last.Position).ProjectOn(last.Forward).Length();
        tarGetPosition = last.Position + last.Forward * (beyond + deltaFocusDistance.Evaluate(theKart.velMag));
        Focus(LaneOffset + LaneShift);
        return RunOutMark - beyond;
    }

    protected void MeasureBearing()
    {
        rightDot = Vector3.Dot(targetDir.Normalized, theKart.rotator.Right);
        forwardDot = Vector3.Dot(targetDir.Normalized, theKart.rotator.Forward);
    }

    protected void SteerToFocus() =>
        targetSteer = forwardDot > 0 ? rightDot * steerAmount.Evaluate(theKart.velMag) : Maths.Sign(rightDot);

    protected void DriveToFocus()
    {
        MeasureBearing();
        float closing = forwardDot * theKart.velMag;
        targetAccel = Maths.Clamp(forwardDot, minAccel, 1);
        targetBrake = closing > 0 ? 0 : MathF.Min(maxBrake, -closing);
        SteerToFocus();
    }

    /// <summary>Puts the car beside the point that it passed last, facing along the route.</summary>
    protected void ReturnToRoute(Vector3 sideways)
    {
        if (savedPoint?.Transform is not { } passed) return;
        Transform.Position = passed.Position + sideways;
        theKart.rotator.Rotation = Quaternion.LookRotation(
            targetPoint is null ? passed.Forward : targetPoint.Transform.Position - passed.Position);
    }
}
