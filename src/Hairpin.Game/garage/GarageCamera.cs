namespace Hairpin.Game;

/// <summary>Orbits the car on display: a drag turns it, a pinch or the wheel zooms, and left alone it circles by itself.</summary>
public sealed class GarageCamera : Component
{
    const float SettleSeconds = 2;
    const float IdleDegreesPerFrame = 0.2f;
    const float IdleBlendSeconds = 500;

    /// <summary>The idle turn is tuned in frames of this rate, and keeps that pace at any other.</summary>
    const float TunedFrameRate = 60;

    const float ZoomPerNotch = 0.8f;
    const float ZoomArrival = 0.01f;

    /// <summary>The pivot, whose local rotation is the orbit.</summary>
    public Transform rotateObject = null!;

    /// <summary>A child of the pivot, whose local position is the zoom.</summary>
    public Transform cameraObject = null!;

    public float minOrbitX, maxOrbitX = 80;
    public float orbitSmooth = 10;
    public float rotationSensitivity = 1, zoomSensitivity = 1;
    public float minDistance = 5, maxDistance = 30;
    public float rotateSpeedX = 1, rotateSpeedY = 1;
    public float zoomSpeed = 6;
    public bool canDrag = true;

    float originDistance;
    Vector3 originFocus;
    float orbitX, orbitY, originX;
    Quaternion targetRot = Quaternion.Identity;

    /// <summary>It was dragged, and has not gone idle since.</summary>
    bool checkRotation;

    float timeDelay;

    /// <summary>How hard the idle turn pulls, from 0 to 1.</summary>
    float time;

    bool touchBeganOverUI;
    bool followsWheel;

    protected override void OnBegin()
    {
        originDistance = cameraObject.LocalPosition.Length();
        originFocus = cameraObject.LocalPosition.Normalized;
        var angles = rotateObject.LocalEulerAngles;
        (orbitX, orbitY) = (originX = Maths.DeltaAngle(0, angles.X), angles.Y);
        targetRot = rotateObject.LocalRotation;
    }

    protected override void OnAfterFrame()
    {
        var touches = Input.Touches;

        // The tap handler's flag will not do: it is set until the first tap, and clears in the middle of a drag on a list.
        if (touches.IsEmpty) touchBeganOverUI = false;
        else if (touches[0].Phase == TouchPhase.Began) touchBeganOverUI = HitTest.At(touches[0].Position) is not null;
        if (!canDrag) followsWheel = false;
        if (!canDrag || touchBeganOverUI) return;

        if (touches is [{ Phase: TouchPhase.Moved } finger]) Drag(finger.Delta * rotationSensitivity);
        else if (touches is [var first, var second]) Pinch(first, second);
        else ZoomByWheel();

        if (!checkRotation) TurnIdly();
        else if (touches.IsEmpty) Settle();
        else TurnToward(targetRot, orbitSmooth * Time.Delta);
    }

    void Drag(Vector2 deltaRotation)
    {
        (checkRotation, timeDelay) = (true, 0);
        orbitX = Maths.Clamp(orbitX - deltaRotation.Y * Time.Delta * rotateSpeedX, minOrbitX, maxOrbitX);
        orbitY += deltaRotation.X * Time.Delta * rotateSpeedY;
        if (MathF.Abs(orbitY) > 360) orbitY -= 360 * Maths.Sign(orbitY);
        targetRot = Quaternion.Euler(orbitX, orbitY, 0);
    }

    void Pinch(Touch first, Touch second)
    {
        float now = Vector2.Distance(first.Position, second.Position);
        float before = Vector2.Distance(first.Position - first.Delta, second.Position - second.Delta);
        Zoom((before - now) * zoomSensitivity * Time.Delta);
    }

    /// <summary>A notch lasts one frame, so the camera goes on gliding after it.</summary>
    void ZoomByWheel()
    {
        float notches = Input.Wheel != 0 && HitTest.At(Input.PointerPosition) is null ? Input.Wheel : 0;
        if (!followsWheel && notches == 0) return;
        if (!followsWheel) originDistance = cameraObject.LocalPosition.Length();
        Zoom(-notches * ZoomPerNotch);
        followsWheel = MathF.Abs(cameraObject.LocalPosition.Length() - originDistance) > ZoomArrival;
    }

    void Zoom(float further)
    {
        originDistance = Maths.Clamp(originDistance + further, minDistance, maxDistance);
        cameraObject.LocalPosition = Vector3.Blend(cameraObject.LocalPosition, originFocus * originDistance, Time.Delta * zoomSpeed);
    }

    void Settle()
    {
        timeDelay += Time.Delta;
        if (timeDelay >= SettleSeconds) (checkRotation, time) = (false, 0);
    }

    void TurnIdly()
    {
        float frames = Time.Delta * TunedFrameRate;
        float Pull() => 1 - MathF.Pow(1 - time, frames);

        TurnToward(Quaternion.Euler(orbitX, orbitY, 0), Pull());
        orbitY = (orbitY + IdleDegreesPerFrame * frames) % 360;
        time = Maths.Clamp01(time + Time.Delta / IdleBlendSeconds);
        orbitX = Maths.Lerp(orbitX, originX, Pull());
    }

    void TurnToward(Quaternion target, float share) =>
        rotateObject.LocalRotation = Quaternion.Lerp(rotateObject.LocalRotation, target, Maths.Clamp01(share));
}
