/*
 * Compiles and links a vertex and a fragment shader, looks up the uniforms by the names of the
 * enums, and ties each sampler to its texture unit. The Set methods write to whichever program is
 * current, so this one must be in use first, as it is after ShaderLibrary.Use. Failure to compile
 * or link throws with the driver's log.
 */
using System.Runtime.InteropServices;

namespace Coachline.Desktop.Graphics;

/// <summary>The uniforms that change from draw to draw. A shader spells them in camel case.</summary>
internal enum Uniform { MeshToWorld, Tint, EmissionGloss, TextureArea, LightMapArea, ProbedLight, Weathering, Lamps, ScreenToSight, Stride }

/// <summary>The texture units, named like their samplers.</summary>
internal enum Slot { ColorMap, EmissionMap, LightMap, ShadowMap }

/// <summary>One compiled variant of a shader.</summary>
internal sealed class ShaderProgram
{
    private readonly GL gl;
    private readonly int[] locations;
    /// <summary>
    /// What was last sent as a single Vector4, by uniform; null until then, so the first value
    /// always goes out. A program keeps its uniforms while others are in use, so this stays true
    /// across switches.
    /// </summary>
    private readonly Vector4?[] lastValues;

    public ShaderProgram(GL gl, string vertexSource, string fragmentSource)
    {
        this.gl = gl;
        Handle = gl.CreateProgram();
        Attach(ShaderType.VertexShader, vertexSource);
        Attach(ShaderType.FragmentShader, fragmentSource);
        gl.LinkProgram(Handle);
        if (gl.GetProgram(Handle, ProgramPropertyARB.LinkStatus) == 0)
            throw new InvalidOperationException($"A shader does not link: {gl.GetProgramInfoLog(Handle)}");

        // Uniform1 below writes to the current program.
        gl.UseProgram(Handle);
        // The names come in the order of their values, which run from 0 without gaps, so a Uniform
        // serves as its own index.
        locations = Array.ConvertAll(Enum.GetNames<Uniform>(), Locate);
        lastValues = new Vector4?[locations.Length];
        foreach (var slot in Enum.GetValues<Slot>())
            gl.Uniform1(Locate(slot.ToString()), (int)slot);
    }

    public uint Handle { get; }

    public void Set(Uniform uniform, Vector2 value) => gl.Uniform2(locations[(int)uniform], value);

    public void Set(Uniform uniform, Vector4 value)
    {
        // A location below 0 means that this variant has no such uniform.
        if (locations[(int)uniform] < 0 || lastValues[(int)uniform] == value)
            return;
        lastValues[(int)uniform] = value;
        gl.Uniform4(locations[(int)uniform], value);
    }

    public void Set(Uniform uniform, ReadOnlySpan<Vector4> values) =>
        gl.Uniform4(locations[(int)uniform], MemoryMarshal.Cast<Vector4, float>(values));

    /// <summary>
    /// Passes the first of 16 floats by reference; the rest follow it in memory.
    /// </summary>
    public void Set(Uniform uniform, Matrix4x4 value) => gl.UniformMatrix4(locations[(int)uniform], 1, transpose: false, in value.M11);

    /// <summary>
    /// ColorMap is looked up as colorMap.
    /// </summary>
    private int Locate(string name) => gl.GetUniformLocation(Handle, char.ToLowerInvariant(name[0]) + name[1..]);

    private void Attach(ShaderType type, string source)
    {
        uint shader = gl.CreateShader(type);
        gl.ShaderSource(shader, source);
        gl.CompileShader(shader);
        if (gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
            throw new InvalidOperationException($"A shader does not compile: {gl.GetShaderInfoLog(shader)}");

        gl.AttachShader(Handle, shader);
        // The card only marks the shader for deletion here and keeps it as long as the program
        // holds it.
        gl.DeleteShader(shader);
    }
}
