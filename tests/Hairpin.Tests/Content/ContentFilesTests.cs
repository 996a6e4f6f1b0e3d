/*
 * Parses broken sky files as an Atmosphere and checks that the error opens with the file's name,
 * the line, counted from 1, and the JSON path of the bad entry.
 */
namespace Hairpin.Tests;

public class ContentFilesTests
{
    [Theory]
    [InlineData("{\n\"zenith\": \"blue\"\n}", "line 2, at $.zenith")]
    [InlineData("{\n\n\"sunDirection\": [1, 2]\n}", "line 3, at $.sunDirection")]
    [InlineData("{\n\"zenit\": \"#000000\"\n}", "line 2, at $.zenit")]
    public void A_broken_file_is_reported_with_its_name_and_place(string json, string place) => Assert.StartsWith(
        $"content/sky.json: {place}",
        Assert.Throws<ContentException>(() => ContentFiles.ParseJson<Atmosphere>("sky.json", json)).Message);
}
