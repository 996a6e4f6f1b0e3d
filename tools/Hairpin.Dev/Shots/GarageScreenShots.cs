/*
 * Photographs the garage, shop and customize screens and the car offer, in states such as poor,
 * full or sold out. Each shot pairs the steps that reach the screen with an optional change to the
 * hub's data, and FromHome runs the two.
 */
using static Hairpin.Dev.MenuShots;

namespace Hairpin.Dev;

sealed class GarageScreenShots : IShotSource
{
    /// <summary>
    /// Each name is both the caption to tap and, in lower case, part of the picture's name: PAINT
    /// gives customize-paint.
    /// </summary>
    static readonly string[] Categories = ["PAINT", "TYRES", "RIMS", "SPOILER", "PLATE"];

    public IEnumerable<Shot> Shots() =>
    [
        FromHome("garage", game => game.Open(UIGameState.Garage), hub => hub.currentCar.listUpgradeItem[1].level = 3),
        FromHome("garage-full", game => game.Open(UIGameState.Garage), OwnEverything),
        FromHome("garage-poor", game => game.Open(UIGameState.Garage).Tap("SPEED"), hub => hub._gameData.coinCurrency = 0),
        FromHome("shop", game => game.Open(UIGameState.Shop)),
        FromHome("shop-poor", game => game.Open(UIGameState.Shop).Tap("BUY")),
        FromHome("shop-sold-out", game => game.Open(UIGameState.Shop), OwnEverything),
        FromHome("car-offer", game =>
        {
            // One second of racing is enough, since OnComplete then ends the race by hand and the
            // offer follows.
            game.StartRace("map9_day").DriveUntil(() => game.Race.raceTime > 1);
            game.Race.OnComplete();
            game.Await<UIPopupBuyCar>();
        }, hub => (hub._gameData.playerLevel, hub.carDatas.listCar[1].isOwner) = (3, true)),
        .. Categories.Select(name => FromHome($"customize-{name.ToLowerInvariant()}",
            game => game.Open(UIGameState.Customize).Tap(name),
            hub => (hub._gameData.currentCarIndex, hub.carDatas.listCar[1].isOwner) = (2, true))),
    ];

    /// <summary>
    /// Unlocking comes first, so that car 8 is already owned when it becomes the current one.
    /// </summary>
    static void OwnEverything(DataManager hub)
    {
        hub.UnlockAll();
        hub._gameData.currentCarIndex = 8;
    }
}
