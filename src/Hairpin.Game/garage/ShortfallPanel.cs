/*
 * Subtracts the player's balance from a price to show the shortfall, and offers a way to the shop
 * that closes the panel first.
 */
namespace Hairpin.Game;

/// <summary>Tells the player how much is missing for a purchase.</summary>
public sealed class ShortfallPanel : Component
{
    public PriceTag missing = null!;
    public Button btnClose = null!;
    public Button? btnGotoShop;

    public void Show(CurrencyType currency, int price)
    {
        // With a price of 500 and a balance of 320, the tag reads 180.
        missing.Show(currency, price - DataManager.Instance!.Balance(currency));
        Owner.SetActive(true);
    }

    public void Close() => Owner.SetActive(false);

    public void OnGotoShop()
    {
        Close();
        UIManager.Instance!.SetUIActive(UIGameState.Shop);
    }

    protected override void OnBegin()
    {
        btnClose.Clicked.Set(Close);
        btnGotoShop?.Clicked.Set(OnGotoShop);
    }
}
