/*
 * Checks that games started in one process do not share state. One test runs two games side by
 * side and switches between them; the other searches the assembly of SceneHelper by reflection for
 * static fields that could be written.
 */
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Hairpin.Tests;

public class RunIsolationTests
{
    [Fact]
    public void A_second_boot_inherits_nothing_from_a_first_that_never_quit()
    {
        using var first = Player.Launch();
        first.PassUntil(() => SceneHelper.instance is not null);
        var loader = SceneHelper.instance;
        // Left behind on purpose: the second game has to start at scale 1 all the same.
        Time.Scale = 0;

        using var second = Player.Launch();
        Assert.Null(SceneHelper.instance);
        Assert.Equal((1, 0), (Time.Scale, Time.FrameCount));
        second.PassUntil(() => SceneHelper.instance is not null);

        // Running a frame of the first game makes it current again, so the static instance must be
        // its own loader.
        first.Frame();
        Assert.Same(loader, SceneHelper.instance);
    }

    [Fact]
    public void The_rules_keep_no_state_in_the_process()
    {
        const BindingFlags Statics = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
        // Compiler-generated types are passed over, as they cache lambdas in writable static
        // fields. Constants and readonly fields cannot be reassigned, so they do not count.
        var writable = typeof(SceneHelper).Assembly.GetTypes()
            .Where(type => !type.IsDefined(typeof(CompilerGeneratedAttribute)))
            .SelectMany(type => type.GetFields(Statics))
            .Where(field => !field.IsInitOnly && !field.IsLiteral);
        Assert.Empty(writable.Select(field => $"{field.DeclaringType}.{field.Name} should be a RunLocal"));
    }
}
