using Silk.NET.OpenGL;

namespace Hairpin.Desktop;

/// <summary>Draws the gradient, the sun or moon, the stars and the clouds on a dome, wherever nothing else was drawn.</summary>
sealed class Sky(GL gl, MeshCache meshes, TextureCache textures) : IDisposable
{
    /// <summary>Turns a second.</summary>
    const float CloudDrift = 1 / 2400f;

    readonly Mesh dome = Dome();
    readonly ShaderProgram day = new(gl, "Sky"), night = new(gl, "Sky", "NIGHT");

    public void Draw(in CameraShot shot)
    {
        var air = shot.Atmosphere;
        var program = air.Moon || air.Stars > 0 ? night : day;
        program.Use();
        program.Set("uSunColor", air.SunColor.ToVector());
        program.Set("uCloudColor", air.CloudColor.ToVector());
        program.Set("uClouds", new Vector2(shot.Time * CloudDrift % 1, Maths.RadToDeg / CloudPanorama.Elevation));
        program.Set("uNight", new Vector2(air.Stars, air.Moon ? 1 : 0));
        textures.Bind(CloudPanorama.Painted.For(air.Clouds).Result);
        gl.Disable(EnableCap.CullFace);
        gl.Disable(EnableCap.PolygonOffsetFill);
        gl.DepthMask(false);
        meshes.Draw(dome);
        gl.DepthMask(true);
    }

    public void Dispose()
    {
        day.Dispose();
        night.Dispose();
    }

    /// <summary>It ends just under the horizon. Below that the picture was cleared to the horizon's colour.</summary>
    static Mesh Dome()
    {
        float[] elevations = [-3, 0, 4, 9, 15, 22, 30, 38, 46, 60, 75, 90];
        Vector2[] profile = [.. elevations.Select(degrees => new Vector2(float.CosPi(degrees / 180), float.SinPi(degrees / 180)))];
        return new MeshBuilder().Lathe(profile, sides: 48).ToMesh();
    }
}
