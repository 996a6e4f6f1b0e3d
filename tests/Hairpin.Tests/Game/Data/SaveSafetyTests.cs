/*
 * Puts the saves through power cuts, a full disk, damaged bytes and impossible values, and checks
 * what the next start makes of them. FailingFolder wraps another folder and refuses work once a
 * set number of operations is spent, or while it is marked full. A test can thus stop a run at a
 * chosen point and open the folder underneath with a fresh game, as a restart would. What must
 * come out is a whole old or new state, a damaged file kept under another name, or a repaired
 * value with its neighbours intact.
 */
using Hairpin.Services;

namespace Hairpin.Tests;

public class SaveSafetyTests
{
    [Fact]
    public void Wherever_a_save_is_cut_off_the_files_hold_the_whole_old_state_or_the_whole_new_one()
    {
        // Any total besides the old and the new one would add a third entry and fail the final
        // comparison.
        var outcomes = new HashSet<int>();
        // Each pass allows one more operation than the last, starting from none. The loop ends
        // with the first run that logs no failed write, and cut starts at 1 only to let the loop
        // begin.
        for (int operations = 0, cut = 1; cut > 0; operations++)
        {
            // The extra coin makes the old state 10,001, so a save that fell back to the starting
            // 10,000 can't pass for it.
            var disk = HubStage.After(hub => hub.OnCoinCurrencyChanged(1, "Spin"));
            var failing = new FailingFolder(disk);
            using (var dying = new HubStage(failing))
            {
                // The limit is set after the stage has loaded, so that loading uses none of it.
                failing.OperationsLeft = operations;
                dying.Hub.OnCoinCurrencyChanged(500, "Spin");
                dying.Run.Quit();
                cut = dying.Log.Warnings.Count(line => line.Contains("could not be written"));
            }

            using var restarted = new HubStage(disk);
            outcomes.Add(restarted.Data.coinCurrency);
        }
        Assert.Equal([10_001, 10_501], outcomes.Order());
    }

    [Fact]
    public void On_a_full_disk_the_game_plays_on_warns_once_a_file_and_keeps_the_old_saves_until_there_is_room()
    {
        var failing = new FailingFolder(new MemoryFolder());
        // Day 0 with the claim open gives the daily screen a reward to pay; the end of the test
        // expects it to be 3000 coins.
        var game = Player.AtHome(files: failing, arrange: hub => (hub._gameData.dayLogin, hub._gameData.canClaimDailyReward) = (0, true));
        var before = game.Wallet;
        int SavesDone() => game.Log.Infos.Count(line => line.StartsWith("[FileData] Save Done"));
        int saved = SavesDone();

        failing.IsFull = true;
        game.Tap("DAILY").Tap("CLAIM").Pass(1);
        // A changed preference gives that file something to write, so it too appears among the
        // refused ones.
        Preferences.SetFloat("MusicManager", 0.3f);
        game.Pass(3);
        game.Quit();
        // The second word of a warning is the file name. Duplicates are kept, so a second warning
        // for one file would make the list too long.
        var refused = game.Log.Warnings.Where(line => line.StartsWith("[Files] ")).Select(line => line.Split(' ')[1]).ToList();
        Assert.Equal(
            [LocalAnalytics.FileName, HubStage.MainSave, HubStage.EventSave, Preferences.FileName], refused.Order(StringComparer.Ordinal));
        Assert.Equal(saved, SavesDone());
        Assert.DoesNotContain(failing.Disk.Names, name => name.EndsWith(".tmp"));
        game.Dispose();

        using var restarted = Player.AtHome(files: failing.Disk);
        Assert.Equal(before, restarted.Wallet);

        // The arrangement is repeated because the refused claim never reached the disk; Restart
        // then shows that this one did.
        failing.IsFull = false;
        using var roomAgain = Player.AtHome(files: failing, arrange: hub => (hub._gameData.dayLogin, hub._gameData.canClaimDailyReward) = (0, true));
        roomAgain.Tap("DAILY").Tap("CLAIM");
        Assert.Equal((before.Coins + 3000, before.Cash), roomAgain.Restart().Wallet);
    }

