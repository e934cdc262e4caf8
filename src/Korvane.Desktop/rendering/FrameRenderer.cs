/*
 * Turns the cameras now shown into one picture, in a window or in memory. Each frame fits the
 * game's shape into the given size, sorts the cameras by depth and lets each draw its shadows,
 * then its world or its widgets, over what the earlier ones left. The passes share one Graphics,
 * and the camera list, visible list, target and area are fields refilled as a frame goes on, so
 * draws must not overlap. At fine quality all cameras draw into a multisampled target, which is
 * resolved into the destination at the end.
 */
namespace Korvane.Desktop;

/// <summary>Draws what the engine's cameras see, one over the other in order of depth. It needs an open window.</summary>
public sealed class FrameRenderer : IDisposable
{
    private const int SmoothSamples = 4;

    private readonly Graphics graphics;
    private readonly OverlayBatch overlays;
    private readonly ShadowPass shadows;
    private readonly SolidPass solids;
    private readonly SkyPass sky;
    private readonly SeeThroughPass seeThrough;
    private readonly InterfacePass widgets;
    private readonly List<Camera> cameras = [];
    private readonly List<Renderer> visible = [];
    /// <summary>
    /// Stays null until the first frame at fine quality, and is kept between frames while the size
    /// holds.
    /// </summary>
    private RenderTarget? smooth;
    private uint target;
    private PixelArea area;

    public FrameRenderer(Quality quality)
    {
        graphics = new Graphics(quality);
        overlays = new OverlayBatch(graphics);
        shadows = new ShadowPass(graphics);
        solids = new SolidPass(graphics);
        sky = new SkyPass(graphics);
        seeThrough = new SeeThroughPass(graphics, overlays);
        widgets = new InterfacePass(graphics, overlays, solids, seeThrough);
    }

    /// <summary>How many the last frame took.</summary>
    public int DrawCalls => graphics.DrawCalls;

    /// <summary>How many meshes and textures the graphics card holds now.</summary>
    public (int Meshes, int Textures) Resident => (graphics.MeshCount, graphics.TextureCount);

    /// <summary>Draws a frame into the window, with bars where its shape differs from the screen's.</summary>
    public void Draw(int width, int height) => Draw(framebuffer: 0, width, height);

    /// <summary>Draws a frame off screen, and gives its RGBA bytes with the top row first.</summary>
    public unsafe byte[] Capture(int width, int height)
    {
        using var picture = new RenderTarget(width, height, samples: 0);
        Draw(picture.Id, width, height);
        // Reads the framebuffer that is bound, so it must follow the draw directly, while the
        // picture still exists. The pixels come in unmanaged memory, which is copied and then
        // freed by hand.
        byte* pixels = Rlgl.ReadScreenPixels(width, height);
        byte[] copy = new Span<byte>(pixels, width * height * Texture.BytesPerPixel).ToArray();
        Raylib.MemFree(pixels);
        return copy;
    }

    /// <summary>Frees every mesh and texture now, instead of when it has long gone unused.</summary>
    public void ReleaseAll() => graphics.ReleaseAll();

    public void Dispose()
    {
        // Graphics goes last because the others were built on it.
        foreach (var part in (IDisposable?[])[smooth, sky, solids, shadows, overlays, graphics])
            part?.Dispose();
    }

    private void Draw(uint framebuffer, int width, int height)
    {
        graphics.BeginFrame();
        area = PixelArea.Letterbox(width, height);
        target = graphics.Quality == Quality.Fine ? SmoothTarget(width, height).Id : framebuffer;
        Rlgl.EnableFramebuffer(target);
        SortCameras();
        widgets.Prepare(cameras, IsForWidgets, area);
        // Black is needed where no camera will paint: in the bars, when there are no cameras, or
        // when the first one leaves its background alone. No clipping is on yet, so the clear
        // reaches the bars too.
        if (area != new PixelArea(0, 0, width, height) || cameras is not [{ } first, ..] || !PaintsOverAll(first))
        {
            DrawState.Clear(Rgba.Black);
        }

        foreach (var camera in cameras)
            Draw(camera);

        // Clipping would otherwise cut the resolve down to the last camera's area, and the next
        // frame's black clear with it.
        Rlgl.DisableScissorTest();
        smooth?.ResolveInto(framebuffer);
    }

    private static bool PaintsOverAll(Camera camera) => camera.Backdrop != Backdrop.None && !IsForWidgets(camera);

    private static bool IsForWidgets(Camera camera) => camera.Node.Get<UiCamera>() is { Enabled: true };

    private RenderTarget SmoothTarget(int width, int height)
    {
        // With no target yet, the null width equals no number, so the test fails and one is made.
        if (smooth?.Width == width && smooth.Height == height)
            return smooth;

        smooth?.Dispose();
        return smooth = new RenderTarget(width, height, SmoothSamples);
    }

    /// <summary>By insertion, which keeps cameras of equal depth in the order they were shown.</summary>
    private void SortCameras()
    {
        cameras.Clear();
        foreach (var camera in Camera.Shown)
        {
            int place = cameras.Count;
            // Only a strictly greater depth is passed: with 0 and 1 in the list, another 0 goes
            // between them.
            while (place > 0 && cameras[place - 1].Depth > camera.Depth)
                place--;
            cameras.Insert(place, camera);
        }
    }

    private void Draw(Camera camera)
    {
        var light = Light.For(camera);
        var view = ViewUniforms.For(camera, light);
        GatherVisible(camera);
        // The view goes by reference because its shadow fields are still zero and only this pass
        // can fill them, so it must run before the view is used.
        if (light is { ShadowRange: > 0 } && !camera.IsOrthographic)
            shadows.Draw(camera, light, ref view);

        // Bound anew for each camera, as the shadow pass may have left another target, viewport or
        // clip behind.
        Rlgl.EnableFramebuffer(target);
        graphics.SetViewport(area);
        DrawState.ClipTo(area);

        if (IsForWidgets(camera))
            widgets.Draw(visible, camera, view, area);
        else
            DrawWorld(camera, view, hasSky: camera.Backdrop == Backdrop.Sky && light is not null && !camera.IsOrthographic);
    }

    private void DrawWorld(Camera camera, in ViewUniforms view, bool hasSky)
    {
        graphics.SetView(view);
        // Without a backdrop only depth is cleared, so earlier cameras' colours stay. Under a sky
        // the alpha starts at 0, which lets a later pass find the pixels that no solid has
        // covered.
        DrawState.Clear(camera.Backdrop == Backdrop.None ? null : hasSky ? view.Horizon.WithAlpha(0) : camera.Background);
        solids.Draw(visible, camera, view);
        if (hasSky)
            sky.Draw();
        graphics.HandOver();
        seeThrough.Draw(visible, camera);
        graphics.HandOver();
    }

    private void GatherVisible(Camera camera)
    {
        visible.Clear();
        foreach (var renderer in Renderer.Shown)
        {
            // An emitter without live particles is skipped before the costlier question of whether
            // the camera sees it.
            if (renderer is not ParticleEmitter { LiveCount: 0 } && camera.Sees(renderer))
                visible.Add(renderer);
        }
    }
}
