using Hairpin.Content.Tracks;

namespace Hairpin.Content.Race;

/// <summary>
/// The minimap: a camera of the race scene that sees only the route and the markers, and the picture that the HUD shows.
/// </summary>
public static class Minimap
{
    const int Pixels = 256;

    /// <summary>Half the side of the ground that it shows.</summary>
    const float Reach = 170;

    const float CameraHeight = 600;

    /// <summary>Markers float over the line even where the road climbs or crosses itself, the player's over the others.</summary>
    const float OpponentLift = 80, PlayerLift = 160;

    static readonly RenderTexture target = new(Pixels, Pixels);

    public static Sprite Picture { get; } = new("Minimap", target);

    /// <summary>A draft marker, for a driver's <c>minimapObj</c>.</summary>
    public static SceneObject Marker(bool isPlayer) =>
        Flat("Minimap marker", isPlayer ? Arrow() : Dot()).Add<StepInterpolation>().Owner;

    internal static LineTrackMaker Build(Track track)
    {
        var root = new SceneObject("Minimap") { Layer = Layers.Minimap };
        var eye = root.AddChild(new Pose(track.Start.Position + Vector3.Up * CameraHeight, Quaternion.Euler(90, 0, 0)).Place("Eye"));
        eye.Add<StepInterpolation>();
        eye.Add(new Camera
        {
            Target = target,
            OrthographicSize = Reach,
            Layers = LayerMask.Of(Layers.Minimap),
            Background = Palette.Night,
            DrawsLights = false,
        });
        root.AddChild(Flat("Road", Road(track)));
        return root.Add(new LineTrackMaker { minimapCam = eye.Transform, lineRenderer = root.AddChild("Route").Add<LineRenderer>() });
    }

    /// <summary>A band under the route's line, and the finish across it.</summary>
    static MeshBuilder Road(Track track)
    {
        const float HalfWidth = 14, Spacing = 10;
        var mesh = new MeshBuilder().Paint(Palette.Blue);
        Vector3 Edge(float distance, float side) => track.Line.At(distance).Point(side * HalfWidth, -20);
        for (float at = 0; at < track.Line.Length; at += Spacing)
        {
            mesh.Face(Edge(at, -1), Edge(at + Spacing, -1), Edge(at + Spacing, 1), Edge(at, 1));
        }
        return mesh.Paint(Palette.White).Quad(track.Finish.Point(0, 10), track.Finish.Right * 24, track.Finish.Forward * 4);
    }

    static MeshBuilder Dot()
    {
        Vector3 low = Vector3.Up * OpponentLift, high = low + Vector3.Up;
        return new MeshBuilder()
            .Paint(Palette.Ink).Cylinder(low, high, 13, sides: 14)
            .Paint(Palette.Red).Cylinder(high, high + Vector3.Up, 10, sides: 14);
    }

    static MeshBuilder Arrow()
    {
        var mesh = new MeshBuilder();
        void Dart(Color color, float size, float y)
        {
            Vector3 tip = new(0, y, size), notch = new(0, y, -0.4f * size);
            mesh.Paint(color).Face(tip, new(0.8f * size, y, -0.8f * size), notch).Face(tip, notch, new(-0.8f * size, y, -0.8f * size));
        }

        Dart(Palette.Ink, 24, PlayerLift);
        Dart(Palette.Gold, 17, PlayerLift + 1);
        return mesh;
    }

    static SceneObject Flat(string name, MeshBuilder mesh) => new SceneObject(name) { Layer = Layers.Minimap }.Add(new MeshRenderer
    {
        Mesh = mesh.ToMesh(),
        Material = new() { Shading = Shading.Unlit, DoubleSided = true, Fogged = false },
        CastsShadow = false,
    }).Owner;
}
