namespace TorvaneKartPhysics;

/// <summary>A start line. Whenever the player crosses it, the run just ended sets off as a ghost, and a new one is recorded.</summary>
public sealed class GhostLine : Component
{
    public GhostManager ghosts = null!;
    public Template? ghost;
    public string recordingName = "";

    protected override void OnZoneEnter(Collider other)
    {
        if (other.Owner.Tag != Tags.Player) return;
        if (ghosts.recorder is { recordingFrame: true }) ghosts.StopRecord();
        ghosts.StartReplay(ghost, recordingName);
        ghosts.StartRecord(other.Transform, recordingName);
    }
}
