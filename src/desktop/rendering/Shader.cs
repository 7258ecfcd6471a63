/*
 * Compiles a GLSL vertex and fragment source and links them into one program, whose uniforms are
 * then set by name. The constructor throws if a stage fails to compile or the pair fails to link.
 * Set writes to the program in use, so Use or UseFor must come first; the values then stay with
 * the program from draw to draw.
 */
using Silk.NET.OpenGL;

namespace Hearthline.Desktop;

/// <summary>A linked pair of shaders.</summary>
internal sealed unsafe class Shader
{
    private readonly GL _gl;
    private readonly uint _program;
    private readonly Dictionary<string, int> _locations = [];

    public Shader(GL gl, string vertex, string fragment)
    {
        _gl = gl;
        _program = _gl.CreateProgram();
        Attach(ShaderType.VertexShader, vertex);
        Attach(ShaderType.FragmentShader, fragment);
        _gl.LinkProgram(_program);
        if (_gl.GetProgram(_program, ProgramPropertyARB.LinkStatus) == 0)
            throw Refused(_gl.GetProgramInfoLog(_program));
    }

    public Shader Use()
    {
        _gl.UseProgram(_program);
        return this;
    }

    /// <summary>
    /// The argument's type picks the overload: a sampler such as depths needs an int, and OpenGL
    /// refuses an int for a float uniform.
    /// </summary>
    public void Set(string name, int value) => _gl.Uniform1(Location(name), value);

    public void Set(string name, float value) => _gl.Uniform1(Location(name), value);

    public void Set(string name, Vector2 value) => _gl.Uniform2(Location(name), value);

    public void Set(string name, Vector3 value) => _gl.Uniform3(Location(name), value);

    public void Set(string name, Vector4 value) => _gl.Uniform4(Location(name), value);

    public void Set(string name, Colour value) => _gl.Uniform4(Location(name), value.R, value.G, value.B, value.A);

    /// <summary>
    /// Untransposed, the matrix's rows arrive as GLSL columns, so matrix * vector there equals
    /// vector * matrix here.
    /// </summary>
    public void Set(string name, Matrix4x4 value) => _gl.UniformMatrix4(Location(name), 1, false, (float*)&value);

    /// <summary>Uses a shader that is built on <see cref="Shaders.ToonVertex"/>, and tells it the view and the light.</summary>
    public void UseFor(in Viewpoint view, Lighting light, float time)
    {
        // M34 is what makes w depend on depth; without it, eye goes out as a direction with no
        // position.
        var orthographic = view.Projection.M34 == 0;
        Use().Set("viewProjection", view.ViewProjection);
        Set("eye", orthographic ? -view.Placement.Z : view.Placement.W);
        Set("inkWidth", view.InkWidth);
        Set("time", time);
        Set("sunDirection", Vector3.Normalize(light.SunDirection));
        Set("sun", light.Sun);
        Set("shade", light.Shade);
        Set("rim", light.Rim);
        Set("fogColour", light.Fog);
        Set("fogRange", new Vector2(light.FogStart, light.FogEnd));
    }

    private static StartupException Refused(string log) =>
        new($"the graphics driver refused a shader: {log.ReplaceLineEndings(" ")}");

    private int Location(string name)
    {
        // A name that the program lacks gives -1, which is cached too and which OpenGL ignores:
        // UseFor can set sun on the ink shader, which has none.
        if (!_locations.TryGetValue(name, out var location))
            _locations[name] = location = _gl.GetUniformLocation(_program, name);
        return location;
    }

    private void Attach(ShaderType type, string source)
    {
        var shader = _gl.CreateShader(type);
        _gl.ShaderSource(shader, "#version 330 core\n" + source);
        _gl.CompileShader(shader);
        if (_gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
            throw Refused(_gl.GetShaderInfoLog(shader));
        _gl.AttachShader(_program, shader);
        // Only marks it for deletion: OpenGL keeps a shader while it is attached.
        _gl.DeleteShader(shader);
    }
}
