namespace Hairpin.Game;

/// <summary>What a car or a part takes to unlock: a price after its currency, or the adverts watched toward it.</summary>
public sealed class PriceTag : Component
{
    public SceneObject iconCoin = null!, iconCash = null!, iconAds = null!;
    public Text txtPrice = null!;

    public void Show(DataCarBase row)
    {
        if (row.unLockType == UNLOCKTYPE.Ads) Show(UNLOCKTYPE.Ads, $"{row.adsCount}/{row.unlockPrice}");
        else Show(row.unLockType, $"{row.unlockPrice}");
    }

    public void Show(CurrencyType currency, int price) =>
        Show(currency == CurrencyType.Coin ? UNLOCKTYPE.Coin : UNLOCKTYPE.Cash, $"{price}");

    public void Show(UNLOCKTYPE type, string text)
    {
        iconCoin.SetActive(type == UNLOCKTYPE.Coin);
        iconCash.SetActive(type == UNLOCKTYPE.Cash);
        iconAds.SetActive(type == UNLOCKTYPE.Ads);
        txtPrice.Value = text;
    }
}
