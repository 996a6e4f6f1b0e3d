namespace Hairpin.Dev;

/// <summary>Takes pictures of a run with the real renderer.</summary>
class Photographer(Window window, string folder, string shotName, Action<Run> prepare)
{
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    /// <summary>Gives a run the size, quality and language that were asked for. Hand it to the <see cref="Player"/>.</summary>
    public Action<Run> Prepare => prepare;

    /// <summary>What the last picture cost.</summary>
    public RenderStats Stats => window.Renderer.Stats;

    /// <summary>An empty run, set up in the same way.</summary>
    public Stage EmptyStage()
    {
        var stage = new Stage();
        GameContent.Install();
        prepare(stage.Run);
        return stage;
    }

    /// <summary>Saves a picture, as the shot's name followed by <paramref name="suffix"/>.</summary>
    public virtual void Snap(Stage stage, string suffix = "")
    {
        string path = Path.Combine(folder, shotName + suffix + ".png");
        File.WriteAllBytes(path, Bitmaps.EncodePng(Capture(stage)));
        Console.WriteLine(path);
    }

    /// <summary>Runs two frames and gives the last: mirrors, probes and motion blur lean on the frame before.</summary>
    public PixelTexture Capture(Stage stage)
    {
        PixelTexture picture = null!;
        stage.Frame(window.Draw);
        stage.Frame(() =>
        {
            DrawUntilComplete();
            picture = window.Capture();
        });
        return picture;
    }

    void DrawUntilComplete()
    {
        window.Draw();
        for (var started = DateTime.UtcNow; window.Renderer.IsBusy && DateTime.UtcNow - started < Patience; window.Draw())
            Thread.Sleep(50);
    }
}
