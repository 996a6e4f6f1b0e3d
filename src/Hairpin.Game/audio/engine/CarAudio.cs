using Movra;

namespace Hairpin.Game;

/// <summary>Runs a car's gearbox and engine sound while the race is on, and keeps the engine silent otherwise.</summary>
public sealed class CarAudio : Component
{
    public TonvaleSoundBase tonvaleEngineSound_Mobile = null!;
    public QuorinToTonmob ton_Sound = null!;
    public GearEngine gearEngine = null!;
    public KartAudio kartAudio = null!;
    public Kart? m_vehicle;

    /// <summary>The revs as a share of the highest, for the HUD's engine bar. It passes 1 while the engine over-revs.</summary>
    public float simulatedGearRatio;

    public bool isRace;

    /// <param name="_scaleVolume">1 for the player's car, less for an opponent's.</param>
    public void InitForEngine(float _scaleVolume)
    {
        gearEngine.Init();
        kartAudio.engineSnd?.Stop();
        kartAudio.engineSnd = null;
        ton_Sound._OnStart(_scaleVolume);
    }

    public void OnUseNitro(bool _isUse) => ton_Sound.OnUseNitro(_isUse);

    protected override void OnFrame()
    {
        if (m_vehicle is null) return;
        if (!isRace)
        {
            tonvaleEngineSound_Mobile.StopAllAudioSources();
            return;
        }
        gearEngine._Update();
        ton_Sound._OnUpdate();
        tonvaleEngineSound_Mobile._OnUpdate();
    }
}
