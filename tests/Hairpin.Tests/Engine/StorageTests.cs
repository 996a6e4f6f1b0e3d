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

        using var second = new Stage(seed: 2, files);
        Assert.Equal((0.6f, -1, identifier), (Preferences.GetFloat("volume"), Preferences.GetInt("done"), Device.UniqueIdentifier));
    }

    [Theory]
    [InlineData("{\"volume\": 0.")]
    [InlineData("null")]
    [InlineData("{\"volume\": \"loud\"}")]
    public void Damaged_preferences_are_set_aside_without_replacing_earlier_ones(string damaged)
    {
        var files = new MemoryFolder();
        files.WriteAtomically("preferences.json.damaged-1", "earlier");
        files.WriteAtomically("preferences.json", damaged);
        using var stage = new Stage(files: files);

        Assert.Equal(0.75f, Preferences.GetFloat("volume", 0.75f));
        Assert.Equal(("earlier", damaged),
            (files.ReadText("preferences.json.damaged-1"), files.ReadText("preferences.json.damaged-2")));
    }

    [Theory]
    [InlineData("../outside.txt")]
    [InlineData("/etc/passwd")]
    [InlineData("flags/../../outside.txt")]
    [InlineData("C:\\outside.txt")]
    public void No_name_leads_out_of_the_data_folder(string name) =>
        Assert.Throws<IOException>(() => new DiskFolder(Path.GetTempPath()).Exists(name));
}