    [Theory]
    [InlineData(HubStage.MainSave)]
    [InlineData(HubStage.EventSave)]
    public void A_truncated_or_mutated_save_is_either_loaded_or_kept_aside_byte_for_byte(string save)
    {
        byte[] sound = HubStage.After(hub => hub.UnlockAll()).Read(save);
        // A fixed seed repeats the same damage on each run, so a failing trial can be reproduced.
        var random = new Random(5);
        for (int trial = 0; trial < 1500; trial++)
        {
            // The trial number modulo 3 picks the damage: 0 cuts the file short, possibly to
            // nothing, 1 overwrites two bytes and 2 overwrites four. An overwrite may happen to
            // write the value already there.
            byte[] damaged = trial % 3 == 0 ? sound[..random.Next(sound.Length)] : [.. sound];
            for (int flips = trial % 3 * 2; flips > 0; flips--) damaged[random.Next(damaged.Length)] = (byte)random.Next(256);
            var files = new MemoryFolder();
            files.Write(save, damaged);

            using var stage = new HubStage(files);
            Assert.True(stage.Hub.isLoaded);
            Assert.True(stage.Hub.currentCar.valueHandling > 0 && stage.Hub.currentMode.currentLevel.id > 0);
            // A logged error is the sign that a save was rejected. A mutation that still loads
            // logs none, and then no copy is expected.
            if (stage.Log.TakeErrors().Count > 0) Assert.Equal(damaged, files.Read(save + ".damaged-1"));
        }
    }

    [Fact]
    public void A_save_of_the_wrong_kind_is_set_aside_under_a_new_name_each_time()
    {
        var files = HubStage.After(_ => { });
        for (int start = 0; start < 2; start++)
        {
            // The event save is well formed, so only the kind of record is wrong. On the second
            // start the first aside name is taken and another must be found.
            files.Write(HubStage.MainSave, files.Read(HubStage.EventSave));
            using var stage = new HubStage(files);
            Assert.Single(stage.Log.TakeErrors());
            Assert.Equal(10_000, stage.Data.coinCurrency);
        }
        Assert.Equal(2, files.Names.Count(name => name.Contains(".damaged-")));
    }

    [Fact]
    public void Values_that_would_crash_the_game_are_repaired_and_the_rest_is_kept()
    {
        var files = new MemoryFolder();
        // The bad values go from SaveWriter straight into a separate folder, past the hub's own
        // saving.
        using (var earlier = new HubStage())
        {
            var save = earlier.Data;
            (save.coinCurrency, save.currentCarIndex, save.playerLevel, save.userData, save.wheelDatas) = (777, 99, -3, null!, null!);
            save.levelSaveDatas.listMode[0].currentLevelIndex = 50;
            save.carDatas[0].listUpgradeItem[0].level = 2;
            save.carDatas[0].listUpgradeItem.RemoveAt(2);
            (save.rimDatas[0].isOwner, save.rimDatas[0].statusItem, save.rimDatas[0].CarEquipIndex) = (true, StatusItem.Equiped, 40);
            files.Write(HubStage.MainSave, SaveWriter.Write(save));
        }

        using var stage = new HubStage(files);
        var hub = stage.Hub;
        // Car 99 and level -3 both become 1 and level index 50 becomes 10, while the 777 coins
        // stay as they were.
        Assert.Equal((777, 1, 1, 10),
            (stage.Data.coinCurrency, hub.currentCar.id, stage.Data.playerLevel, hub.currentMode.currentLevelIndex));
        // The stat removed at index 2 returns in its old place at level 0, and Speed keeps its
        // level 2.
        Assert.Equal([("Speed", 2), ("Accel", 0), ("Brake", 0), ("Handling", 0)],
            hub.currentCar.listUpgradeItem.Select(stat => (stat.name, stat.level)));
        // The rim stays owned; only its link to car 40 is dropped.
        Assert.Equal((StatusItem.Owner, 0), (hub.rimDatas.listRim[0].statusItem, hub.rimDatas.listRim[0].CarEquipIndex));
        Assert.Equal(7, stage.Log.Warnings.Count(line => line.Contains("Repaired")));
    }
}
