/*
 * Builds the monkey command: one seeded session of random moves, with findings written to the
 * error stream, unseen screens and figures to the output, and a result that counts as failed if
 * there is even one finding.
 */
using System.CommandLine;

namespace Hairpin.Dev;

static class MonkeyVerb
{
    public static Command Command()
    {
        var seed = RaceVerb.SeedOption();
        var minutes = new Option<float>("--minutes") { DefaultValueFactory = _ => 10, Description = "Of game time." };
        var draw = new Option<bool>("--draw") { Description = "Also draw a frame after every move, with the real renderer." };

        var command = new Command("monkey", "Random taps, keys, focus changes, clock jumps, restarts and service failures.")
        {
            seed,
            minutes,
            draw,
        };
        command.SetAction(line =>
        {
            // Opened before the monkey, so it is disposed after it and the game never outlives the
            // window it draws to. Without --draw it stays null, and so does the monkey's Draw,
            // which skips the frames.
            using var window = line.GetValue(draw) ? Window.OpenOffscreen(WindowSize.Default) : null;
            using var monkey = new Monkey(line.GetValue(seed)) { Draw = window is null ? null : window.Draw };
            monkey.Play(line.GetValue(minutes));

            foreach (string finding in monkey.Findings) Console.Error.WriteLine(finding);
            Console.WriteLine("Never seen: " + string.Join(", ", monkey.Unseen.DefaultIfEmpty("nothing")));
            var figures = new { monkey.Errors, monkey.Stuck, monkey.Races, Screens = monkey.Seen.Count, monkey.ExpectedErrors };
            return Figures.Print(monkey.Game, figures, succeeded: monkey.Findings.Count == 0);
        });
        return command;
    }
}
