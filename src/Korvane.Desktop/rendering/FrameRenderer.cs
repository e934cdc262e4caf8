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
    private readonly List<Camera> cameras = [];
    private readonly List<Renderer> visible = [];
    private readonly List<Renderer> slotted = [];
    private readonly UiDrawList widgets = new();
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
        byte* pixels = Rlgl.ReadScreenPixels(width, height);
        byte[] copy = new Span<byte>(pixels, width * height * Texture.BytesPerPixel).ToArray();
        Raylib.MemFree(pixels);
        return copy;
    }

    /// <summary>Frees every mesh and texture now, instead of when it has long gone unused.</summary>
    public void ReleaseAll() => graphics.ReleaseAll();

    public void Dispose()
    {
        foreach (var part in (IDisposable?[])[smooth, sky, solids, shadows, overlays, graphics])
            part?.Dispose();
    }

    private static void Clip(PixelArea clip) => Rlgl.Scissor(clip.X, clip.Y, clip.Width, clip.Height);

    private void Draw(uint framebuffer, int width, int height)
    {
        graphics.DrawCalls = 0;
        area = PixelArea.Letterbox(width, height);
        target = graphics.Quality == Quality.Fine ? SmoothTarget(width, height).Id : framebuffer;
        Rlgl.EnableFramebuffer(target);
        DrawState.Clear(Rgba.Black);

        SortCameras();
        foreach (var camera in cameras)
            Draw(camera);

        Rlgl.DisableScissorTest();
        smooth?.ResolveInto(framebuffer);
        graphics.EndFrame();
    }

    private RenderTarget SmoothTarget(int width, int height)
    {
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
        if (light is { ShadowRange: > 0 } && !camera.IsOrthographic)
            shadows.Draw(camera, light, ref view);

        Rlgl.EnableFramebuffer(target);
        Rlgl.Viewport(area.X, area.Y, area.Width, area.Height);
        Rlgl.EnableScissorTest();
        Clip(area);

        if (camera.Node.Get<UiCamera>() is { Enabled: true })
            DrawInterface(camera, view);
        else
            DrawWorld(camera, view, hasSky: camera.Backdrop == Backdrop.Sky && light is not null && !camera.IsOrthographic);
    }

    private void DrawWorld(Camera camera, in ViewUniforms view, bool hasSky)
    {
        graphics.SetView(view);
        DrawState.Clear(camera.Backdrop == Backdrop.None ? null : hasSky ? view.Horizon.WithAlpha(0) : camera.Background);
        solids.Draw(visible, camera);
        if (hasSky)
            sky.Draw();
        seeThrough.Draw(visible, camera);
    }

    /// <summary>Widgets in their order, each slot's models in its turn, and on top the models that have no slot.</summary>
    private void DrawInterface(Camera camera, in ViewUniforms view)
    {
        if (camera.Backdrop == Backdrop.Color)
            DrawState.Clear(camera.Background);

        widgets.Build(camera, area.Size);
        foreach (var batch in widgets.Batches)
        {
            Clip(area.Within(batch.Clip));
            if (batch.Page is { } page)
                DrawQuads(page, widgets.Vertices.Slice(batch.FirstVertex, batch.VertexCount));
            else
                DrawModels(batch.Models, camera, view);
        }

        Clip(area);
        DrawModels(slot: null, camera, view);
    }

    private void DrawQuads(AtlasPage page, ReadOnlySpan<UiVertex> corners)
    {
        static OverlayVertex Of(in UiVertex corner) => new(new Vector3(corner.Position, 0), corner.Uv, corner.Colour.Packed);

        graphics.SetView(ViewUniforms.ForPixels(area.Size));
        DrawState.Flat();
        overlays.Use(graphics.CopyOf(page));
        for (int i = 0; i < corners.Length; i += 4)
            overlays.AddQuad(Of(corners[i]), Of(corners[i + 1]), Of(corners[i + 2]), Of(corners[i + 3]));
        overlays.Flush();
    }

    private void DrawModels(Node? slot, Camera camera, in ViewUniforms view)
    {
        slotted.Clear();
        foreach (var renderer in visible)
        {
            if (renderer.Node.GetAbove<ModelSlot>()?.Node == slot)
                slotted.Add(renderer);
        }

        if (slotted.Count == 0)
            return;

        graphics.SetView(view);
        DrawState.Clear();
        solids.Draw(slotted, camera);
        seeThrough.Draw(slotted, camera);
    }

    private void GatherVisible(Camera camera)
    {
        visible.Clear();
        foreach (var renderer in Renderer.Shown)
        {
            if (renderer is not ParticleEmitter { LiveCount: 0 } && camera.Sees(renderer))
                visible.Add(renderer);
        }
    }
}
