/*
 * Builds a GL program from a vertex and a fragment source, and sets its uniforms by name. The
 * constructor expands includes, compiles both stages, links them and then lists the uniforms with
 * their locations and types. Each Set looks its name up in that list and writes to whichever
 * program is in use, so Use has to come before it.
 */
using System.Text.RegularExpressions;
using Silk.NET.OpenGL;

namespace Veltrane.Desktop.Drawing;

/// <summary>A compiled shader. Setting a value that it does not use does nothing.</summary>
internal sealed unsafe partial class GpuProgram : IDisposable
{
    private const string EffectFolder = "ImageEffect/";
    private readonly GL gl;
    private readonly uint name;
    private readonly Dictionary<string, (int Location, UniformType Type)> uniforms = [];

    public GpuProgram(GL gl, string shader)
    {
        (this.gl, name) = (gl, gl.CreateProgram());
        // Image effects share one vertex stage: "ImageEffect/a" pairs ImageEffect/screen.vert with
        // ImageEffect/a.frag.
        string vertexShader = shader.StartsWith(EffectFolder, StringComparison.Ordinal) ? EffectFolder + "screen" : shader;
        Attach(ShaderType.VertexShader, vertexShader + ".vert", "#define VERTEX\n");
        Attach(ShaderType.FragmentShader, shader + ".frag", "");
        gl.LinkProgram(name);
        if (gl.GetProgram(name, ProgramPropertyARB.LinkStatus) == 0)
            throw new InvalidOperationException($"The shader {shader} does not link: {gl.GetProgramInfoLog(name)}");
        // Only uniforms that the linked program really uses are active, so one that the compiler
        // dropped is missing here and Set passes over it.
        for (uint i = 0; i < gl.GetProgram(name, ProgramPropertyARB.ActiveUniforms); i++)
        {
            string uniform = gl.GetActiveUniform(name, i, out _, out var type);
            uniforms[uniform] = (gl.GetUniformLocation(name, uniform), type);
        }
    }

    /// <summary>The last view whose camera and atmosphere the shader was given.</summary>
    public long View { get; set; }

    public void Use() => gl.UseProgram(name);

    public bool Uses(string uniform) => uniforms.ContainsKey(uniform);

    /// <summary>Sets a float, a vector or a texture's unit, from as many of the four numbers as it takes.</summary>
    public void Set(string uniform, Vector4 value)
    {
        if (!uniforms.TryGetValue(uniform, out var slot))
            return;
        switch (slot.Type)
        {
            case UniformType.Float:
                gl.Uniform1(slot.Location, value.X);
                break;
            case UniformType.FloatVec2:
                gl.Uniform2(slot.Location, value.X, value.Y);
                break;
            case UniformType.FloatVec3:
                gl.Uniform3(slot.Location, value.X, value.Y, value.Z);
                break;
            case UniformType.FloatVec4:
                gl.Uniform4(slot.Location, value);
                break;
            default:
                // Samplers take their texture unit as an integer, so 2.0 is sent as 2; a float
                // call would be an error in GL.
                gl.Uniform1(slot.Location, (int)value.X);
                break;
        }
    }

    public void Set(string uniform, float x, float y = 0) => Set(uniform, new Vector4(x, y, 0, 0));

    /// <summary>
    /// The matrix is sent untransposed: its rows in memory become GLSL's columns, so a shader
    /// multiplies with the matrix on the left of the vector.
    /// </summary>
    public void Set(string uniform, Matrix4x4 matrix)
    {
        if (uniforms.TryGetValue(uniform, out var slot))
            gl.UniformMatrix4(slot.Location, 1, false, (float*)&matrix);
    }

    public void Dispose() => gl.DeleteProgram(name);

    /// <summary>
    /// Pastes included files in recursively, with paths counted from the shaders folder and not
    /// from the including file; includes must not form a circle.
    /// </summary>
    private static string Source(string file) =>
        Include().Replace(Assets.Require<string>("shaders/" + file), include => Source(include.Groups[1].Value));

    [GeneratedRegex("#include \"(.+)\"")]
    private static partial Regex Include();

    private void Attach(ShaderType type, string file, string defines)
    {
        uint stage = gl.CreateShader(type);
        // The version has to come before all other code, so the sources leave it out; VERTEX lets
        // shared text tell the stages apart.
        gl.ShaderSource(stage, "#version 330 core\n" + defines + Source(file));
        gl.CompileShader(stage);
        if (gl.GetShader(stage, ShaderParameterName.CompileStatus) == 0)
            throw new InvalidOperationException($"The shader {file} does not compile: {gl.GetShaderInfoLog(stage)}");
        gl.AttachShader(name, stage);
        // An attached shader is only marked here, and GL frees it along with the program.
        gl.DeleteShader(stage);
    }
}
