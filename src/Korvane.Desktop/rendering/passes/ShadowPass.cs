/*
 * Renders the scene's depth as the sun sees it into a square map that stays bound to the shadow
 * slot. Draw first fits a box around the space ahead of the camera and writes it into the view,
 * because the Sight that picks casters reads its frustum from there. It then gathers the casters
 * into batches and draws them with the depth shader. Whoever draws next must set its own
 * framebuffer and viewport.
 */
using FramebufferAttachTextureType = Raylib_cs.FramebufferAttachTextureType;
using FramebufferAttachType = Raylib_cs.FramebufferAttachType;

namespace Korvane.Desktop;

/// <summary>Draws the depth of what stands in the sun just ahead of the camera, for surfaces to compare theirs with.</summary>
internal sealed unsafe class ShadowPass : IDisposable
{
    /// <summary>
    /// As shares of the shadow range: the box is centred 0.45 ahead of the camera and reaches 0.55
    /// to each side. When the camera looks square to the light, the map thus covers from 0.1 behind
    /// it to 1 ahead.
    /// </summary>
    private const float CenterShare = 0.45f;
    private const float HalfWidthShare = 0.55f;
    private const float HalfDepthShare = 2;

    private readonly Graphics graphics;
    private readonly ShaderProgram shader;
    private readonly MeshBatches batches = new();
    private readonly Material anyMaterial = new("shadow");
    private readonly uint framebuffer = Rlgl.LoadFramebuffer();
    private readonly int size;

    public ShadowPass(Graphics graphics)
    {
        this.graphics = graphics;
        shader = graphics.Compile("shadow");
        size = graphics.Quality == Quality.Fine ? 3072 : 1024;

        Rlgl.ActiveTextureSlot((int)TextureSlot.Shadow);
        uint map = Rlgl.LoadTextureDepth(size, size, false);
        Rlgl.TextureParameters(map, Rlgl.TEXTURE_MIN_FILTER, Rlgl.TEXTURE_FILTER_LINEAR);
        Rlgl.TextureParameters(map, Rlgl.TEXTURE_MAG_FILTER, Rlgl.TEXTURE_FILTER_LINEAR);
        Rlgl.FramebufferAttach(framebuffer, map, FramebufferAttachType.Depth, FramebufferAttachTextureType.Texture2D, 0);
        // The compare mode goes to whichever texture is bound, so the map is bound first. It makes
        // a lookup return the outcome of a depth comparison instead of the depth.
        Rlgl.EnableTexture(map);
        Gl.TexParameter(Gl.Texture2D, Gl.CompareMode, Gl.CompareWithReference);
        Rlgl.EnableFramebuffer(framebuffer);
        // The framebuffer has depth but no colour attached, so colour output is turned off.
        Gl.DrawBuffer(0);
        Rlgl.DisableFramebuffer();
    }

    /// <summary>Fills the map and tells the view about it. It leaves the map as the target of drawing.</summary>
    public void Draw(Camera camera, Light light, ref ViewUniforms view)
    {
        // The width of one texel in the world: a range of 100 on a map of 1024 gives 110 / 1024,
        // about 0.11. Fit needs it for its rounding.
        view.ShadowTexel = 2 * HalfWidthShare * light.ShadowRange / size;
        view.ShadowStrength = light.ShadowStrength;
        view.WorldToShadow = Fit(camera, light, view.ShadowTexel);
        graphics.SetView(view);

        var sight = new Sight(camera, view, Zone.Casters);
        GatherCasters(camera, sight, view.ToSun);

        Rlgl.EnableFramebuffer(framebuffer);
        graphics.SetViewport(new PixelArea(0, 0, size, size));
        // A scissor left on would limit the clearing as well as the drawing.
        Rlgl.DisableScissorTest();
        DrawState.Clear();
        DrawState.Solid();
        shader.Use();
        graphics.Aim(batches.All, sight);
        foreach (var batch in batches.All)
            batch.Draw(graphics);
    }

    public void Dispose()
    {
        shader.Dispose();
        // Rlgl deletes the attached depth texture along with the framebuffer, so the map needs no
        // field of its own.
        Rlgl.UnloadFramebuffer(framebuffer);
    }

    private static Matrix4x4 Fit(Camera camera, Light light, float texel)
    {
        float range = light.ShadowRange;
        // Taken into the light's own axes, since the rows and columns of the map run along these
        // and the rounding must follow them.
        var center = light.Node.DirectionToLocal(camera.Node.Position + camera.Node.Forward * range * CenterShare);

        // Moving by whole texels keeps the edges of shadows from crawling as the camera flies.
        center = Vector3.Round(center / texel) * texel;
        return Projections.From(light.Node.DirectionToWorld(center), light.Node.Rotation)
            * Projections.Orthographic(new Vector2(range * HalfWidthShare), -range * HalfDepthShare, range * HalfDepthShare);
    }

    private void GatherCasters(Camera camera, in Sight sight, Vector3 toSun)
    {
        batches.Clear();
        var view = new Frustum(camera.WorldToClip);
        var fall = new ShadowFall(toSun, LowestReceiver(camera, sight));
        foreach (var renderer in Renderer.Shown)
        {
            if (renderer is MeshRenderer { CastsShadow: true, Mesh: { TriangleCount: > 0 } mesh, Node: var node }
                && renderer.SharedMaterial?.Shading is null or Shading.Diffuse or Shading.Flashing
                && camera.Draws(node.Layer)
                && sight.Takes(renderer.Bounds, node.Layer)
                && fall.MayShowIn(view, renderer.Bounds))
            {
                // One material for all casters leaves only the mesh and its mirroring to split
                // batches. The distance does not matter, as these batches are never sorted.
                batches.Add(node, mesh, graphics.CopyOf(mesh), anyMaterial, distance: 0);
            }
        }
    }

    /// <summary>The bottom of everything in view that the map covers: no shadow that is drawn falls lower.</summary>
    private static float LowestReceiver(Camera camera, in Sight sight)
    {
        // If nothing in view can take a shadow, this stays infinite, and ShadowFall then moves
        // casters by nothing and tests just their own boxes.
        float lowest = float.PositiveInfinity;
        foreach (var renderer in Renderer.Shown)
        {
            var box = renderer.Bounds;
            if (box.Min.Y < lowest && camera.Sees(renderer) && sight.Takes(box, renderer.Node.Layer))
                lowest = box.Min.Y;
        }

        return lowest;
    }
}
