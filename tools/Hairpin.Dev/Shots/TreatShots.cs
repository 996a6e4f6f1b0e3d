using static Hairpin.Dev.MenuShots;

namespace Hairpin.Dev;

sealed class TreatShots : IShotSource
{
    public IEnumerable<Shot> Shots() =>
    [
        FromHome("spin", game => game.Tap("LUCKY SPIN"), hub => hub._gameData.spinCount = 6),
        FromHome("spin-turning", game => game.Tap("LUCKY SPIN").Tap("SPIN").Pass(2), hub => hub._gameData.spinCount = 6),
        FromHome("spin-prize", game => game.Tap("LUCKY SPIN").Tap("SPIN").Pass(6), hub => hub._gameData.spinCount = 6),
        FromHome("cards", game =>
        {
            game.Open(UIGameState.FlipImage);
            foreach (var card in game.UI.uiFlipImage.uIFlipImageItems.DistinctBy(card => card.type)) game.Tap(card);
        }),
        FromHome("cards-prize", game => game.Open(UIGameState.FlipImage).FlipThree(FlipDataType.BOX).Pass(2.4f)),
        FromHome("cards-no-turn", game => game.Open(UIGameState.FlipImage).Tap("No turn"), hub => hub._gameData.freeFlipImage = 0),
        FromHome("chest", game => game.Tap("FREE GOLD")),
        FromHome("chest-prize", game => game.Tap("FREE GOLD").Tap("CLAIM").Pass(0.8f)),
        FromHome("chest-empty", game => game.Tap("FREE GOLD"), hub =>
            (hub._gameData.lastClaimFreeGold, hub._gameData.freeGold, hub._gameData.freeGoldbyAds) = (Time.UtcNow, false, 0)),
    ];
}
