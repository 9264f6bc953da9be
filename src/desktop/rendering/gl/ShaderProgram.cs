/*
 * Builds a shader program from sources embedded in the assembly and sets its uniforms by name. The
 * constructor puts a shared header before both sources, expands their includes, compiles and
 * links, and throws with the driver's log when a step fails. Afterwards Use must come before the
 * setters, because OpenGL applies them to the current program, while Location looks names up in
 * this one.
 */
using System.Text.RegularExpressions;
using Silk.NET.OpenGL;

namespace Pelorix.Desktop;

/// <summary>
/// A linked pair of shaders from <c>rendering/shaders</c>. The files carry no version line and may
/// <c>#include "other.glsl"</c>. The setters act on the program in use and ignore uniforms that it lacks.
/// </summary>
public sealed unsafe partial class ShaderProgram : IDisposable
{
    readonly GL gl;
    readonly uint handle;
    readonly Dictionary<string, int> locations = [];

    public ShaderProgram(GL gl, string vertexFile, string fragmentFile, params string[] defines)
    {
        this.gl = gl;
        // OpenGL wants the version before anything else, so it leads here, and the defines follow
        // so that they hold for included text too.
        string header = "#version 330 core\n" + string.Concat(defines.Select(name => $"#define {name}\n"));
        handle = gl.CreateProgram();
        Attach(ShaderType.VertexShader, vertexFile, header);
        Attach(ShaderType.FragmentShader, fragmentFile, header);
        gl.LinkProgram(handle);
        if (gl.GetProgram(handle, ProgramPropertyARB.LinkStatus) == 0)
            throw new InvalidOperationException($"{vertexFile} and {fragmentFile} do not link: {gl.GetProgramInfoLog(handle)}");
    }

    public void Use() => gl.UseProgram(handle);

    public void Set(string name, int value) => gl.Uniform1(Location(name), value);

    public void Set(string name, float value) => gl.Uniform1(Location(name), value);

    public void Set(string name, Vector2 value) => gl.Uniform2(Location(name), value.X, value.Y);

    public void Set(string name, Vector3 value) => gl.Uniform3(Location(name), value.X, value.Y, value.Z);

    public void Set(string name, Vector4 value) => gl.Uniform4(Location(name), value.X, value.Y, value.Z, value.W);

    /// <summary>In the shader, <c>matrix * vector</c> then equals <c>Vector4.Transform(vector, matrix)</c>.</summary>
    public void Set(string name, Matrix4x4 value) => gl.UniformMatrix4(Location(name), 1, false, (float*)&value);

    public void Dispose() => gl.DeleteProgram(handle);

    /// <summary>
    /// A name the program lacks gives -1, which is cached as well and which OpenGL ignores in the
    /// setters.
    /// </summary>
    int Location(string name)
    {
        if (!locations.TryGetValue(name, out int location))
            locations[name] = location = gl.GetUniformLocation(handle, name);
        return location;
    }

    void Attach(ShaderType type, string file, string header)
    {
        uint shader = gl.CreateShader(type);
        gl.ShaderSource(shader, header + ReadSource(file));
        gl.CompileShader(shader);
        if (gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
            throw new InvalidOperationException($"{file} does not compile: {gl.GetShaderInfoLog(shader)}");
        gl.AttachShader(handle, shader);
        // This only marks the shader for deletion: it lives on while attached and goes with the
        // program.
        gl.DeleteShader(shader);
    }

    static string ReadSource(string file)
    {
        using var reader = new StreamReader(
            typeof(ShaderProgram).Assembly.GetManifestResourceStream(file)
            ?? throw new FileNotFoundException($"There is no shader named {file}."));
        // Included text is expanded in turn, so files must not include each other in a circle. A
        // file included twice is pasted twice.
        return IncludeLine().Replace(reader.ReadToEnd(), line => ReadSource(line.Groups[1].Value));
    }

    [GeneratedRegex("^#include \"(.+)\"", RegexOptions.Multiline)]
    private static partial Regex IncludeLine();
}
