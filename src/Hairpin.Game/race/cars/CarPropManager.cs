/*
 * Gathers the components of one car behind a single object, and offers a few actions that span
 * several of them. LoadPop fills only the fields that are still null, so whatever was set
 * beforehand is kept. It has to run before the actions wherever a field they use is unset. The
 * health manager and the night light may be absent.
 */
namespace Hairpin.Game;

/// <summary>Holds the parts of a race car together.</summary>
public sealed class CarPropManager : Component
{
    /// <summary>Nitro stops pushing at this share of the top speed.</summary>
    const float NitroSpeedLimit = 1.2f;

    public bool isAI;
    public Kart m_controller = null!;
    public KartInput m_input = null!;
    public Body m_rigidbody = null!;
    public CarAudio m_audio = null!;
    public KartEffects m_effects = null!;
    public HealthManager? m_healthManager;
    public RigidbodyPause rigidbodyPause = null!;
    public UIFakePlayer fakePlayer = null!;
    public KartAudio kartAudio = null!;
    public SceneObject? lightOnNight;

    public event Action? shiftEffect;

    /// <summary>Finds the parts that the template left unset.</summary>
    public void LoadPop()
    {
        m_controller ??= Get<Kart>()!;
        // This finds only the player's driver. A car with another kind of driver needs the field
        // set beforehand.
        m_input ??= Get<CarInput>()!;
        m_rigidbody ??= Get<Body>()!;
        m_effects ??= Get<KartEffects>()!;
        m_healthManager ??= Get<HealthManager>();
        rigidbodyPause ??= Get<RigidbodyPause>()!;
        fakePlayer ??= Owner.GetInChildren<UIFakePlayer>(includeInactive: true)!;
        kartAudio ??= Get<KartAudio>()!;
    }

    public void OnStartRace()
    {
        m_input.StartRace();
        fakePlayer.OnStartRace();
    }

    public void ActiveLight(bool isUse) => lightOnNight?.SetActive(isUse);

    public void AddForceBoost(float _force)
    {
        // Speed is tested before the push: with a maxSpeed of 30, nothing is added from 36 upward.
        // VelocityChange leaves mass out of it.
        if (m_controller.velMag < NitroSpeedLimit * m_controller.maxSpeed)
            m_rigidbody.AddForce(m_controller.forwardDir * _force * Time.Delta, ForceMode.VelocityChange);
    }

    public void ShiftEffect()
    {
        kartAudio.PLayShiftSnd();
        shiftEffect?.Invoke();
    }
}
