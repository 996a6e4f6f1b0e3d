/*
 * Checks how scenes are swapped and how singletons live and die with them. The constructor fills
 * the catalog with small scenes and opens boot, whose SceneHelper does the loading and has to
 * outlast the scenes it loads. Tests go through the Load helper, or use Scenes.Load directly where
 * activation is held back, and then look at the loaded scenes and at Keeper.Instance.
 */
namespace Hairpin.Tests;

public sealed class SceneLoadingTests : IDisposable
{
    readonly Stage stage = new();

    public SceneLoadingTests()
    {
        Scenes.Catalog.Add("boot", scene => scene.Add("loader").Add<SceneHelper>());
        Scenes.Catalog.Add("room", scene => scene.Add("keeper").Add<Keeper>());
        // Content is built by the first function and handed to the second, which uses it as the
        // object's name. The scene brings a second SceneHelper, which must give way to the one
        // from boot.
        Scenes.Catalog.Add("yard", () => "built elsewhere", (scene, name) => scene.Add(name).Add<SceneHelper>());
        // Fails while building its content, before any scene could be filled.
        Scenes.Catalog.Add<int>("broken", () => throw new ContentException("broken.json", "is broken"), (_, _) => { });
        Scenes.Open("boot");
    }

    public void Dispose() => stage.Dispose();

    [Fact]
    public void One_content_scene_replaces_another_and_takes_its_singleton_with_it()
    {
        var loader = SceneHelper.instance;
        Assert.True(Load("room"));
        var first = Keeper.Instance;
        Assert.NotNull(first);

        Assert.True(Load("yard"));
        Assert.Equal(["boot", "yard"], Scenes.Loaded.Select(scene => scene.Name));
        Assert.Equal("yard", Scenes.Active.Name);
        Assert.Null(Keeper.Instance);
        Assert.Same(loader, Assert.Single(Scenes.FindAll<SceneHelper>()));

        Assert.True(Load("room"));
        // The instance has to be a new Keeper, the one from the first visit having gone with its
        // scene.
        Assert.True(Keeper.Instance.IsAlive() && !first.IsAlive());
    }

    [Theory]
    [InlineData("nowhere", 0)]
    [InlineData("broken", 1)]
    public void A_scene_that_cannot_be_loaded_reports_false_and_the_fallback_still_loads(string name, int errors)
    {
        Load("room");
        // The old room goes even though nothing replaces it. An unknown name logs no error, while
        // broken content logs one.
        Assert.False(Load(name));
        Assert.Null(Keeper.Instance);
        Assert.Equal(errors, stage.Log.TakeErrors().Count);

        Assert.True(Load("yard"));
        Assert.Equal(["boot", "yard"], Scenes.Loaded.Select(scene => scene.Name));
    }

    [Fact]
    public void A_held_scene_stays_asleep_until_it_is_let_in()
    {
        var load = Scenes.Load("room", SceneLoadMode.Single)!;
        load.AllowActivation = false;
        stage.Pass(1);
        // Progress stops at 0.9 for as long as activation is not allowed.
        Assert.Equal((0.9f, false), (load.Progress, load.IsDone));
        Assert.Null(Keeper.Instance);

        load.AllowActivation = true;
        stage.PassUntil(() => load.IsDone);
        Assert.Equal("room", Assert.Single(Scenes.Loaded).Name);
        // Single mode removed the boot scene, yet the loader survives it.
        Assert.NotNull(SceneHelper.instance);
    }

    [Fact]
    public void A_second_singleton_removes_itself_and_leaves_the_first_registered()
    {
        var first = new SceneObject("first").Spawn().Add<Keeper>();
        var second = new SceneObject("second").Spawn().Add<Keeper>();
        // The second Keeper needs a frame to remove itself.
        stage.Frame();
        Assert.True(second.IsDestroyed);
        Assert.Same(first, Keeper.Instance);

        stage.Run.Quit();
        Assert.Null(Keeper.Instance);
    }

    /// <summary>
    /// Runs the stage until the callback has answered; null means no answer yet, so a reported
    /// failure is not mistaken for waiting.
    /// </summary>
    bool Load(string name)
    {
        bool? result = null;
        SceneHelper.LoadScene(name, loaded => result = loaded);
        stage.PassUntil(() => result is not null);
        return result == true;
    }

    sealed class Keeper : Singleton<Keeper>;
}
