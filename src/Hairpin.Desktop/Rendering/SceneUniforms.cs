using System.Runtime.CompilerServices;
using Silk.NET.OpenGL;

namespace Hairpin.Desktop;

/// <summary>What is the same for everything in a shot: the block of Scene.glsl.</summary>
sealed class SceneUniforms(GL gl) : IDisposable
{
    const int MostLights = 4;

    /// <summary>Under the default day, these leave level ground in the sun at just its own colour.</summary>
    const float SunGain = 1.12f, AmbientGain = 0.72f;

    const float LampGain = 1.5f;

    /// <summary>
    /// A lamp fades out toward this distance from the camera, so that it does not pop when a nearer one takes its place.
    /// </summary>
    const float LampDistance = 110;

    readonly uint buffer = gl.GenBuffer();
    readonly List<(float Distance, int Index)> candidates = [];
    Block block;

    public void Upload(in CameraShot shot, Vector2 size, ShadowMap shadows)
    {
        var air = shot.Atmosphere;
        float fogRate = 1 / MathF.Max(air.FogEnd - air.FogStart, 0.01f);
        block = new()
        {
            WorldToClip = shot.View.WorldToClip,
            WorldToShadow = shadows.WorldToMap,
            EyeAndTime = new(shot.View.Eye, shot.Time),
            SunDirection = new(air.SunDirection.Normalized, shadows.TexelSize),
            SunLight = Linear(air.SunColor) * (air.SunIntensity * SunGain * air.Exposure),
            SkyLight = Linear(air.SkyAmbient) * (AmbientGain * air.Exposure),
            GroundLight = Linear(air.GroundAmbient) * (AmbientGain * air.Exposure),
            Lamplight = Linear(air.Lamplight) * (LampGain * air.Exposure),
            Zenith = air.Zenith.ToVector(),
            Horizon = air.Horizon.ToVector(),
            FogAndPixel = new(fogRate, -air.FogStart * fogRate, 1 / size.X, 1 / size.Y),
            GlowMark = shot.MarksGlow ? 1 : 0,
        };
        if (shot.MaxLights > 0) ChooseLights(shot);
        gl.BindBufferBase(BufferTargetARB.UniformBuffer, 0, buffer);
        gl.BufferData(BufferTargetARB.UniformBuffer, new ReadOnlySpan<Block>(in block), BufferUsageARB.StreamDraw);
    }

    /// <summary>Whether any of the shot's lamps reaches a box.</summary>
    public bool LightsTouch(in Bounds bounds)
    {
        for (int i = 0; i < block.LampCount; i++)
        {
            if (block.Lamps[i].Reaches(bounds)) return true;
        }
        return false;
    }

    public void Dispose() => gl.DeleteBuffer(buffer);

    /// <summary>
    /// The shaders take a colour's square as its light, which is far cheaper than the true curve and looks the same.
    /// </summary>
    public static Vector4 Linear(Color color) => color.ToVector() * color.ToVector();

    void ChooseLights(in CameraShot shot)
    {
        var frustum = new Frustum(shot.View);
        var lights = Light.Active;
        candidates.Clear();
        for (int i = 0; i < lights.Length; i++)
        {
            Vector3 at = lights[i].Transform.Position, reach = new(lights[i].Range);
            bool seen = lights[i] is { Intensity: > 0, Range: > 0 } && frustum.Touches(new(at - reach, at + reach));
            float distance = Vector3.Distance(at, shot.View.Eye);
            if (seen && distance < LampDistance) candidates.Add((distance, i));
        }
        candidates.Sort();

        block.LampCount = Math.Min(candidates.Count, Math.Min(shot.MaxLights, MostLights));
        for (int i = 0; i < block.LampCount; i++)
        {
            float fade = Maths.SmoothStep(LampDistance, LampDistance * 0.6f, candidates[i].Distance);
            block.Lamps[i] = Lamp.Of(lights[candidates[i].Index], fade * shot.Atmosphere.Exposure);
        }
    }

    // These are laid out as the shader's block is, and only the graphics card reads most of their fields.
    struct Block
    {
        public Matrix4x4 WorldToClip, WorldToShadow;
        public Vector4 EyeAndTime, SunDirection, SunLight, SkyLight, GroundLight, Lamplight, Zenith, Horizon, FogAndPixel;
        public Lamps Lamps;
        public int LampCount;
        public float GlowMark;
        public Vector2 Padding { get; set; }
    }

    [InlineArray(MostLights)]
    struct Lamps
    {
        Lamp first;
    }

    readonly record struct Lamp(Vector3 Position, float InverseRange, Vector3 Light, float ConeOffset, Vector4 ConeAxis)
    {
        /// <summary>The share of a cone's angle that is at full strength.</summary>
        const float Core = 0.35f;

        public static Lamp Of(Light light, float gain)
        {
            var shine = Linear(light.Color).AsVector3() * (light.Intensity * LampGain * gain);
            var lamp = new Lamp(light.Transform.Position, 1 / light.Range, shine, ConeOffset: 1, ConeAxis: default);
            if (light.SpotAngle >= 360) return lamp;
            float half = light.SpotAngle / 2 * Maths.DegToRad,
                sharpness = 1 / MathF.Max(MathF.Cos(half * Core) - MathF.Cos(half), 1e-4f);
            return lamp with { ConeAxis = new(light.Transform.Forward * sharpness, 0), ConeOffset = -MathF.Cos(half) * sharpness };
        }

        public bool Reaches(in Bounds bounds)
        {
            var axis = ConeAxis.AsVector3();
            float furthestAhead = Vector3.Dot(bounds.Center - Position, axis) + Vector3.Dot(bounds.Size / 2, Vector3.Abs(axis));
            return bounds.DistanceTo(Position) * InverseRange < 1 && (furthestAhead > 0 || ConeOffset > 0);
        }
    }
}
