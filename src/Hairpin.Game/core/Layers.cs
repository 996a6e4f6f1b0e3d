namespace Hairpin.Game;

/// <summary>The layers that cameras, casts and collisions choose among.</summary>
public static class Layers
{
    public const int Default = 0;
    public const int UI = 1;

    /// <summary>Whatever a wheel can stand on.</summary>
    public const int Ground = 2;

    public const int Wall = 3;
    public const int Kart = 4;

    /// <summary>Pickups, pads, hazards and the finish line.</summary>
    public const int Zone = 5;

    /// <summary>Seen only by the minimap's camera.</summary>
    public const int Minimap = 6;

    /// <summary>Small scenery, which is not drawn far away.</summary>
    public const int Detail = 7;

    /// <summary>A mirror, which must not see itself.</summary>
    public const int Mirror = 8;
}

public static class Tags
{
    public const string Player = "Player";
    public const string AICar = "AICar";
}
