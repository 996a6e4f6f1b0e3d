/*
 * Builds the lessons that lead the player through the home screen, garage, plates, free chest and
 * car shop. Each public method gives Begin an ordered list of steps, and OnClick performs one per
 * tap. A step's control is looked up only when its turn comes, but a plain method such as
 * Home.OnGarage is bound to its object while the list is built, so those screens must exist by
 * then.
 */
namespace Hairpin.Game;

public sealed partial class TutorialHome
{
    static UIManager UI => UIManager.Instance!;
    static UIHome Home => UI.uiHome;

    static Step GoBack => new("Now back to the home screen", () => UI.popupTopBar.backButton, UI.popupTopBar.OnBackClick);
    /// <summary>
    /// Optional, so once the pointer is up the tutorial hides by itself after AutoHideSeconds
    /// unless the player taps.
    /// </summary>
    static Step Race => new("Take it for a spin!", () => Home.btnRace!, () => GameManager.Instance!.OnRace(), IsOptional: true);

    public void UpgradeTutorial()
    {
        var upgrades = UI.uiGarage.carManager.upgradeManager;
        Begin(TutorialID.Upgrade,
            new("Let's make your car faster", () => Home.btnGarage!, Home.OnGarage),
            new("Upgrade its top speed", () => upgrades.speedUpgrade.m_button, upgrades.OnSpeedClick),
            GoBack,
            Race);
    }

    public void ClaimPlateTutorial(int _id)
    {
        var customize = UI.uiCustomize;
        var tab = customize.listButtonSelectCustomize[(int)CustomizeType.Plate];
        var plates = (CustomizePlate)customize.listContentCustomize[(int)CustomizeType.Plate];
        Begin(TutorialID.PlateGift,
            new("A gift is waiting for you", () => Home.btnCustomize!, Home.OnCustomize),
            new("Open the licence plates", () => tab, () => customize.OnClickSelectShop(CustomizeType.Plate)),
            new("This one is yours", () => Cell() ?? (Component)tab, Unwrap),
            new("Put it on your car", () => customize.btnBuyorEquip, plates.EquipSuccess),
            GoBack,
            Race);

        // Null when the wheel has no item for this id; the step then points at the tab, since
        // Point needs a control.
        UISelectCustomizeBase? Cell() => plates.GetWheelItem(_id)?.Owner.Get<UISelectCustomizeBase>();

        void Unwrap()
        {
            // Without a cell the selection stays as it was, yet the sound and particles still play
            // and the lesson goes on.
            if (Cell() is { } cell) plates.OnItemChange(cell);
            SoundFX.Instance?.unlockSnd();
            GarageController.Instance?.OnBuyItemParticle();
        }
    }

    public void TutorialFreeGold()
    {
        Begin(TutorialID.FreeGold,
            new("Open your free chest", () => Home.btnFreeGold!, Home.OnFreeGold),
            new("Take the coins", () => UI.popupFreeGold.btnClaim, Claim));

        static void Claim()
        {
            UI.popupFreeGold.OnClaim();
            UIToast.Notice("Awesome, you get 5000 coin!");
        }
    }

    public void TutorialBuyCar(int _id)
    {
        var shop = UI.uiShop;
        Begin(TutorialID.BuyCar,
            new("You can afford a new car!", () => Home.btnShop!, Home.OnShop),
            new("See the cars for sale", () => shop.listButtonSelectShop[ShopType.Cars], ChooseCar),
            new("Make it yours", () => shop.carShop.btnBuy, shop.carShop.OnBuy),
            GoBack,
            Race);

        void ChooseCar()
        {
            // The tab is opened before the car is looked up in it. If no cell is found the
            // selection is left alone, and the next step calls OnBuy all the same.
            shop.OnClickSelectShop(ShopType.Cars);
            if (shop.carShop.GetCarBuyID(_id)?.Owner.Get<UISelectCar>() is { } cell) shop.carShop.OnCarChange(cell);
        }
    }
}
