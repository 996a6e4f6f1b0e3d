namespace Hairpin.Game;

public sealed partial class UIPopupSpin
{
    const float SoundDelay = 0.25f;
    const float AwardDelay = 0.25f;
    const float TickAngle = 22;
    const float TickSeconds = 0.12f;

    public readonly List<UIGacharItem> listItemUI = [];

    public Transform Circle = null!, Arrow = null!, GachaContent = null!;
    public Template<UIGacharItem> GachaItem = null!;
    public int fullCircles = 5;

    /// <summary>The angle at which the won sector stops.</summary>
    public float angleOffset = 15;

    /// <summary>Where the wheel rests.</summary>
    public float _startAngle = 15;

    public float maxLerpRotationTime = 5;

    /// <summary>The highlighted cell.</summary>
    public int currentSector;

    float SectorWidth => 360f / gachaData.listGacha.Count;

    /// <summary>The pointer's big swing, as the wheel stops.</summary>
    public void RotateArrow() => SwingArrow(0, 30, 0.25f).OnComplete(() => SwingArrow(30, 0, 0.05f));

    /// <param name="_sector">How many whole sectors the wheel has turned by. The cells pass the pointer in reverse order.</param>
    public void UpdateCurrentSector(int _sector)
    {
        int count = listItemUI.Count, cell = (-_sector % count + count) % count;
        if (cell != currentSector) SwingArrow(TickAngle, 0, TickSeconds);
        listItemUI[currentSector].OnNormal();
        listItemUI[currentSector = cell].OnHighlight();
    }

    /// <summary>The share of its turn that the wheel has made after this share of its time.</summary>
    static float Progress(float time) => Maths.Clamp01(time * time * time * ((2 * time - 5) * time + 4));

    void BuildWheel()
    {
        float rates = 0;
        foreach (var (i, sector) in gachaData.listGacha.Index())
        {
            var cell = GachaItem.Spawn(GachaContent);
            cell.Transform.LocalEulerAngles = new(0, 0, i * SectorWidth);
            cell.SetData(sector);
            cell.rate = rates += sector.rate;
            listItemUI.Add(cell);
        }
        Circle.LocalEulerAngles = new(0, 0, _startAngle);
    }

    IEnumerator<Wait> TurnWheel()
    {
        float finalAngle = angleOffset + fullCircles * 360 - gachaAward * SectorWidth;
        Tween.After(SoundDelay, () => SoundFX.Instance?.SpinSnd());
        for (float time = 0; time < maxLerpRotationTime; time += Time.Delta)
        {
            TurnTo(float.Lerp(_startAngle, finalAngle, Progress(time / maxLerpRotationTime)));
            yield return Wait.Frame;
        }
        TurnTo(finalAngle);
        _startAngle = finalAngle % 360;
        RotateArrow();
        yield return Wait.Seconds(AwardDelay);
        ShowAward();
    }

    void TurnTo(float angle)
    {
        Circle.LocalEulerAngles = new(0, 0, angle);
        UpdateCurrentSector((int)(angle / SectorWidth));
    }

    Tween SwingArrow(float from, float to, float seconds)
    {
        Arrow.KillTweens();
        return Arrow.SpinLocal(new(0, 0, from), new(0, 0, to), seconds);
    }
}

/// <summary>One sector of the wheel.</summary>
public sealed class UIGacharItem : Component
{
    const int LongestInFull = 9999;

    public Image iconCoin = null!, iconCash = null!;
    public Text value = null!;
    public SceneObject onSelect = null!;

    /// <summary>The sum of the rates of this sector and all before it.</summary>
    public float rate;

    RewardModel _data = null!;

    public void SetData(RewardModel data)
    {
        _data = data;
        value.Value = data.value > LongestInFull ? $"{data.value / 1000}K" : $"{data.value}";
        OnNormal();
        if (data.type == GachaType.SPIN) return;

        bool isCash = data.type == GachaType.CASH;
        iconCash.Owner.SetActive(isCash);
        iconCoin.Owner.SetActive(!isCash);
        (isCash ? iconCash : iconCoin).Sprite = data.icon;
    }

    public void OnHighlight()
    {
        onSelect.SetActive(true);
        value.Color = new(1, 0, 0);
    }

    public void OnNormal()
    {
        onSelect.SetActive(false);
        value.Color = _data.color;
    }
}
