/*
 * Draws the mesh renderers whose material is not see-through, in four rounds: near and distant for
 * the hard-edged shadings, then near and distant again for water and glint once the draw state has
 * changed. Each round refills the one shared set of batches, sorts it, aims it at the zone's
 * sight, and then sets up a shader for each batch before drawing it. Because the batches are
 * shared, a round must finish before the next one gathers.
 */
namespace Korvane.Desktop;

/// <summary>Draws the meshes that hide what is behind them: models and land first, then water over its bed.</summary>
internal sealed class SolidPass(Graphics graphics) : IDisposable
{
    private const float DefaultDeepAt = 20;

    private static readonly Rgba DefaultShallows = Rgba.Hex(0x5FD8CC);

    private readonly ZoneShaders nearShaders = new(graphics);
    private readonly ZoneShaders distantShaders = new(graphics, "DISTANT");
    private readonly ShaderProgram glint = graphics.Compile("surface", "GLOSSY", "GLINT");
    private readonly ShaderProgram unlit = graphics.Compile("unlit");
    private readonly Material plain = new("plain");
    private readonly MeshBatches batches = new();

    /// <summary>
    /// A renderer without a material yields null here, which is not true, so it counts as solid and
    /// Gather gives it the plain material.
    /// </summary>
    public static bool Handles(Renderer renderer) => renderer is MeshRenderer && renderer.SharedMaterial?.IsSeeThrough != true;

    public void Draw(List<Renderer> renderers, Camera camera, in ViewUniforms view)
    {
        var (near, distant) = (new Sight(camera, view, Zone.Near), new Sight(camera, view, Zone.Distant));
        DrawState.Solid();
        Draw(renderers, softEdged: false, near, nearShaders);
        Draw(renderers, softEdged: false, distant, distantShaders);
        DrawState.SoftEdged();
        Draw(renderers, softEdged: true, near, nearShaders);
        Draw(renderers, softEdged: true, distant, distantShaders);
    }

    public void Dispose()
    {
        foreach (var part in (IDisposable[])[nearShaders, distantShaders, glint, unlit])
            part.Dispose();
    }

    /// <summary>
    /// Splits the shadings in two, so that within a zone a renderer falls into just one of the two
    /// rounds.
    /// </summary>
    private static bool IsSoftEdged(Material material) => material.Shading is Shading.Water or Shading.Glint;

    private void Draw(List<Renderer> renderers, bool softEdged, in Sight sight, ZoneShaders shaders)
    {
        Gather(renderers, softEdged, sight);
        batches.SortForDrawing();
        graphics.Aim(batches.All, sight);
        foreach (var batch in batches.All)
        {
            Apply(batch.Material, batch.Mesh, shaders);
            batch.Draw(graphics);
        }

        graphics.HandOver();
    }

    /// <summary>
    /// The list may hold renderers that other passes draw, so Handles is asked again here. Meshes
    /// without triangles are dropped, and the graphics copy is fetched only for a mesh that passed
    /// every test.
    /// </summary>
    private void Gather(List<Renderer> renderers, bool softEdged, in Sight sight)
    {
        batches.Clear();
        foreach (var renderer in renderers)
        {
            var material = renderer.SharedMaterial ?? plain;
            if (Handles(renderer) && renderer is MeshRenderer { Mesh: { TriangleCount: > 0 } mesh, Node: var node }
                && IsSoftEdged(material) == softEdged
                && IsInSight(renderer.Bounds, mesh, node.Layer, sight))
            {
                batches.Add(node, mesh, graphics.CopyOf(mesh), material, sight.DistanceTo(renderer.Bounds));
            }
        }
    }

    /// <summary>A wide mesh is drawn patch by patch, and so needs only a part of it to be in sight.</summary>
    private static bool IsInSight(in Bounds bounds, Mesh mesh, int layer, in Sight sight) =>
        MeshPatch.Splits(mesh) ? sight.MayTakePartOf(bounds, layer) : sight.Takes(bounds, layer);

    /// <summary>
    /// Only water and the lit shadings differ by zone; unlit and glint use the same program near
    /// and far.
    /// </summary>
    private void Apply(Material material, GpuMesh mesh, ZoneShaders shaders)
    {
        switch (material.Shading)
        {
            case Shading.Water:
                ApplyWater(shaders.Water, material);
                break;
            case Shading.Unlit:
                ApplyUnlit(material);
                break;
            case Shading.Glint:
                ApplyGlint(material, mesh.Bounds);
                break;
            case Shading.Flashing:
                // The material's colour goes into the flash and the tint stays white, the reverse
                // of the default case, where the colour tints and the flash is black.
                ApplyLit(shaders.For(mesh), tint: Rgba.White, flash: material.Color, mesh.Strata);
                break;
            default:
                ApplyLit(shaders.For(mesh), tint: material.Color, flash: Rgba.Black, mesh.Strata);
                break;
        }
    }

    private static void ApplyLit(ShaderProgram shader, Rgba tint, Rgba flash, Strata? strata = null)
    {
        shader.Use();
        shader.Set("tint", tint);
        shader.Set("flash", flash);
        // Strata are set only for a mesh that has them, and for such a mesh ZoneShaders.For picks
        // the program built with STRATA. Glint passes none.
        if (strata is not null)
            shader.Set(strata);
    }

    private void ApplyGlint(Material material, Bounds bounds)
    {
        graphics.CopyOf(material.Texture).Bind(TextureSlot.Picture);
        ApplyLit(glint, material.Color, Rgba.White.Shaded(1 - material.GetFloat(Material.GlintEntrance, 1)));
        float perUnit = 1 / MathF.Max(bounds.Size.X, float.Epsilon);
        // With x * perUnit + atOrigin, the mesh's width spans 1 and its centre lands on the band's
        // offset. For a centre of 3, a width of 4 and an offset of 0.5, perUnit is 0.25 and
        // atOrigin -0.25, so x from 1 to 5 gives 0 to 1.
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

    private static void ApplyWater(ShaderProgram water, Material material)
    {
        water.Use();
        water.Set("deep", material.Color);
        water.Set("shallow", material.GetColor(Material.ShallowColor, DefaultShallows));
        // The depth is sent as its reciprocal: the default of 20 becomes 0.05.
        water.Set("scroll", new Vector4(material.TextureOffset, 1 / material.GetFloat(Material.DeepAt, DefaultDeepAt), 0));
    }
}
