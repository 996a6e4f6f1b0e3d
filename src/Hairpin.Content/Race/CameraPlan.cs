namespace Hairpin.Content.Race;

/// <summary>The shots of the race camera, from content/race-camera.json.</summary>
/// <param name="CountDowns">For each intro, the shots of two opponents and of the player.</param>
sealed record CameraPlan(
    ChasePlan Chase, float FlyByFieldOfView, float CountDownSeconds, CloseUp[][] CountDowns,
    OrbitPlan Wreck, OrbitPlan KnockOut, FinishPlan Finish, OrbitPlan LapOfHonour)
{
    public static CameraPlan Read() => ContentFiles.ReadJson<CameraPlan>("race-camera.json");
}

sealed record ChasePlan(
    float FieldOfView, Vector3 Follow, Vector3 Aim, float TurnRate,
    Curve FieldOfViewBySpeed, Curve HeightBySpeed, Curve LeanBySteering, Curve BlurBySpeed,
    float NitroWidening, float NitroTremble, float ShiftKick, float ShakeDistance);

/// <summary>A glide past a car, in that car's space.</summary>
sealed record CloseUp(Vector3 From, Vector3 To, Vector3 LookAt);

/// <summary>A glide along the road: so far right of, above and past the finish line.</summary>
sealed record FinishPlan(Vector3 From, Vector3 To, float Seconds);

sealed record OrbitPlan(Vector3 Offset, Vector3 Aim, float DegreesPerSecond, float FieldOfView, float BlendSeconds, float Pan = 0)
{
    public OrbitCamera Build() => new()
    {
        Offset = Offset,
        AimOffset = Aim,
        DegreesPerSecond = DegreesPerSecond,
        FieldOfView = FieldOfView,
        Pan = Pan,
        BlendSeconds = BlendSeconds,
    };
}
