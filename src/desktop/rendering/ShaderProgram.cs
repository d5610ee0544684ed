/*
 * Builds a GPU program from shader text embedded in the assembly as resources, and sets its
 * uniforms. The constructor expands the includes, compiles both stages and links them, and throws
 * a HostException with the driver's log if a step fails. After that, callers chain Use, Set and
 * Sample, each of which returns the program. Use must come first, because a uniform call writes to
 * whichever program is current.
 */
using Silk.NET.OpenGL;

namespace Quayside.Desktop;

/// <summary>NAME.vert and NAME.frag of the shaders folder, linked. Values are set on the program that is in use.</summary>
sealed class ShaderProgram
{
    const string Include = "#include ";

    readonly GL gl;
    readonly uint program;
    /// <summary>
    /// A name that the linked program does not have is kept too, as -1, which OpenGL ignores when a
    /// value is set.
    /// </summary>
    readonly Dictionary<string, int> locations = [];

    /// <param name="fragment">The fragment shader's name, where it is another.</param>
    public ShaderProgram(GL gl, string name, string? fragment = null)
    {
        this.gl = gl;
        program = gl.CreateProgram();
        Attach(ShaderType.VertexShader, $"{name}.vert");
        Attach(ShaderType.FragmentShader, $"{fragment ?? name}.frag");
        gl.LinkProgram(program);
        Require(gl.GetProgram(program, ProgramPropertyARB.LinkStatus), name, gl.GetProgramInfoLog(program));
    }

    public ShaderProgram Use() { gl.UseProgram(program); return this; }
    public ShaderProgram Set(string name, float value) { gl.Uniform1(Location(name), value); return this; }
    public ShaderProgram Set(string name, Vector2 value) { gl.Uniform2(Location(name), value); return this; }
    public ShaderProgram Set(string name, Vector3 value) { gl.Uniform3(Location(name), value); return this; }
    public ShaderProgram Set(string name, Color value) { gl.Uniform4(Location(name), value.R, value.G, value.B, value.A); return this; }
    public ShaderProgram Sample(string sampler, int unit) { gl.Uniform1(Location(sampler), unit); return this; }
    /// <summary>
    /// The matrix goes over untransposed: rows meant for row vectors are read as columns, so a
    /// shader multiplies matrix by vector.
    /// </summary>
    public unsafe ShaderProgram Set(string name, Matrix4x4 value) { gl.UniformMatrix4(Location(name), 1, false, &value.M11); return this; }

    static string Source(string file)
    {
        using var text = new StreamReader(typeof(ShaderProgram).Assembly.GetManifestResourceStream(file)
            ?? throw new FileNotFoundException(file));
        // Trimming drops carriage returns and indentation, so an indented include is still
        // recognised below.
        var lines = text.ReadToEnd().Split('\n', StringSplitOptions.TrimEntries);
        return string.Join('\n', lines.Select(line =>
            line.StartsWith(Include, StringComparison.Ordinal) ? Source(line[Include.Length..]) : line));
    }

    static void Require(int status, string name, string complaint)
    {
        if (status == 0) throw new HostException($"The graphics driver refuses the shader {name}: {complaint.ReplaceLineEndings(" ")}");
    }

    int Location(string name) =>
        locations.TryGetValue(name, out int known) ? known : locations[name] = gl.GetUniformLocation(program, name);

    void Attach(ShaderType type, string file)
    {
        uint shader = gl.CreateShader(type);
        gl.ShaderSource(shader, Source(file));
        gl.CompileShader(shader);
        Require(gl.GetShader(shader, ShaderParameterName.CompileStatus), file, gl.GetShaderInfoLog(shader));
        gl.AttachShader(program, shader);
        // Only marks the shader for deletion: it lives on while it is attached to the program.
        gl.DeleteShader(shader);
    }
}
