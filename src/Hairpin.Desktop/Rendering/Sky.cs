using Silk.NET.OpenGL;

namespace Hairpin.Desktop;

/// <summary>Draws the gradient, the sun or moon, the stars and the clouds on a dome, wherever nothing else was drawn.</summary>
sealed class Sky(GL gl, MeshCache meshes, TextureCache textures) : IDisposable
{
    /// <summary>Turns a second.</summary>
    const float CloudDrift = 1 / 2400f;

    readonly Mesh dome = new MeshBuilder().Sphere(Vector3.Zero, Vector3.One, sides: 48, rings: 24).ToMesh();
    readonly ShaderProgram day = new(gl, "Sky"), night = new(gl, "Sky", "NIGHT");

    public void Draw(in CameraShot shot)
    {
        var air = shot.Atmosphere;
        var program = air.Moon || air.Stars > 0 ? night : day;
        program.Use();
        program.Set("uSunColor", air.SunColor.ToVector());
        program.Set("uCloudColor", air.CloudColor.ToVector());
        program.Set("uClouds", new Vector2(shot.Time * CloudDrift % 1, 180 / CloudPanorama.Elevation));
        program.Set("uNight", new Vector2(air.Stars, air.Moon ? 1 : 0));
        textures.Bind(CloudPanorama.For(air.Clouds));
        gl.Disable(EnableCap.CullFace);
        gl.Disable(EnableCap.PolygonOffsetFill);
        meshes.Draw(dome);
    }

    public void Dispose()
    {
        day.Dispose();
        night.Dispose();
    }
}
