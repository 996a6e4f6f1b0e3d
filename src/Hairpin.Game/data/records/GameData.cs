namespace Hairpin.Game;

public enum ControlType { Button, Tilt, TiltAutoGas }

/// <summary>The player's state, and the root of the main save. The names and the order of its fields are the file's format.</summary>
[Serializable]
public sealed class GameData
{
    public string? playerName;
    public bool canShowRate = true;
    public int coinCurrency;
    public int cashCurrency;
    public int totalstar;
    public int playerLevel = 1;

    /// <summary>The id of the selected car, from 1.</summary>
    public int currentCarIndex = 1;

    public bool chooseLang;
    public bool chooseAge;

    /// <summary>How many daily rewards have been claimed.</summary>
    public int dayLogin = 1;

    /// <summary>When the last one was claimed, in UTC.</summary>
    public DateTime lastLogin = Time.UtcNow;

    public bool canClaimDailyReward = true;
    public DateTime lastClaimFreeGold = Time.UtcNow;
    public int freeSpin = 1;
    public bool freeGold = true;
    public int freeGoldbyAds = 3;
    public int freeFlipImage = 1;

    /// <summary>True until the very first daily reward popup has closed.</summary>
    public bool firstOpen = true;

    public ControlType controlType;
    public string? plateNumberString;

    // The save lists are rebuilt from the tables at every save. In between, the tables hold the truth.
    public List<CarSaveData> carDatas = [];
    public List<CarItemSaveData> wheelDatas = [];
    public LevelSaveDatas levelSaveDatas = new();
    public UserData userData = new();
    public List<CarItemSaveData> colorDatas = [];
    public List<CarItemSaveData> plateDatas = [];
    public List<CarItemSaveData> spoilerDatas = [];
    public List<CarItemSaveData> rimDatas = [];

    /// <summary>Spins made today.</summary>
    public int spinCount;

    public int currentExp;
    public int nitroCount;
}
