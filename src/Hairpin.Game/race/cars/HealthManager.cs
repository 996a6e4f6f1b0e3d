/*
 * Sorts each hit by what was struck and by whether the player is boosting or spinning out.
 * Whatever is not tagged as an opponent's car costs health by impact speed, and at zero the race
 * is told of the wreck. An opponent takes damage from a boosting or spinning player; otherwise
 * both sides are handed opposite pushes. InitGame has to come first, since hits are ignored
 * without a game controller.
 */
namespace Hairpin.Game;

/// <summary>What the player's car makes of a hit: damage from a wall, and a shove or a knock-out for an opponent.</summary>
public sealed class HealthManager : Component
{
    /// <summary>The impulse of a shove, for each unit of speed.</summary>
    const float Shove = 150;

    GameController? _gameController;
    Kart controller = null!;
    bool _isDead;

    public int health { get; private set; }

    int _health
    {
        set
        {
            health = value;
            _gameController?.UpdateHealth(value);
        }
    }

    public void InitGame(int health, GameController gameController, Kart _controller)
    {
        (_gameController, controller) = (gameController, _controller);
        ResetState(health);
    }

    public void ResetState(int health)
    {
        _health = health;
        _isDead = false;
    }

    public void TakeDamage(SceneObject collision, Vector3 pos, Vector3 realativeVelocity)
    {
        if (_gameController is not { isRace: true } race) return;
        // Y is cleared after normalizing, so a difference in height shortens the push. At speed 20
        // it is at most 150 * 20 = 3000.
        var push = (collision.Transform.Position - controller.Transform.Position)
            .Normalized with
        { Y = 0 } * Shove * controller.velMag;
        var rival = collision.GetInParents<AICollisionDetect>();
        if (collision.Tag != Tags.AICar)
        {
            // The limits are exclusive: 70 costs 5, and 25 costs nothing. With 3 health left, a
            // hit at 30 gives 3 - 5 = -2, raised to 0, which the next test relies on.
            _health = Math.Max(health - realativeVelocity.Length() switch { > 70 => 10, > 25 => 5, _ => 0 }, 0);
            if (health == 0) Dead(race, push, pos);
            else race.HealthWarning(push);
        }
        else if (race.isBoosting || controller.spinningOut)
        {
            rival?.TakeDame(pos, realativeVelocity);
            race.CamDestroyAnim(push, collision.Transform.Position);
        }
        else
        {
            rival?.Collission(push);
            race.CollisionWithAI(-push);
        }
    }

    void Dead(GameController race, Vector3 forDir, Vector3 pos)
    {
        // Later hits at zero health must not report the wreck again; ResetState clears the flag.
        if (_isDead) return;
        _isDead = true;
        race.DeadAction(forDir, pos);
    }
}
