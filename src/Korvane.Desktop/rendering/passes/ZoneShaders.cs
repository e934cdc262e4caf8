namespace Korvane.Desktop;

/// <summary>The shaders that come in a full form for what is near, and in a cheaper one for what is distant.</summary>
internal sealed class ZoneShaders(Graphics graphics, params string[] switches) : IDisposable
{
    public ShaderProgram Matt { get; } = graphics.Compile("surface", switches);
    public ShaderProgram Glossy { get; } = graphics.Compile("surface", [.. switches, "GLOSSY"]);
    public ShaderProgram Banded { get; } = graphics.Compile("surface", [.. switches, "STRATA"]);
    public ShaderProgram Water { get; } = graphics.Compile("water", switches);

    /// <summary>A mesh with strata is drawn matt.</summary>
    public ShaderProgram For(GpuMesh mesh) => mesh.Strata is not null ? Banded : mesh.IsGlossy ? Glossy : Matt;

    public void Dispose()
    {
        foreach (var shader in (ShaderProgram[])[Matt, Glossy, Banded, Water])
            shader.Dispose();
    }
}
