namespace Korvane.Desktop;

/// <summary>Draws the meshes that hide what is behind them: models and land first, then water over its bed.</summary>
internal sealed class SolidPass(Graphics graphics) : IDisposable
{
    private const float DefaultDeepAt = 20;

    private static readonly Rgba DefaultShallows = Rgba.Hex(0x5FD8CC);

    private readonly ShaderProgram matt = graphics.Compile("surface");
    private readonly ShaderProgram glossy = graphics.Compile("surface", "GLOSSY");
    private readonly ShaderProgram glint = graphics.Compile("surface", "GLOSSY", "GLINT");
    private readonly ShaderProgram unlit = graphics.Compile("unlit");
    private readonly ShaderProgram water = graphics.Compile("water");
    private readonly Material plain = new("plain");
    private readonly MeshBatches opaque = new();
    private readonly MeshBatches softEdged = new();

    public static bool Handles(Renderer renderer) => renderer is MeshRenderer && renderer.SharedMaterial?.IsSeeThrough != true;

    public void Draw(List<Renderer> renderers, Camera camera)
    {
        var sight = new Sight(camera);
        Gather(renderers, sight);
        DrawState.Solid();
        Draw(opaque, sight);
        DrawState.SoftEdged();
        Draw(softEdged, sight);
    }

    public void Dispose()
    {
        foreach (var shader in (ShaderProgram[])[matt, glossy, glint, unlit, water])
            shader.Dispose();
    }

    private void Gather(List<Renderer> renderers, in Sight sight)
    {
        opaque.Clear();
        softEdged.Clear();
        foreach (var renderer in renderers)
        {
            if (!Handles(renderer) || renderer is not MeshRenderer { Mesh: { TriangleCount: > 0 } mesh })
                continue;

            var material = renderer.SharedMaterial ?? plain;
            var batches = material.Shading is Shading.Water or Shading.Glint ? softEdged : opaque;
            batches.Add(renderer.Node, mesh, graphics.CopyOf(mesh), material, sight.DistanceTo(renderer.Bounds));
        }
    }

    private void Draw(MeshBatches batches, in Sight sight)
    {
        batches.SortForDrawing();
        foreach (var batch in batches.All)
        {
            Apply(batch.Material, batch.Mesh);
            batch.Draw(graphics, sight);
        }
    }

    private void Apply(Material material, GpuMesh mesh)
    {
        switch (material.Shading)
        {
            case Shading.Water:
                ApplyWater(material);
                break;
            case Shading.Unlit:
                ApplyUnlit(material);
                break;
            case Shading.Glint:
                ApplyGlint(material, mesh.Bounds);
                break;
            case Shading.Flashing:
                ApplyLit(mesh.IsGlossy ? glossy : matt, tint: Rgba.White, flash: material.Color);
                break;
            default:
                ApplyLit(mesh.IsGlossy ? glossy : matt, tint: material.Color, flash: Rgba.Black);
                break;
        }
    }

    private static void ApplyLit(ShaderProgram shader, Rgba tint, Rgba flash)
    {
        shader.Use();
        shader.Set("tint", tint);
        shader.Set("flash", flash);
    }

    private void ApplyGlint(Material material, Bounds bounds)
    {
        graphics.CopyOf(material.Texture).Bind(TextureSlot.Picture);
        ApplyLit(glint, material.Color, Rgba.White.Shaded(1 - material.GetFloat(Material.GlintEntrance, 1)));
        float perUnit = 1 / MathF.Max(bounds.Size.X, float.Epsilon);
        float atOrigin = material.GetOffset(Material.GlintBand).X - bounds.Center.X * perUnit;
        glint.Set("band", new Vector4(perUnit, atOrigin, material.GetFloat(Material.GlintStrength), 0));
    }

    private void ApplyUnlit(Material material)
    {
        graphics.CopyOf(material.Texture).Bind(TextureSlot.Picture);
        unlit.Use();
        unlit.Set("tint", material.Color);
        unlit.Set("scroll", material.TextureOffset.AsVector4());
    }

    private void ApplyWater(Material material)
    {
        water.Use();
        water.Set("deep", material.Color);
        water.Set("shallow", material.GetColor(Material.ShallowColor, DefaultShallows));
        water.Set("scroll", new Vector4(material.TextureOffset, 1 / material.GetFloat(Material.DeepAt, DefaultDeepAt), 0));
    }
}
