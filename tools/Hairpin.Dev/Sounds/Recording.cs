namespace Hairpin.Dev;

public static class Recording
{
    /// <summary>Lets so many seconds pass, and gives what was heard in them as interleaved stereo samples.</summary>
    public static float[] Record(this Stage stage, float seconds)
    {
        var mixer = Audio.Listen(stage.Run);
        int perFrame = (int)(Audio.SampleRate / stage.FrameRate) * Mixer.Channels;
        var samples = new float[(int)MathF.Round(seconds * stage.FrameRate) * perFrame];
        for (int at = 0; at < samples.Length; at += perFrame)
        {
            stage.Frame();
            mixer.Read(samples.AsSpan(at, perFrame));
        }
        return samples;
    }
}
