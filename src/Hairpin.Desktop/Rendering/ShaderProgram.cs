/*
 * Builds a linked vertex and fragment pair from one embedded GLSL resource and sets its uniforms
 * by name. The constructor puts the defines ahead of the text that Read has expanded, has Attach
 * compile the result once for each stage, and then links. Afterwards a caller makes the program
 * current with Use before any Set, since the uniform calls write to whichever program is current.
 */
using System.Text.RegularExpressions;
using Silk.NET.OpenGL;

namespace Hairpin.Desktop;

/// <summary>
/// A program from one file of Shaders/, which is compiled once with VERTEX defined and once with FRAGMENT.
/// It may <c>#include "Other.glsl"</c>. Setting a uniform that it does not use does nothing.
/// </summary>
sealed unsafe partial class ShaderProgram : IDisposable
{
    readonly GL gl;
    readonly uint handle;
    readonly Dictionary<string, int> locations = [];

    public ShaderProgram(GL gl, string name, params IEnumerable<string> defines)
    {
        this.gl = gl;
        handle = gl.CreateProgram();
        string source = string.Concat(defines.Select(define => $"#define {define}\n")) + Read($"{name}.glsl");
        Attach(ShaderType.VertexShader, "VERTEX", "out", source);
        Attach(ShaderType.FragmentShader, "FRAGMENT", "in", source);
        gl.LinkProgram(handle);
        if (gl.GetProgram(handle, ProgramPropertyARB.LinkStatus) == 0)
            throw new InvalidOperationException($"The shader {name} does not link: {gl.GetProgramInfoLog(handle)}");
    }

    public void Use() => gl.UseProgram(handle);

    public void Set(string name, int value) => gl.Uniform1(Locate(name), value);

    public void Set(string name, float value) => gl.Uniform1(Locate(name), value);

    public void Set(string name, Vector2 value) => gl.Uniform2(Locate(name), value.X, value.Y);

    public void Set(string name, Vector3 value) => gl.Uniform3(Locate(name), value.X, value.Y, value.Z);

    public void Set(string name, Vector4 value) => gl.Uniform4(Locate(name), value.X, value.Y, value.Z, value.W);

    /// <summary>In the shader it goes on the left: <c>matrix * point</c>.</summary>
    public void Set(string name, Matrix4x4 value) => gl.UniformMatrix4(Locate(name), 1, false, &value.M11);

    public void Dispose() => gl.DeleteProgram(handle);

    static string Read(string file)
    {
        using var reader = new StreamReader(typeof(ShaderProgram).Assembly.GetManifestResourceStream(file)
            ?? throw new FileNotFoundException($"There is no shader {file}."));
        // Each include gives way to the named resource's text, itself expanded the same way, so
        // includes may nest but must not form a circle.
        return Include().Replace(reader.ReadToEnd(), match => Read(match.Groups[1].Value));
    }

    [GeneratedRegex("#include \"(.+)\"")]
    private static partial Regex Include();

    void Attach(ShaderType type, string stage, string varying, string source)
    {
        uint shader = gl.CreateShader(type);
        // GLSL wants the version ahead of everything else, so the shader's own text must leave it
        // out. VARYING turns into "out" for the vertex stage and "in" for the fragment stage,
        // which lets one declaration serve both ends.
        gl.ShaderSource(shader, $"#version 330 core\n#define {stage}\n#define VARYING {varying}\n{source}");
        gl.CompileShader(shader);
        if (gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
            throw new InvalidOperationException($"A {stage} shader does not compile: {gl.GetShaderInfoLog(shader)}");
        gl.AttachShader(handle, shader);
        // While attached, the shader is only marked for deletion; it goes when the program does.
        gl.DeleteShader(shader);
    }

    /// <summary>
    /// A name that the program lacks yields -1, which is remembered like any other location, and
    /// OpenGL ignores a uniform set at -1.
    /// </summary>
    int Locate(string name) => locations.TryGetValue(name, out int at) ? at : locations[name] = gl.GetUniformLocation(handle, name);
}
