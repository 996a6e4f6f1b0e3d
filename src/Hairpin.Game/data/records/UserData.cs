namespace Hairpin.Game;

/// <summary>Play statistics, and the points by which the opponents adapt to the player.</summary>
[Serializable]
public sealed class UserData
{
    const float DefaultWinPoint = 0.1f;
    const float DefaultLosePoint = -1;
    const float HighestLevelPoint = 2;

    public int totalPlay;

    /// <summary>Normal races finished, whatever the rank.</summary>
    public int totalWin;

    public int totalLose;
    float _levelPoint;
    float _winPoint = DefaultWinPoint;
    float _losePoint = DefaultLosePoint;
    int _winStreak;
    int _loseStreak;

    /// <summary>How strong the opponents are. Never below 0.</summary>
    public float levelPoint
    {
        get => _levelPoint;
        set => _levelPoint = value > 0 ? value : 0;
    }

    public float winPoint
    {
        get => _winPoint > 0 ? _winPoint : _winPoint = DefaultWinPoint;
        set => _winPoint = value;
    }

    public float losePoint
    {
        get => _losePoint < 0 ? _losePoint : _losePoint = DefaultLosePoint;
        set => _losePoint = value;
    }

    public int winStreak
    {
        get => _winStreak;
        set
        {
            _winStreak = value;
            if (value > 0) _loseStreak = 0;
        }
    }

    public int loseStreak
    {
        get => _loseStreak;
        set
        {
            _loseStreak = value;
            if (value > 0) _winStreak = 0;
        }
    }

    /// <summary>Adds what the running streak is worth.</summary>
    public void SetLevelPoint()
    {
        levelPoint = MathF.Min(_levelPoint + winPoint * _winStreak + losePoint * _loseStreak, HighestLevelPoint);
        Log.Info($"Set Level Point: winStreak: {_winStreak} loseStreak: {_loseStreak} levelPoint: {_levelPoint}");
    }
}
