namespace Hairpin.Game;

/// <summary>Steps a recorder and a replay, so that a scene can race a car against an earlier run.</summary>
public sealed class GhostManager : Component
{
    public GhostRecord? recorder;
    public GhostReplay? replay;
    public bool isPlay;

    public void StartRecord(Transform? _target, string _path) => recorder?.StartRecordingGhost(_target, _path);

    public void StopRecord()
    {
        recorder?.StopRecordingGhost();
        recorder?.SaveGhostToFile();
    }

    public void StartReplay(Template? ghost, string name)
    {
        replay?.loadFromFile(name);
        replay?.playGhostRecording(ghost);
    }

    protected override void OnPhysicsStep()
    {
        if (!isPlay) return;
        recorder?.RecordFrame();
        replay?.MoveGhost();
    }
}
