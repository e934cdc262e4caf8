/*
 * Draws the renderers that SolidPass does not handle. Draw gives each one an Entry with a sort
 * key, sorts them, and lets the code for its kind write corners in world space into the shared
 * OverlayBatch. Since the batch draws whenever the texture changes, the sort order decides both
 * what covers what and how many calls are made.
 */
namespace Korvane.Desktop;

/// <summary>Draws particles, ribbons and see-through meshes from far to near.</summary>
internal sealed class SeeThroughPass(Graphics graphics, OverlayBatch batch)
{
    /// <summary>Within one band of distance, things are grouped by texture, which keeps a busy fight to few draw calls.</summary>
    private const float BandsPerDoubling = 2.5f;

    /// <summary>
    /// Opacity across a ribbon, where v runs from 0 to 1: full in the middle, about 0.56 a quarter
    /// of the way in, nothing at the edges.
    /// </summary>
    private static readonly Texture SoftBand = Texture.Paint(1, 32, (_, v) => new Rgba(1, 1, 1, MathF.Pow(4 * v * (1 - v), 2)));

    private readonly List<Entry> entries = [];

    public void Draw(List<Renderer> renderers, Camera camera)
    {
        var eye = new Eye(camera);
        entries.Clear();
        foreach (var renderer in renderers)
        {
            if (!SolidPass.Handles(renderer))
                entries.Add(EntryFor(renderer, eye));
        }

        entries.Sort(static (a, b) => a.Turn.CompareTo(b.Turn));
        DrawState.SeeThrough();
        foreach (var entry in entries)
            Add(entry, eye);
        batch.Flush();
    }

    private static Entry EntryFor(Renderer renderer, in Eye eye)
    {
        var texture = renderer.SharedMaterial?.Texture ?? renderer switch
        {
            ParticleEmitter => Texture.SoftSpot,
            RibbonRenderer => SoftBand,
            _ => Texture.White,
        };

        // The parts of one effect share their node's place, so they fall into one band and keep their order.
        float depth = eye.DepthOf(renderer is ParticleEmitter ? renderer.Node.Position : renderer.Bounds.Center);
        // A depth of 8 gives 3 * 2.5 = 7.5, hence band 7; a depth of 10 gives band 8, and depths
        // up to 1 give band 0. A negative order takes the highest band, which is drawn first.
        int band = renderer.Order < 0 ? int.MaxValue : (int)(MathF.Log2(MathF.Max(1, depth)) * BandsPerDoubling);
        bool addsLight = renderer.SharedMaterial?.Shading == Shading.Additive;
        // Compared from left to right, smallest first: far bands, low orders, blended before
        // additive, equal textures together, and only then the exact depth.
        return new Entry(renderer, texture, (-band, renderer.Order, addsLight, texture.Serial, -depth));
    }

    private void Add(in Entry entry, in Eye eye)
    {
        batch.Use(graphics.CopyOf(entry.Texture));
        var ink = new OverlayInk(entry.Renderer.SharedMaterial);
        switch (entry.Renderer)
        {
            case ParticleEmitter emitter:
                ParticleQuads.Add(batch, emitter, ink, eye);
                break;
            case RibbonRenderer ribbon:
                RibbonQuads.Add(batch, ribbon, ink, eye);
                break;
            case MeshRenderer { Mesh: { } mesh }:
                AddMesh(mesh, entry.Renderer.Node.WorldMatrix, ink);
                break;
        }
    }

    private void AddMesh(Mesh mesh, in Matrix4x4 toWorld, in OverlayInk ink)
    {
        uint plain = ink.Mix(Rgba.White);
        if (plain == 0)
            return;

        // The batch takes no indices, so a corner shared by several triangles is transformed and
        // added once for each.
        foreach (int i in mesh.Indices)
        {
            var uv = mesh.Uvs.IsEmpty ? new Vector2(0.5f) : mesh.Uvs[i];
            uint color = mesh.Colors.IsEmpty ? plain : ink.Mix(mesh.Colors[i]);
            batch.Add(ink.Vertex(Vector3.Transform(mesh.Positions[i], toWorld), uv, color));
        }
    }

    private readonly record struct Entry(Renderer Renderer, Texture Texture, (int, int, bool, int, float) Turn);
}
