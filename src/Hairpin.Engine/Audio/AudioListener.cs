namespace Hairpin.Engine;

/// <summary>Where sounds are heard from. The first active one counts; without any, the main camera does.</summary>
public sealed class AudioListener : Listed<AudioListener>
{
    static readonly RunLocal<float> volume = new(() => 1);

    Motion motion;

    /// <summary>The master volume, 0 to 1.</summary>
    public static float Volume
    {
        get => volume.Value;
        set => volume.Value = Maths.Clamp01(value);
    }

    /// <summary>Measures its speed, for the Doppler effect, from step to step: for a camera that moves in the physics step.</summary>
    public bool VelocityInPhysicsStep { get; set; }

    /// <summary>
    /// Fills <see cref="Spectrum.Bins"/> values with what the left ear hears now, lowest frequency first. A tone at full
    /// scale reads 1. A run that has no mixer hears nothing.
    /// </summary>
    public static void GetSpectrum(Span<float> bins)
    {
        if (Audio.Mixer is { } mixer) mixer.Spectrum.Read(bins);
        else bins.Clear();
    }

    /// <summary>Call it once a frame.</summary>
    internal static Ear? Locate()
    {
        if (Active is not [var listener, ..])
        {
            return Camera.Main is { Transform: var view } ? new(view.Position, view.Right, Vector3.Zero) : null;
        }
        if (!listener.VelocityInPhysicsStep) listener.motion.Follow(listener.Transform.Position, Time.Delta);
        return new(listener.Transform.Position, listener.Transform.Right, listener.motion.Velocity);
    }

    protected override void OnPhysicsStep()
    {
        if (VelocityInPhysicsStep) motion.Follow(Transform.Position, Time.Delta);
    }
}

readonly record struct Ear(Vector3 Position, Vector3 Right, Vector3 Velocity);
