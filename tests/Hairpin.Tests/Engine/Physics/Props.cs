namespace Hairpin.Tests;

/// <summary>Small things to throw at each other.</summary>
static class Props
{
    public const float Step = 0.02f;

    /// <summary>A stage on which every frame is one physics step.</summary>
    public static Stage Stage() => new() { FrameRate = 1 / Step };

    public static T Fixed<T>(T collider, Vector3 position = default, Quaternion? rotation = null, int layer = 0) where T : Collider
    {
        var prop = new SceneObject("Fixed") { Layer = layer };
        prop.Transform.SetPose(position, rotation ?? Quaternion.Identity);
        prop.Add(collider);
        prop.Spawn();
        return collider;
    }

    public static MeshCollider Fixed(MeshBuilder faces) => Fixed(new MeshCollider { Mesh = new(faces.ToMesh()) });

    /// <summary>A slick, weightless body that does not turn, with its collider on a child as a kart's is.</summary>
    public static Body Mover(Collider collider, Vector3 position, Vector3 velocity = default)
    {
        var prop = new SceneObject("Mover") { Transform = { LocalPosition = position } };
        collider.Material ??= FrictionMaterial.Slick;
        prop.AddChild("Shape").Add(collider);
        prop.Add<Witness>();
        var body = prop.Add(new Body { UseGravity = false, FreezeRotation = true, Velocity = velocity });
        prop.Spawn();
        return body;
    }

    public static Collider CarShape(bool round) => round ? new SphereCollider() : new BoxCollider { Size = new(1.8f, 0.8f, 3.6f) };

    /// <summary>A floor of unit squares about the origin.</summary>
    public static MeshBuilder Tiles(int halfWidth, int halfLength)
    {
        var grid = new Vector3[halfLength * 2 + 1, halfWidth * 2 + 1];
        for (int z = -halfLength; z <= halfLength; z++)
        {
            for (int x = -halfWidth; x <= halfWidth; x++) grid[z + halfLength, x + halfWidth] = new(x, 0, z);
        }
        return new MeshBuilder().Surface(grid);
    }
}

/// <summary>Writes down what its object is told of contacts and zones.</summary>
sealed class Witness : Component
{
    public List<string> Heard { get; } = new(4096);
    public List<(ContactPoint Contact, Vector3 RelativeVelocity)> Hits { get; } = new(1024);

    protected override void OnContact(Collision collision)
    {
        Heard.Add("contact");
        foreach (var contact in collision.Contacts) Hits.Add((contact, collision.RelativeVelocity));
    }

    protected override void OnContactStay(Collision collision) => Heard.Add("press");

    protected override void OnZoneEnter(Collider other) => Heard.Add("enter");

    protected override void OnZoneStay(Collider other) => Heard.Add("stay");

    protected override void OnZoneExit(Collider other) => Heard.Add("exit");
}
