/*
 * Holds the rows that saving takes out of the tables and loading puts back into them. SaveReader
 * creates each record with its parameterless constructor and then sets every field by name, so a
 * field that the file lacks makes the whole load fail.
 */
namespace Hairpin.Game;

// What the saves hold of the tables. The names of these classes, and the names and order of their fields, are the files' format.

[Serializable]
public abstract class ItemSaveBase
{
    /// <summary>
    /// Stored after the fields of the derived class, because MembersOf lists a type's own fields
    /// first.
    /// </summary>
    public int id;
    public bool isOwner;
}

[Serializable]
public sealed class CarSaveData : ItemSaveBase
{
    public int currentColorIndex;
    public int currentWheelIndex;
    public int currentRimIndex;
    public int currentSpoilerIndex;
    public int currentPlateIndex;
    public int adsCount;
    public List<UpgradeSaveItem> listUpgradeItem = [];
}

[Serializable]
public sealed class UpgradeSaveItem
{
    public string name = "";
    public int id;
    public int level;
    public int maxLevel;
    public float valueBase;
}

[Serializable]
public sealed class CarItemSaveData : ItemSaveBase
{
    public int adsCount;
    public int CarEquipIndex;
    public StatusItem statusItem;
}

[Serializable]
public sealed class LevelSaveDatas
{
    public List<ModeLevelSaveData> listMode = [];
}

[Serializable]
public sealed class ModeLevelSaveData : ItemSaveBase
{
    public int currentLevelIndex = 1;
    public int totalStar;
    public List<LevelSaveData> listLevel = [];
}

[Serializable]
public sealed class LevelSaveData : ItemSaveBase
{
    public int star;
    public float bestTime;
}

[Serializable]
public sealed class EventLevelSaveDatas : ItemSaveBase
{
    public int currentWeek;
    public int currentLevelIndex = 1;
    public List<EventLevelSaveData> listEventLevel = [];
}

[Serializable]
public sealed class EventLevelSaveData : ItemSaveBase
{
    /// <summary>
    /// Like statusItem, read back from a bare number, so renumbering the enumeration's members
    /// changes what existing saves mean.
    /// </summary>
    public StatusEvent statusEvent;
}
