/*
 * Checks that stored data survives restarts, damage, a full disk and a loss of power halfway
 * through a write. A restart is played by opening a new Stage on the same folder, since opening
 * one is also what repairs or clears what an earlier run left. Most cases use a folder in memory,
 * wrapped in one that fails on demand where a write has to break. The path check and the last test
 * use a real disk folder.
 */
namespace Hairpin.Tests;

public class StorageTests
{
    [Fact]
    public void Preferences_and_the_device_identifier_survive_a_restart()
    {
        var files = new MemoryFolder();
        string identifier;
        using (new Stage(files: files))
        {
            Preferences.SetFloat("volume", 0.6f);
            Preferences.SetInt("done", -1);
            identifier = Device.UniqueIdentifier;
        }

        // The second stage has another seed, so an identifier generated afresh would not pass by
        // repeating the first one.
        using var second = new Stage(seed: 2, files);
        Assert.Equal((0.6f, -1, identifier), (Preferences.GetFloat("volume"), Preferences.GetInt("done"), Device.UniqueIdentifier));
    }

    /// <summary>
    /// The three cases fail at different depths: text cut off in mid-number, valid JSON that holds
    /// no object, and an object whose value has the wrong type.
    /// </summary>
    [Theory]
    [InlineData("{\"volume\": 0.")]
    [InlineData("null")]
    [InlineData("{\"volume\": \"loud\"}")]
    public void Damaged_preferences_are_set_aside_without_replacing_earlier_ones(string damaged)
    {
        var files = new MemoryFolder();
        // The first name for a damaged file is already taken, so the new one has to move on to
        // "-2" instead of overwriting it.
        files.WriteAtomically("preferences.json.damaged-1", "earlier");
        files.WriteAtomically("preferences.json", damaged);
        using var stage = new Stage(files: files);

        Assert.Equal(0.75f, Preferences.GetFloat("volume", 0.75f));
        Assert.Equal(("earlier", damaged),
            (files.ReadText("preferences.json.damaged-1"), files.ReadText("preferences.json.damaged-2")));
    }

    /// <summary>
    /// A bad name must throw, not merely be reported as absent. The third goes one folder down and
    /// two up, so it ends outside although it starts with an ordinary folder.
    /// </summary>
    [Theory]
    [InlineData("../outside.txt")]
    [InlineData("/etc/passwd")]
    [InlineData("flags/../../outside.txt")]
    [InlineData("C:\\outside.txt")]
    public void No_name_leads_out_of_the_data_folder(string name) =>
        Assert.Throws<IOException>(() => new DiskFolder(Path.GetTempPath()).Exists(name));

    [Fact]
    public void Files_written_together_are_all_old_or_all_new_at_the_next_start_wherever_the_power_goes()
    {
        var outcomes = new HashSet<string>();
        // Each round allows one more operation before the folder fails, so the power is cut at
        // each point in turn. The loop ends with the first round in which the whole write gets
        // through.
        for (int cut = 0, finished = 0; finished == 0; cut++)
        {
            var disk = new MemoryFolder();
            disk.WriteAtomically("main", "old main");
            disk.WriteAtomically("event", "old event");
            var failing = new FailingFolder(disk) { OperationsLeft = cut };
            if (Record.Exception(() => failing.WriteTogether([("main", "new main"u8.ToArray()), ("event", "new event"u8.ToArray())])) is null)
                finished = 1;

            // Recovery runs on the bare disk, because the failing wrapper has no operations left.
            new Stage(files: disk).Dispose();
            outcomes.Add($"{disk.ReadText("main")}, {disk.ReadText("event")}");
            Assert.Equal(["event", "main"], disk.Names);
        }
        // Both outcomes must turn up, and a mixture of old and new would add a third entry to the
        // set.
        Assert.Equal(["new main, new event", "old main, old event"], outcomes.Order());
    }

    [Fact]
    public void A_full_disk_keeps_the_old_file_whole_warns_once_and_takes_the_first_write_once_there_is_room()
    {
        var failing = new FailingFolder(new MemoryFolder());
        using var stage = new Stage(files: failing);
        failing.WriteAtomically("saved", "old");

        failing.IsFull = true;
        for (int tries = 0; tries < 3; tries++) Assert.False(failing.TryWriteAtomically("saved", "new"u8, "the old one is kept"));
        Assert.Equal("old", failing.ReadText("saved"));
        Assert.Equal(["saved"], failing.Disk.Names);

        failing.IsFull = false;
        Assert.True(failing.TryWriteAtomically("saved", "newer"u8, "the old one is kept"));
        failing.IsFull = true;
        Assert.False(failing.TryWriteAtomically("saved", "newest"u8, "the old one is kept"));
        Assert.Equal("newer", failing.ReadText("saved"));
        // Three refusals in a row give one warning. The successful write arms it again, so the
        // later refusal gives the second.
        Assert.Equal(2, stage.Log.Warnings.Count(line => line.StartsWith("[Files] saved could not be written (No space left on device)")));
        Assert.Empty(stage.Log.Errors);
    }

    [Fact]
    public void A_real_disk_that_refuses_a_write_leaves_no_unfinished_file_and_what_a_killed_write_left_goes_at_the_next_start()
    {
        Assert.SkipUnless(File.Exists("/dev/full"), "A disk that is always full is a device of Linux.");
        string root = Directory.CreateTempSubdirectory("hairpin-").FullName;
        var disk = new DiskFolder(root);
        disk.WriteAtomically("saved", "old");
        // The atomic write goes through "saved.tmp", so linking that name to /dev/full makes a
        // real disk run out of space. The listing below shows that the link is gone afterwards.
        File.CreateSymbolicLink(Path.Combine(root, "saved.tmp"), "/dev/full");

        var refused = Assert.Throws<IOException>(() => disk.WriteAtomically("saved", "new"));
        Assert.Contains("No space left on device", refused.Message);
        Assert.Equal("old", disk.ReadText("saved"));
        Assert.Equal(["saved"], disk.List(""));

        disk.Write("preferences.json.tmp", "{\"vol"u8);
        disk.Write("flags/US.png.tmp", "\x89PN"u8);
        new Stage(files: disk).Dispose();
        // The start clears the unfinished file at the root and leaves the one in "flags" alone.
        Assert.Equal(["saved"], disk.List(""));
        Assert.Equal(["flags/US.png.tmp"], disk.List("flags"));
    }
}
