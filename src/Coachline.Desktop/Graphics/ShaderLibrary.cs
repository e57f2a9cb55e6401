/*
 * Builds a program from embedded sources for each combination of kind, features and lamp count,
 * and keeps it for later calls. Use returns the program already made current, so that its uniforms
 * can be set at once. It skips the switch when the program is in use, which holds only while
 * programs are switched through here.
 */
namespace Coachline.Desktop.Graphics;

/// <summary>Compiles the variants of the embedded shaders as they are first asked for.</summary>
internal sealed class ShaderLibrary(GL gl)
{
    private readonly Dictionary<(ShaderKind, Features, int), ShaderProgram> compiled = [];
    private ShaderProgram? inUse;

    public ShaderProgram Use(ShaderKind kind, Features features = Features.None, int lamps = 0)
    {
        if (!compiled.TryGetValue((kind, features, lamps), out var program))
            compiled[(kind, features, lamps)] = program = Compile(kind, features, lamps);

        if (inUse != program)
            gl.UseProgram(program.Handle);
        return inUse = program;
    }

    private static string Read(string file)
    {
        using var reader =
            new StreamReader(typeof(ShaderLibrary).Assembly.GetManifestResourceStream(file) ?? throw new FileNotFoundException(file));
        return reader.ReadToEnd();
    }

    private static string Source(string file, Features features, int lamps)
    {
        // Textured | Instanced gives the lines #define TEXTURED and #define INSTANCED; no features
        // give #define NONE.
        var definitions = features.ToString().ToUpperInvariant().Split(", ").Select(name => $"#define {name}\n");
        string body = Read(file).Replace("#include \"view.glsl\"", Read("view.glsl"));
        // GLSL wants the version before all else, so the definitions are put between it and the
        // body.
        return $"#version 330 core\n#define LAMPS {lamps}\n{string.Concat(definitions)}{body}";
    }

    private ShaderProgram Compile(ShaderKind kind, Features features, int lamps)
    {
        string name = kind.ToString().ToLowerInvariant();
        // The other kinds share one vertex shader, screen.vert.
        string vertexName = kind is ShaderKind.Surface or ShaderKind.Flat ? name : "screen";
        return new ShaderProgram(gl, Source($"{vertexName}.vert", features, lamps), Source($"{name}.frag", features, lamps));
    }
}

internal enum ShaderKind { Surface, Sky, Glow, Blur, Finish, Flat }
