namespace Hairpin.Game;

/// <summary>One racer's line in a race's ranking.</summary>
public sealed class FakePlayerData
{
    public string name = "";

    /// <summary>The current rank, from 1.</summary>
    public int order;

    /// <summary>The racer's flag.</summary>
    public Sprite? avatar;

    public bool isPlayer;
    public int lapComplete;

    /// <summary>Laps on which this racer was leading.</summary>
    public int topCount;

    /// <summary>The race clock at the finish, in seconds.</summary>
    public float time;

    public string carName = "";
    public float distance;
}
