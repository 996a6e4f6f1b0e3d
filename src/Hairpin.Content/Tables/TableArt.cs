using Hairpin.Content.Cars;
using Hairpin.Content.Race;

namespace Hairpin.Content;

/// <summary>The one place where the tables get their models and pictures. Make them lazily: every boot comes through here.</summary>
static class TableArt
{
    /// <summary>
    /// Rows have their ids by now. A level's picture is then taken from its map, an event race's from
    /// <see cref="EventLevelDatas.listThumbEvent"/> and a spin sector's from the wheel's three icons.
    /// </summary>
    public static void Attach(GameTables tables)
    {
        CarArt.Attach(tables);
        Tracks.TrackPictures.Attach(tables);
        RaceCars.Attach(tables.Cars);
        tables.Daily.rewardCoinSprites = Hoard("coin");
        tables.Daily.rewardCashSprites = Hoard("cash");
        tables.Daily.specialBox = Pictures.Get("gift");
        (tables.Spin.goldIcon, tables.Spin.cashIcon) = (Pictures.Get("coin-pile"), Pictures.Get("cash-pile"));
        tables.Spin.spinIcon = Pictures.Get("treats/wheel");
        foreach (var (card, face) in tables.Cards.listFlipImageData.Zip(["cash-pile", "coin-pile", "gift"]))
            card.sprite = Pictures.Get(face);
        tables.EventE.listThumbEvent = EventPrizes(tables.EventE, tables.Cars);
        tables.EventF.listThumbEvent = EventPrizes(tables.EventF, tables.Cars);
    }

    /// <summary>By <see cref="EventRewardType"/>. A special prize is known by its car.</summary>
    static List<Sprite> EventPrizes(EventLevelDatas table, CarDatas cars)
    {
        var special = table.listEventLevel.Find(race => race.typeEventReward == EventRewardType.SPECIAL)?.PrizeCar(cars);
        var gift = Pictures.Get("gift");
        return [Pictures.Get("coin-pile"), Pictures.Get("cash-pile"), gift, special?.itemThumb ?? gift, Pictures.Get("chest-open")];
    }

    /// <summary>The pictures for six sizes of amount, from small to large.</summary>
    static List<Sprite> Hoard(string currency) =>
        [.. new[] { $"{currency}-pile", $"{currency}-pile" }.Concat(Enumerable.Repeat("chest-open", 4)).Select(Pictures.Get)];
}
