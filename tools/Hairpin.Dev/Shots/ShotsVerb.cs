using System.CommandLine;

namespace Hairpin.Dev;

static class ShotsVerb
{
    public static Command Command()
    {
        var folder = new Argument<string>("DIR");
        var prefixes = new Argument<string[]>("PREFIX") { Description = "Only the pictures whose names start so." };
        var size = WindowSize.Option();
        var quality = new QualityOption();
        var language = new Option<string>("--language") { DefaultValueFactory = _ => Localization.English };
        language.AcceptOnlyFromAmong([Localization.English, .. Translations.Languages]);

        var command = new Command("shots", "PNGs of the screens, cars and tracks, from the real renderer.")
        {
            folder, prefixes, size, quality, language,
        };
        command.SetAction(line => Shoot(line.GetRequiredValue(folder), line.GetValue(prefixes) ?? [], line.GetValue(size), _ =>
        {
            Device.ScreenSize = line.GetValue(size).ToVector();
            quality.Apply(line);
            Localization.Language = line.GetRequiredValue(language);
        }));
        return command;
    }

    static int Shoot(string folder, string[] prefixes, WindowSize size, Action<Run> prepare)
    {
        var shots = IShotSource.All.Where(shot => prefixes.Length == 0 || prefixes.Any(shot.Name.StartsWith)).ToList();
        if (shots.Count == 0)
        {
            Console.Error.WriteLine($"No such picture. Choose from: {string.Join(", ", IShotSource.All.Select(shot => shot.Name))}");
            return 1;
        }

        Directory.CreateDirectory(folder);
        using var window = Window.OpenOffscreen(size);
        int failures = 0;
        foreach (var shot in shots)
        {
            try
            {
                shot.Take(new Photographer(window, folder, shot.Name, prepare));
            }
            catch (Exception failure)
            {
                Console.Error.WriteLine($"{shot.Name}: {failure}");
                failures++;
            }
        }
        return failures == 0 ? 0 : 1;
    }
}
