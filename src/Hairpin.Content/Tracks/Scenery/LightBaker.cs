namespace Hairpin.Content.Tracks;

/// <summary>
/// Works out once what light falls on what never moves. Props keep it in their vertices. The road and the land have too
/// few vertices for the shadow of a lamp post, so theirs is painted into a texture.
/// </summary>
sealed class LightBaker(Atmosphere atmosphere, SunShadows shadows, Bounds area, List<Lamp> lamps)
{
    const int LargestLandTexture = 1200;
    const int RoadColumns = 96;
    const int RoadRowsPerPiece = 5;
    const float ContactShade = 0.4f;
    const float TunnelShade = 0.35f;
    const float RubberShade = 0.2f;

    /// <summary>A vertex stands for a whole wall, so a shadow that touches it counts for less.</summary>
    const float VertexShadow = 0.8f;

    readonly Vector3 sky = atmosphere.SkyAmbient.ToLinear().AsVector3();
    readonly Vector3 sun = atmosphere.SunColor.ToLinear().AsVector3() * atmosphere.SunIntensity;

    public void BakeShadows(Span<Vertex> vertices)
    {
        foreach (ref var vertex in vertices)
            vertex.Shadow = Color32.ToByte(VertexShadow * shadows.At(vertex.Position, vertex.Normal));
    }

    public void BakeLamps(Span<Vertex> vertices)
    {
        if (!atmosphere.LampsOn) return;
        var bounds = Bounds.Empty;
        foreach (var vertex in vertices) bounds = bounds.Including(vertex.Position);
        var near = lamps.FindAll(lamp => bounds.DistanceTo(lamp.Position) < lamp.Range);
        foreach (ref var vertex in vertices)
        {
            float light = 0;
            foreach (var lamp in near)
            {
                var toLamp = lamp.Position - vertex.Position;
                float nearness = 1 - toLamp.Length() / lamp.Range;
                if (nearness > 0)
                    light += 2 * nearness * nearness * Maths.Clamp01(0.35f + Vector3.Dot(vertex.Normal, toLamp.Normalized));
            }
            vertex.Lamplight = Color32.ToByte(light);
        }
    }

    public void MapToLand(Span<Vertex> vertices)
    {
        foreach (ref var vertex in vertices) vertex.Uv = (vertex.Position.XZ - area.Min.XZ) / area.Size.XZ;
    }

    public PixelTexture PaintLand(Heightfield field, List<PlacedProp> props)
    {
        float texel = MathF.Max(area.Size.X, area.Size.Z) / LargestLandTexture;
        var texture = new PixelTexture((int)(area.Size.X / texel), (int)(area.Size.Z / texel)) { MayHalve = true };
        var scale = area.Size.XZ / new Vector2(texture.Width, texture.Height);
        byte[] contact = ContactShades(props, texture, scale);
        for (int y = 0; y < texture.Height; y++)
        {
            for (int x = 0; x < texture.Width; x++)
            {
                // Land beyond the texture takes its edge, so shade fades out toward there.
                float inside = Maths.Clamp01(Math.Min(Math.Min(x, texture.Width - 1 - x), Math.Min(y, texture.Height - 1 - y)) / 30f);
                var (point, normal) = field.At(area.Min.XZ + new Vector2(x + 0.5f, y + 0.5f) * scale);
                int index = y * texture.Width + x;
                texture.Pixels[index] = Dimming(normal, inside * shadows.At(point, normal), 1 - inside * contact[index] / 255f);
            }
        }
        return texture;
    }

    /// <param name="reach">How far the texture reaches to either side of the centre.</param>
    public PixelTexture PaintRoad(CentreLine line, float reach)
    {
        var texture = new PixelTexture(RoadColumns, line.Pieces * RoadRowsPerPiece) { MayHalve = true };
        for (int y = 0; y < texture.Height; y++)
        {
            var road = line.At((y + 0.5f) / texture.Height * line.Length);
            float bend = Enumerable.Range(-5, 11).Average(i => line.At(road.Distance + i * 14).Curvature);
            for (int x = 0; x < RoadColumns; x++)
            {
                float across = ((x + 0.5f) / RoadColumns * 2 - 1) * reach;
                float toBarrier = road.Edge(MathF.Sign(across)) - MathF.Abs(across);
                float open = (1 - ContactShade * (1 - Maths.SmoothStep(0, 2, toBarrier))) * (1 - Wear(road, across, bend, x, y));
                float shadow = shadows.At(road.Point(across), road.Up);
                texture.Pixels[y * RoadColumns + x] = Dimming(road.Up, shadow, road.Style.Tunnel ? open * (1 - TunnelShade) : open);
            }
        }
        return texture;
    }

    /// <summary>Streaks of rubber along the line that cars take, which cuts to the inside of bends, over a fine grain.</summary>
    static float Wear(in RoadSample road, float across, float bend, int x, int y)
    {
        float racingLine = Maths.Clamp(bend * 130, -1, 1) * road.Width * 0.27f, off = across - racingLine;
        float streaks = Noise.Rolling(new(off * 0.9f, road.Distance / 45), 0);
        return RubberShade * (1 - Maths.SmoothStep(2, 8, MathF.Abs(off))) * (0.3f + streaks) + 0.07f * Noise.Share(x, y);
    }

    byte[] ContactShades(List<PlacedProp> props, Texture texture, Vector2 scale)
    {
        var shades = new byte[texture.Width * texture.Height];
        foreach (var prop in props)
        {
            var centre = (prop.Placement.Translation.XZ - area.Min.XZ) / scale;
            float reach = 1.5f * prop.Radius / scale.X;
            for (int y = Math.Max(0, (int)(centre.Y - reach)); y < Math.Min(texture.Height, centre.Y + reach); y++)
            {
                for (int x = Math.Max(0, (int)(centre.X - reach)); x < Math.Min(texture.Width, centre.X + reach); x++)
                {
                    float shade = ContactShade * Maths.SmoothStep(reach, reach / 3, Vector2.Distance(centre, new(x + 0.5f, y + 0.5f)));
                    shades[y * texture.Width + x] = Math.Max(shades[y * texture.Width + x], Color32.ToByte(shade));
                }
            }
        }
        return shades;
    }

    /// <summary>The colour that takes a surface from full daylight down to the light that reaches it.</summary>
    Color32 Dimming(Vector3 normal, float shadow, float open)
    {
        var direct = sun * MathF.Max(0, Vector3.Dot(normal, atmosphere.SunDirection));
        var share = Vector3.SquareRoot(open * (sky + direct * (1 - shadow)) / (sky + direct));
        return new Color(share.X, share.Y, share.Z);
    }
}
