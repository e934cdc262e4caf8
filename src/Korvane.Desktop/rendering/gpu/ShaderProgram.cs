/*
 * Builds a shader program from embedded source text and sets its uniforms by name. The constructor
 * puts the text together, compiles it and ties the samplers to their texture units. After that a
 * caller must call Use before Set, because a uniform is written to whichever program is in use.
 * Uniforms keep their values between draws, which is why the last Strata can be remembered and not
 * sent again.
 */
using Raylib_cs;

namespace Korvane.Desktop;

/// <summary>A compiled file of the shaders folder, which holds both stages and is switched by defined words.</summary>
internal sealed unsafe class ShaderProgram : IDisposable
{
    private readonly uint id;
    private readonly Dictionary<string, int> locations = [];
    private Strata? strata;

    public ShaderProgram(string name, params string[] switches)
    {
        // The switches come first so that the common text sees them too. VARYING becomes out in
        // one stage and in in the other, so one declaration serves both.
        string body = string.Concat(switches.Select(word => $"#define {word}\n")) + Source("common") + Source(name);
        using var vertex = new AnsiBuffer($"#version 330\n#define VERTEX\n#define VARYING out\n{body}");
        using var fragment = new AnsiBuffer($"#version 330\n#define VARYING in\n{body}");
        id = Rlgl.LoadShaderCode(vertex.AsPointer(), fragment.AsPointer());
        // Rlgl falls back to its default shader when compiling fails, so that id counts as a
        // failure as well as 0.
        if (id == 0 || id == Rlgl.GetShaderIdDefault())
            throw new StartRefusedException($"The graphics driver could not compile the game's {name} shader.");

        Use();
        Set("picture", TextureSlot.Picture);
        Set("noise", TextureSlot.Noise);
        Set("shadowMap", TextureSlot.Shadow);
    }

    public void Use() => Rlgl.EnableShader(id);

    public void Set(string name, Vector4 value) => Rlgl.SetUniform(Locate(name), &value, (int)ShaderUniformDataType.Vec4, 1);

    public void Set(string name, Rgba color) => Set(name, color.ToVector());

    /// <summary>Hands over the bands that a surface shader paints, unless they are those that it was given last.</summary>
    public void Set(Strata bands)
    {
        if (bands == strata)
            return;

        strata = bands;
        Span<float> tops = stackalloc float[Strata.MostBands - 1];
        Span<Vector3> paints = stackalloc Vector3[Strata.MostBands];
        // Tops that the bands leave unset stay at the largest float, higher than any real height.
        tops.Fill(float.MaxValue);
        bands.Tops.CopyTo(tops);
        for (int i = 0; i < bands.Paints.Length; i++)
            paints[i] = bands.Paints[i].ToVector().AsVector3();

        fixed (void* topData = tops, paintData = paints)
        {
            // Sends the full arrays, not just the bands in use, so nothing remains of a longer set
            // given before.
            Rlgl.SetUniform(Locate("strataTops"), topData, (int)ShaderUniformDataType.Float, tops.Length);
            Rlgl.SetUniform(Locate("strataPaints"), paintData, (int)ShaderUniformDataType.Vec3, paints.Length);
        }
    }

    public void Dispose() => Rlgl.UnloadShaderProgram(id);

    private static string Source(string name)
    {
        using var stream = typeof(ShaderProgram).Assembly.GetManifestResourceStream($"shaders/{name}")
            ?? throw new FileNotFoundException($"There is no shader named {name}.");
        return new StreamReader(stream).ReadToEnd();
    }

    private void Set(string name, TextureSlot slot) => Rlgl.SetUniform(Locate(name), &slot, (int)ShaderUniformDataType.Int, 1);

    /// <summary>
    /// Asks the driver once per name. A uniform that the compiler dropped gives -1, which is cached
    /// too, and OpenGL ignores writes to it.
    /// </summary>
    private int Locate(string name)
    {
        if (!locations.TryGetValue(name, out int location))
        {
            using var text = new AnsiBuffer(name);
            locations[name] = location = Rlgl.GetLocationUniform(id, text.AsPointer());
        }

        return location;
    }
}
