using System.Text;

namespace Hairpin.Game;

/// <summary>Samples an object's pose at every physics step, and saves the samples in the data folder.</summary>
public sealed class GhostRecord : Component
{
    public List<GhostShot> framesList = [];

    /// <summary>The file's name, without its extension.</summary>
    public string currentPath = "";

    /// <summary>In milliseconds.</summary>
    public float recordTime;

    /// <summary>What is recorded; this object, when it is not set.</summary>
    public Transform? target;

    public bool recordingFrame;

    public void StartRecordingGhost(Transform? _target, string _fileName)
    {
        target = _target;
        currentPath = _fileName;
        StartRecording();
    }

    public void StartRecording()
    {
        framesList = [];
        recordTime = Time.Now * 1000;
        recordingFrame = true;
    }

    public void StopRecordingGhost() => recordingFrame = false;

    public void RecordFrame()
    {
        if (!recordingFrame) return;
        recordTime += Time.Delta * 1000;
        var subject = target.IfAlive() ?? Transform;
        framesList.Add(new() { timeMark = recordTime, posMark = subject.Position, rotMark = subject.Rotation });
    }

    public void SaveGhostToFile()
    {
        string file = GhostData.FileOf(currentPath);
        Log.Info($"File Location: {file}");
        Run.Files.TryWriteAtomically(file, Encoding.UTF8.GetBytes(ToJson()), "the ghost is not kept for later races");
    }

    public string ToJson() => new GhostData(framesList).ToJson();
}
