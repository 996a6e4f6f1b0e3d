using System.Text.Json;

namespace Hairpin.Dev;

static class Figures
{
    /// <summary>Prints a verb's last line, and gives its exit code: 1 when the game logged an error or the verb failed.</summary>
    public static int Print(Stage stage, object figures, bool succeeded = true)
    {
        var errors = stage.Log.TakeErrors();
        foreach (string error in errors.Distinct().Take(10)) Console.Error.WriteLine("ERROR " + error);
        Console.WriteLine(JsonSerializer.Serialize(figures, JsonSerializerOptions.Web));
        return errors.Count == 0 && succeeded ? 0 : 1;
    }
}
