namespace Hairpin.Content.Tracks;

/// <summary>What stands in one square of the map, merged so that it is culled and drawn as one.</summary>
sealed class Chunk
{
    public MeshBuilder Near { get; } = new();
    public MeshBuilder Far { get; } = new();
}

sealed class Chunks(float size)
{
    readonly Dictionary<(int, int), Chunk> squares = [];

    public IEnumerable<Chunk> All => squares.Values;

    public void Clear() => squares.Clear();

    public Chunk At(Vector3 point)
    {
        var square = ((int)MathF.Floor(point.X / size), (int)MathF.Floor(point.Z / size));
        if (!squares.TryGetValue(square, out var chunk)) squares[square] = chunk = new();
        return chunk;
    }
}
