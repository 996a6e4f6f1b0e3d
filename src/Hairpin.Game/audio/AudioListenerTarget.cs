namespace Hairpin.Game;

/// <summary>The game's one listener. It is made when first needed, and hung under whatever should hear.</summary>
public sealed class AudioListenerTarget : Component
{
    public const string TemplatePath = "AudioListener";

    static readonly RunLocal<AudioListenerTarget?> live = new();

    public SpectrumKernel? kernel;

    public static AudioListenerTarget? instance => live.Value;

    /// <summary>Makes a listener when there is none, and tells whether there now is one.</summary>
    public static bool IsExist
    {
        get
        {
            if (instance is null) Log.Guard(static () => Resources.Load<Template>(TemplatePath)?.Spawn());
            return instance is not null;
        }
    }

    /// <param name="useAudioVisualize">Whether the spectrum is sampled, for the scenery that follows the music.</param>
    public static void LookTarget(Transform _target, bool useAudioVisualize = true)
    {
        if (!IsExist || instance is not { } listener)
        {
            Log.Error("Could not find the AudioListenerTarget prefab");
            return;
        }
        listener.kernel?.Enabled = useAudioVisualize;
        listener.Transform.SetParent(_target);
        listener.Transform.LocalPosition = Vector3.Zero;
    }

    protected override void OnCreate()
    {
        if (instance is not null) return;
        live.Value = this;
        Owner.KeepAcrossLoads();
    }

    protected override void OnRemove()
    {
        if (instance == this) live.Value = null;
    }
}
