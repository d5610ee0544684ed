using Silk.NET.OpenGL;

namespace Quayside.Desktop;

/// <summary>Two files of the shaders folder, linked. Values are set on the program that is in use.</summary>
sealed class ShaderProgram
{
    readonly GL gl;
    readonly uint program;
    readonly Dictionary<string, int> locations = [];

    public ShaderProgram(GL gl, string vertexName, string fragmentName)
    {
        this.gl = gl;
        program = gl.CreateProgram();
        Attach(ShaderType.VertexShader, $"{vertexName}.vert");
        Attach(ShaderType.FragmentShader, $"{fragmentName}.frag");
        gl.LinkProgram(program);
        Require(gl.GetProgram(program, ProgramPropertyARB.LinkStatus), fragmentName, gl.GetProgramInfoLog(program));
    }

    public ShaderProgram Use() { gl.UseProgram(program); return this; }
    public ShaderProgram Set(string name, float value) { gl.Uniform1(Location(name), value); return this; }
    public ShaderProgram Set(string name, Vector2 value) { gl.Uniform2(Location(name), value); return this; }
    public ShaderProgram Set(string name, Vector3 value) { gl.Uniform3(Location(name), value); return this; }
    public ShaderProgram Set(string name, Color value) { gl.Uniform4(Location(name), value.R, value.G, value.B, value.A); return this; }
    public unsafe ShaderProgram Set(string name, Matrix4x4 value) { gl.UniformMatrix4(Location(name), 1, false, &value.M11); return this; }

    static void Require(int status, string name, string complaint)
    {
        if (status == 0) throw new HostException($"The graphics driver refuses the shader {name}: {complaint.ReplaceLineEndings(" ")}");
    }

    int Location(string name) => locations.TryGetValue(name, out int known) ? known : locations[name] = gl.GetUniformLocation(program, name);

    void Attach(ShaderType type, string file)
    {
        using var source = new StreamReader(typeof(ShaderProgram).Assembly.GetManifestResourceStream(file) ?? throw new FileNotFoundException(file));
        uint shader = gl.CreateShader(type);
        gl.ShaderSource(shader, source.ReadToEnd());
        gl.CompileShader(shader);
        Require(gl.GetShader(shader, ShaderParameterName.CompileStatus), file, gl.GetShaderInfoLog(shader));
        gl.AttachShader(program, shader);
        gl.DeleteShader(shader);
    }
}
