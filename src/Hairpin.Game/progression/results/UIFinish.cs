/*
 * Fills the rows of the result table, one racer each. SetData is called once per racer with its
 * position, and FillData then shows as many rows as there were racers and hides the rest, which
 * may hold the racers of an earlier race.
 */
namespace Hairpin.Game;

/// <summary>The result table.</summary>
public sealed class UIFinish : UIAnimBase
{
    public Text titleTime = null!;
    public List<UIFinishItem> uIFinishItems = [];

    /// <summary>Fills one row. A racer beyond the last row is not shown.</summary>
    public void SetData(FakePlayerData data, int _index, bool _isOnEvent)
    {
        titleTime.Value = _isOnEvent ? "MILES" : "TIME";
        uIFinishItems.ElementAtOrDefault(_index)?.FillData(_isOnEvent, data);
    }

    /// <summary>Shows so many rows.</summary>
    public void FillData(int _index)
    {
        foreach (var (i, row) in uIFinishItems.Index()) row.SetActiveUI(i < _index);
    }
}

/// <summary>One racer's row.</summary>
public sealed class UIFinishItem : Component
{
    /// <summary>
    /// The event pay-out divides by this too, so changing it changes both the miles shown and the
    /// coins earned.
    /// </summary>
    public const float UnitsPerMile = 1609;

    public Text _name = null!, carName = null!, time = null!, rank = null!;
    public Color playerTextColor, aiTextColor;
    public Image playerBG = null!, flag = null!;

    public void FillData(bool _isOnEvent, FakePlayerData data)
    {
        playerBG.Enabled = data.isPlayer;
        _name.Color = carName.Color = time.Color = rank.Color = data.isPlayer ? playerTextColor : aiTextColor;
        _name.Translates = data.isPlayer;
        _name.Value = data.name.ToUpperInvariant();
        carName.Value = data.carName.Replace('_', ' ').ToUpperInvariant();
        flag.Sprite = data.avatar;
        flag.Enabled = data.avatar is not null;
        // Four significant digits: a distance of 12345 reads 7.672.
        if (_isOnEvent) time.SetNumber(data.distance / UnitsPerMile, "G4");
        else time.Value = Helpers.FormatSeconds(data.time);
    }

    public void SetActiveUI(bool _isActive) => Owner.SetActive(_isActive);
}
