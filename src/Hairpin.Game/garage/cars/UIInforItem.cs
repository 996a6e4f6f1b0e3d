namespace Hairpin.Game;

/// <summary>One stat of a car, as a number and a bar.</summary>
public class UIInforItem : Component
{
    public Text txtCurrent = null!;
    public Image currentProgress = null!;

    /// <summary>The value of a full bar.</summary>
    public float maxValue = 300;

    protected UpgradeItem data = null!;
    protected float scaleValue;

    float lastValue;

    public float currentValue => data.GetcurrentValue(scaleValue);

    public void OnCarChange(UpgradeItem data, float scaleValue)
    {
        (this.data, this.scaleValue, lastValue) = (data, scaleValue, 0);
        FillData();
    }

    public virtual void FillData()
    {
        txtCurrent.DONumber(0.3f, lastValue, currentValue);
        lastValue = currentValue;
        Slide(currentProgress, currentValue / maxValue, 0.5f);
    }

    protected static void Slide(Image bar, float fill, float seconds)
    {
        bar.KillTweens();
        bar.FillTo(fill, seconds);
    }
}

/// <summary>A stat with the button that buys its next level.</summary>
public sealed class UIUpgradeItem : UIInforItem
{
    /// <summary>How far the preview reaches past the bar. The true gain would be too small to see.</summary>
    const float PreviewReach = 0.1f;

    public Button m_button = null!;
    public Text txtUpgrade = null!;
    public Image upgradeProgress = null!;
    public PriceTag price = null!;

    /// <summary>The price lies over the mark of a full stat, while there is a level to buy.</summary>
    public SceneObject canUpgrade = null!, MAX = null!;

    bool isOwner;

    public static float Rounding(float value) => MathF.Round(value * 10) / 10;

    public void Init(Action onClick) => m_button.Clicked.Set(onClick);

    public void OnCarChange(UpgradeItem data, float scaleValue, int price, bool isOwner, CurrencyType upgradeType)
    {
        this.isOwner = isOwner;
        this.price.Show(upgradeType, price);
        MAX.SetActive(isOwner);
        OnCarChange(data, scaleValue);
    }

    public void OnUpgradeSucess() => FillData();

    public override void FillData()
    {
        base.FillData();
        bool hasLevelLeft = data.level < data.maxLevel;
        m_button.Interactable = hasLevelLeft && isOwner;
        txtUpgrade.Owner.SetActive(m_button.Interactable);
        upgradeProgress.Owner.SetActive(m_button.Interactable);
        canUpgrade.SetActive(hasLevelLeft);
        txtUpgrade.Value = $"+ {Rounding(data.GetUpgradeValue(scaleValue) - currentValue)}";
        Slide(upgradeProgress, currentValue / maxValue + PreviewReach, 0.8f);
    }
}

/// <summary>The name and the four stats of a car that is for sale.</summary>
public sealed class InformationCar : Component
{
    public UIInforItem speedInfor = null!, accelInfor = null!, brakeInfor = null!, handlingInfor = null!;
    public Text nameCar = null!;
    public DataManager dataManager = null!;

    public void OnSelectCar(CarData carModel)
    {
        nameCar.Value = carModel.ShownName;
        UIInforItem[] bars = [speedInfor, accelInfor, brakeInfor, handlingInfor];
        foreach (var (bar, stat) in bars.Zip(carModel.listUpgradeItem))
            bar.OnCarChange(stat, dataManager._gameConfig.upgradeScaleValue);
    }
}
