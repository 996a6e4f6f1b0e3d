/*
 * Plays back a recorded run by posing a spawned ghost between neighbouring samples. Load a
 * recording first, then call playGhostRecording, and then MoveGhost once for each physics step
 * until the samples run out. A recording that is missing or damaged leaves an empty list, and then
 * playback does not start. The index picks the pair of samples, while replayTime sets the blend
 * between them.
 */
using System.Text.Json;

namespace Hairpin.Game;

/// <summary>Moves a ghost through a recording, one sample at each physics step.</summary>
public sealed class GhostReplay : Component
{
    const string ShippedGhosts = "GhostReplays/";

    public List<GhostShot> lastReplayList = [];
    public float replayTimescale = 1;
    public int replayIndex;
    public bool playRecording;

    /// <summary>In milliseconds, on the recording's own clock.</summary>
    public float replayTime;

    public SceneObject? theGhost;

    /// <summary>Loads the player's own recording of that name, or else the one that ships with the game.</summary>
    public void loadFromFile(string _path)
    {
        // Emptied first, so that a failed read cannot leave the previous ghost's samples to be
        // played.
        lastReplayList = [];
        try
        {
            if (Read(_path) is { } json) LoadFromJson(json);
        }
        catch (Exception failure) when (DataFolder.IsFileFailure(failure))
        {
            Log.Warn($"The ghost could not be read: {failure.Message}");
        }
    }

    public void LoadFromJson(string a_Json)
    {
        try
        {
            lastReplayList = GhostData.FromJson(a_Json).ghostShots;
        }
        catch (JsonException failure)
        {
            lastReplayList = [];
            Log.Warn($"The ghost is damaged and will not play: {failure.Message}");
        }
    }

    public void playGhostRecording(Template? ghost)
    {
        if (lastReplayList.Count == 0 || ghost is null) return;
        CreateGhost(ghost);
        theGhost!.Transform.SetPose(lastReplayList[0].posMark, lastReplayList[0].rotMark);
        replayIndex = 0;
        // Sample times start from the game clock at recording, not from zero, so the replay takes
        // over the first one.
        replayTime = lastReplayList[0].timeMark;
        playRecording = true;
    }

    public void CreateGhost(Template ghost)
    {
        // A stopped ghost is only hidden, so the old one is removed here before the next is
        // spawned.
        theGhost?.Destroy();
        theGhost = ghost.Spawn(Transform);
    }

    public void MoveGhost()
    {
        if (!playRecording) return;
        // The first call blends samples 0 and 1. A recording with a single sample therefore stops
        // at once.
        if (++replayIndex >= lastReplayList.Count)
        {
            StopReplay();
            return;
        }
        DoLerp(lastReplayList[replayIndex - 1], lastReplayList[replayIndex]);
        // Advanced after the pose, so the first blend has weight 0. The timescale alters only this
        // clock; the index still moves by one sample a step.
        replayTime += Time.Delta * 1000 * replayTimescale;
    }

    public void DoLerp(GhostShot a, GhostShot b)
    {
        float weight = Maths.InverseLerp(a.timeMark, b.timeMark, replayTime);
        theGhost?.Transform.SetPose(Vector3.Slerp(a.posMark, b.posMark, weight), Quaternion.Blend(a.rotMark, b.rotMark, weight));
    }

    public void StopReplay()
    {
        playRecording = false;
        theGhost?.SetActive(false);
    }

    string? Read(string name)
    {
        // Only the data folder's file carries the extension; the shipped recording is looked up by
        // its bare name.
        if (Run.Files.Exists(GhostData.FileOf(name))) return Run.Files.ReadText(GhostData.FileOf(name));
        Log.Info("No Ghost Found, read from resource");
        return Resources.Load<string>(ShippedGhosts + name);
    }
}
