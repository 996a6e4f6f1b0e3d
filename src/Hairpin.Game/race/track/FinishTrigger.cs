namespace Hairpin.Game;

/// <summary>The finish line. An event race is ended by its clock instead.</summary>
public sealed class FinishTrigger : Component
{
    public SceneObject? completeFx;

    /// <summary>Shown once the next crossing is the last.</summary>
    public SceneObject? conpleteFlag;

    public void OnStart(bool _active) => conpleteFlag?.SetActive(_active);

    protected override void OnZoneEnter(Collider other)
    {
        if (GameManager.Instance is not { _typeEvent: EventsType.None } || GameController.Instance is not { } race) return;
        if (other.Owner.Tag is not (Tags.Player or Tags.AICar) || other.Owner.GetInParents<CarPropManager>() is not { } car) return;

        bool isPlayer = other.Owner.Tag == Tags.Player;
        if (car.m_controller.finish || car.m_input.lapCount <= race.lapCount)
        {
            if (isPlayer && car.m_input.lapCount == race.lapCount) conpleteFlag?.SetActive(true);
            return;
        }

        car.m_controller.finish = true;
        if (!race.isComplete) car.fakePlayer.fakePlayerData.time = race.raceTime;
        if (!isPlayer) return;
        completeFx?.SetActive(true);
        race.OnComplete();
    }
}

/// <summary>Sets off its particles, once, as the player passes.</summary>
public sealed class FinishFXTrigger : Component
{
    const float ShowSeconds = 3;

    public List<ParticleEmitter> particleSystem = [];

    /// <summary>It has been set off.</summary>
    public bool isActive;

    protected override void OnZoneEnter(Collider other)
    {
        if (isActive || other.Owner.Tag != Tags.Player) return;
        isActive = true;
        particleSystem.ForEach(particles => particles.Play());
        StartRoutine(DelayHide());
    }

    IEnumerator<Wait> DelayHide()
    {
        yield return Wait.Seconds(ShowSeconds);
        Owner.SetActive(false);
    }
}
