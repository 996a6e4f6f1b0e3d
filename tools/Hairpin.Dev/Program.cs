/*
 * Hands the command line to System.CommandLine, which runs the subcommand that the chosen verb
 * built and returns that verb's result as the exit code.
 */
using System.CommandLine;

namespace Hairpin.Dev;

static class Program
{
    static int Main(string[] args)
    {
        var tool = new RootCommand("Pictures, sounds and measurements of the real game.")
        {
            ShotsVerb.Command(),
            BackdropsVerb.Command(),
            RaceVerb.Command(),
            BenchVerb.Command(),
            CareerVerb.Command(),
            MonkeyVerb.Command(),
            SoakVerb.Command(),
            SoundsVerb.Command(),
        };
        return tool.Parse(args).Invoke();
    }
}
