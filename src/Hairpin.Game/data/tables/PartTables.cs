/*
 * Holds the part tables, which share one way to be saved, loaded and unlocked. Each table hands
 * its own list to PartTable through Rows; saveDataList copies the rows' state into records, and
 * UpdateFromSaveData copies it back by id. A row's Kind is the value for which CarData.FittedId
 * returns the car's field for such a part.
 */
namespace Hairpin.Game;

/// <summary>What the five part tables have in common.</summary>
public abstract class PartTable<TRow> where TRow : ItemDataCarBase
{
    /// <summary>
    /// SaveRepair takes the Count of this list as the highest id that a car may wear, so ids must
    /// run from 1 without gaps.
    /// </summary>
    public abstract List<TRow> Rows { get; }

    /// <summary>
    /// Every read builds new records, so changing one leaves its row alone. A field added here is
    /// lost on loading unless UpdateFromSaveData copies it too.
    /// </summary>
    public List<CarItemSaveData> saveDataList => Rows.ConvertAll(part => new CarItemSaveData
    {
        id = part.id,
        isOwner = part.isOwner,
        adsCount = part.adsCount,
        CarEquipIndex = part.CarEquipIndex,
        statusItem = part.statusItem,
    });

    /// <summary>
    /// A null list changes nothing, a row without a record keeps its values, and of two records
    /// with one id the later wins.
    /// </summary>
    public void UpdateFromSaveData(List<CarItemSaveData>? saveData)
    {
        foreach (var (part, saved) in Rows.Matching(saveData))
        {
            part.isOwner = saved.isOwner;
            part.adsCount = saved.adsCount;
            part.CarEquipIndex = saved.CarEquipIndex;
            part.statusItem = saved.statusItem;
        }
    }

    /// <summary>
    /// Sets ownership alone; statusItem and CarEquipIndex stay as they were.
    /// </summary>
    public void UnlockAll() => Rows.ForEach(part => part.isOwner = true);
}

public sealed class ColorDatas : PartTable<ColorData>
{
    public List<ColorData> listColor = [];

    public override List<ColorData> Rows => listColor;
}

/// <summary>A body colour. Its textures are found by path.</summary>
public sealed class ColorData : ItemDataCarBase
{
    public override CustomizeType Kind => CustomizeType.BodyColor;
}

public sealed class PlateDatas : PartTable<PlateData>
{
    public List<PlateData> listPlate = [];

    public override List<PlateData> Rows => listPlate;
}

public sealed class PlateData : ItemDataCarBase
{
    public Material material = null!;
    public Color colorOfNumber = Color.Black;

    public override CustomizeType Kind => CustomizeType.Plate;
}

public sealed class RimDatas : PartTable<RimData>
{
    public List<RimData> listRim = [];

    public override List<RimData> Rows => listRim;
}

public sealed class RimData : ItemDataCarBase
{
    public Template prefab = null!;

    public override CustomizeType Kind => CustomizeType.Rim;
}

public sealed class SpoilerDatas : PartTable<SpoilerData>
{
    public List<SpoilerData> listSpoiler = [];

    public override List<SpoilerData> Rows => listSpoiler;
}

public sealed class SpoilerData : ItemDataCarBase
{
    public Template prefab = null!;

    public override CustomizeType Kind => CustomizeType.Spoiler;
}

public sealed class WheelDatas : PartTable<WheelData>
{
    public List<WheelData> listWheel = [];

    /// <summary>The wheel of every opponent.</summary>
    public Template wheelBot = null!;

    /// <summary>
    /// The opponents' wheel stands outside this list, so saving, loading and UnlockAll pass it by.
    /// </summary>
    public override List<WheelData> Rows => listWheel;
}

public sealed class WheelData : ItemDataCarBase
{
    public Template prefabWheel = null!;

    public override CustomizeType Kind => CustomizeType.Wheel;
}
