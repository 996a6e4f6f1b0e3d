namespace Hairpin.Game;

public enum LevelDifficulty { Easy, Normal, Hard, Challenge }

/// <summary>A track. Its name is the stem of its scenes' names.</summary>
public enum MapIndex { map9, map4, map5, map6, map7, map8, map10 }

/// <summary>What a career level and an event race have in common.</summary>
public abstract class RaceData : ItemDataBase
{
    public string sceneName = "LevelDemo";
    public int lapCount;

    /// <summary>The opponents race at a little less than this, and a car that is no faster is advised to upgrade.</summary>
    public float speedDefault;

    /// <summary>Coins.</summary>
    public int reward;

    public int expReward;
    public MapIndex mapIndex;
}

/// <summary>One race of the career. Its name and its picture are its track's.</summary>
public sealed class LevelData : RaceData
{
    public LevelDifficulty difficultyID;
    public int star;
    public float bestTime;

    /// <summary>Takes over another level's track. Difficulty, rewards and progress stay.</summary>
    public void Clone(LevelData levelData)
    {
        name = levelData.name;
        itemThumb = levelData.itemThumb;
        lapCount = levelData.lapCount;
        sceneName = levelData.sceneName;
        mapIndex = levelData.mapIndex;
    }
}
