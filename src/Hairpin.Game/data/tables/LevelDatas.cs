namespace Hairpin.Game;

public enum MODETYPE { Easy, Normal, Hard, Challenge }

/// <summary>The career: its modes, each with its levels.</summary>
public sealed class LevelDatas
{
    /// <summary>How many levels of each mode, from the first, start unlocked.</summary>
    public int startLevel = 1;

    /// <summary>One for each <see cref="MapIndex"/>, in its order.</summary>
    public List<MapData> mapDatas = [];

    /// <summary>In the order of <see cref="MODETYPE"/>.</summary>
    public List<ModeLevelData> listMode = [];

    public LevelSaveDatas saveDataList() => new()
    {
        listMode = listMode.ConvertAll(mode => new ModeLevelSaveData
        {
            id = mode.id,
            isOwner = mode.isOwner,
            currentLevelIndex = mode.currentLevelIndex,
            totalStar = mode.totalStar,
            listLevel = mode.listLevel.ConvertAll(level =>
                new LevelSaveData { id = level.id, isOwner = level.isOwner, star = level.star, bestTime = level.bestTime }),
        }),
    };

    public void UpdateFromSaveData(LevelSaveDatas? saveData)
    {
        foreach (var (mode, savedMode) in listMode.Matching(saveData?.listMode))
        {
            mode.isOwner = savedMode.isOwner;
            mode.totalStar = savedMode.totalStar;
            mode.currentLevelIndex = Math.Max(savedMode.currentLevelIndex, 1);
            foreach (var (level, saved) in mode.listLevel.Matching(savedMode.listLevel))
            {
                level.isOwner = saved.isOwner;
                level.star = saved.star;
                level.bestTime = saved.bestTime;
            }
        }
    }
}

public record struct MapData(string name, Sprite? thumb = null);

public sealed class ModeLevelData : ItemDataBase
{
    public MODETYPE modeType;
    public int totalStar;

    /// <summary>The level to race next, from 1.</summary>
    public int currentLevelIndex;

    public List<LevelData> listLevel = [];

    /// <summary>What a level of this mode pays, by its <see cref="LevelDifficulty"/>.</summary>
    public List<ModeReward> modeRewardList = [];

    public LevelData currentLevel => listLevel[currentLevelIndex - 1];
}

public sealed class ModeReward(LevelDifficulty id, int reward)
{
    public string name = id.ToString();
    public LevelDifficulty id = id;
    public int reward = reward;
    public int expReward;
}
