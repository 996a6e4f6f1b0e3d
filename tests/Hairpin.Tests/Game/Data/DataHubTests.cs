/*
 * Checks what the data hub saves on a first launch, what survives a restart, how experience turns
 * into levels, and that broken tables are refused. Two tests use HubStage.After, which plays one
 * run into a memory folder, and then open a second stage on that folder, so they see what reached
 * the saves. The first test launches the whole game and reads the save files directly, while the
 * last builds no hub and only loads tables.
 */
namespace Hairpin.Tests;

public class DataHubTests
{
    [Fact]
    public void A_first_launch_writes_both_saves_with_the_starting_values()
    {
        using var game = Player.Launch();
        // The pattern also fails while the instance is null, so this waits first for the hub to
        // exist and then for its load to finish.
        game.PassUntil(() => DataManager.Instance is { isLoaded: true });

        var main = SaveReader.Read<GameData>(game.Files.Read(HubStage.MainSave));
        var events = SaveReader.Read<EventData>(game.Files.Read(HubStage.EventSave));
        Assert.Equal(("Kestra", 10_000, 30, 0, true),
            (main.playerName, main.coinCurrency, main.cashCurrency, main.dayLogin, main.firstOpen));
        Assert.Equal(1, Assert.Single(main.carDatas, car => car.isOwner).id);
        Assert.Equal((5, new DateTime(2024, 6, 8)), (events.freeTicketEventF, events.timeStartEventE));
    }

    [Fact]
    public void Progress_survives_a_restart_and_never_leaks_into_the_authored_tables()
    {
        using var stage = new HubStage(HubStage.After(hub =>
        {
            hub.currentCar.listUpgradeItem[0].level = 2;
            hub.currentMode.listLevel[1].star = 3;
            hub.eventFLevelDatas.currentLevelIndex = 4;
            hub.SetTutorialDone(TutorialID.Nitro);
            hub.ReAsignLevel(2, 4);
        }));
        var hub = stage.Hub;
        var authored = hub.levelDatasBase.listMode[0].listLevel;

        Assert.Equal(hub.carDatasBase.listCar[0].listUpgradeItem[0].valueBase * 1.05f, hub.currentCar.valueSpeed, 0.001f);
        // ReAsignLevel(2, 4) gives row index 1 the scene of authored row index 3, and the 3 stars
        // set there just before must stay with the row.
        Assert.Equal((3, authored[3].sceneName), (hub.currentMode.listLevel[1].star, hub.currentMode.listLevel[1].sceneName));
        Assert.Equal((4, true), (hub.eventFLevelDatas.currentLevelIndex, hub.GetTutorialStatus(TutorialID.Nitro)));
        // Both hubs come from one static set of tables, so a hub that wrote into its source would
        // show here as a value other than 0.
        Assert.Equal((0, 0), (authored[1].star, hub.carDatasBase.listCar[0].listUpgradeItem[0].level));
    }

    /// <summary>
    /// From level 1, 33 experience reaches level 2 with 3 left over, so that step costs 30. The
    /// third row reaches level 30 and pays cash instead of coins.
    /// </summary>
    [Theory]
    [InlineData(1, 9, 1, 9, 0, 0)]
    [InlineData(1, 33, 2, 3, 5000, 0)]
    [InlineData(29, 290, 30, 0, 0, 200)]
    public void Experience_raises_one_level_at_most_and_quitting_does_not_lose_its_reward(
        int from, int exp, int level, int left, int coins, int cash)
    {
        using var stage = new HubStage(HubStage.After(hub =>
        {
            // After ends the run as soon as this returns, so the reward must reach the save
            // without another frame being asked for.
            hub._gameData.playerLevel = from;
            hub.CaculateExperience(exp);
        }));
        var data = stage.Data;
        Assert.Equal((level, left, 10_000 + coins, 30 + cash),
            (data.playerLevel, data.currentExp, data.coinCurrency, data.cashCurrency));
    }

    /// <summary>
    /// Each row breaks one table by replacing text. If the text isn't found, the table loads as
    /// usual and the test fails, so the rows must follow the exact spacing of the JSON.
    /// </summary>
    [Theory]
    [InlineData("tables/cars.json", "\"id\": 3,", "\"id\": 30,")]
    [InlineData("tables/cars.json", "\"Coin\"", "\"Gold\"")]
    [InlineData("tables/rims.json", "\"id\": 2,", "\"id\": 1,")]
    public void A_table_that_breaks_a_rule_is_refused_by_name(string table, string sound, string broken) => Assert.Contains(table,
        Assert.Throws<ContentException>(() => GameTables.Load(file =>
            file == table ? ContentFiles.ReadText(file).Replace(sound, broken) : ContentFiles.ReadText(file))).Message);
}
