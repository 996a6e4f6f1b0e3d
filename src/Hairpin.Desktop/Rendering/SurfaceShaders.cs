using Silk.NET.OpenGL;

namespace Hairpin.Desktop;

/// <summary>The switches of Surface.glsl, each defined there under its name in capitals.</summary>
[Flags]
enum Features
{
    Textured = 1,
    Cutout = 2,
    Blended = 4,
    Instanced = 8,
    Shadowed = 16,
    Soft = 32,
    Lamps = 64,
    Several = 128,
    Probed = 256,
}

/// <summary>
/// A program for each combination of shading and features, compiled when it is first needed. A software renderer runs
/// both sides of every branch, so each surface gets a program that holds only what it uses.
/// </summary>
sealed class SurfaceShaders(GL gl) : IDisposable
{
    readonly Dictionary<(Shading, Features), ShaderProgram> programs = [];

    public int Count => programs.Count;

    public ShaderProgram this[Shading shading, Features features] =>
        programs.TryGetValue((shading, features), out var program)
            ? program
            : programs[(shading, features)] = Compile(shading, features);

    public void Dispose()
    {
        foreach (var program in programs.Values) program.Dispose();
    }

    ShaderProgram Compile(Shading shading, Features features)
    {
        var names = Enum.GetValues<Features>().Where(feature => features.HasFlag(feature)).Select(feature => feature.ToString());
        var program = new ShaderProgram(gl, "Surface", names.Append(shading.ToString()).Select(name => name.ToUpperInvariant()));
        program.Use();
        program.Set("uTexture", Units.Texture);
        program.Set("uShadowMap", Units.Shadow);
        program.Set("uReflection", Units.Reflection);
        program.Set("uProbe", Units.Probe);
        return program;
    }
}
