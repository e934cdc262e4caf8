namespace Korvane.Desktop;

/// <summary>What the passes share on the graphics card: meshes, textures, the view and a count of draw calls.</summary>
internal sealed unsafe class Graphics : IDisposable
{
    private const int SweepPeriod = 600;

    private readonly StreamBuffer view = new();
    private readonly StreamBuffer poses = new();
    private readonly StreamBuffer sifted = new();
    private readonly GpuCache<Mesh, GpuMesh> meshes;
    private readonly GpuCache<Texture, GpuTexture> textures;
    private readonly GpuCache<AtlasPage, GpuTexture> pages = new(page => new GpuTexture(page));
    private readonly GpuTexture noise;
    private int framesSinceSweep;
    private int sweptScene;

    public Graphics(Quality quality)
    {
        Quality = quality;
        Sieves = quality == Quality.Fast ? new SieveCrew() : null;
        meshes = new(mesh => new GpuMesh(mesh, poses));
        textures = new(texture => new GpuTexture(texture, quality));
        noise = new GpuTexture(RippleNoise.Make(), quality);
        noise.Bind(TextureSlot.Noise);
    }

    public Quality Quality { get; }

    /// <summary>Null on a real graphics card, which discards triangles faster than we could.</summary>
    public SieveCrew? Sieves { get; }

    public int DrawCalls { get; set; }
    public int MeshCount => meshes.Count;
    public int TextureCount => textures.Count + pages.Count;

    public ShaderProgram Compile(string name, params string[] switches) =>
        new(name, Quality == Quality.Fine ? [.. switches, "FINE"] : switches);

    public GpuMesh CopyOf(Mesh mesh)
    {
        if (meshes[mesh].Version != mesh.Version)
            meshes.Forget(mesh);
        return meshes[mesh];
    }

    public GpuTexture CopyOf(Texture? texture) => textures[texture ?? Texture.White];

    public GpuTexture CopyOf(AtlasPage page)
    {
        if (pages[page].Version != page.Version)
            pages[page].CatchUp(page);
        return pages[page];
    }

    public void SetPoses(ReadOnlySpan<PackedPose> copies) => poses.Fill(copies);

    /// <summary>Puts indices in a buffer of their own, and gives its id.</summary>
    public uint Upload(ReadOnlySpan<int> indices)
    {
        sifted.Fill(indices);
        return sifted.Id;
    }

    /// <summary>Aims the batches of a pass, and has the sieve, where there is one, start on them.</summary>
    public void Aim(ReadOnlySpan<MeshBatch> batches, in Sight sight)
    {
        foreach (var batch in batches)
            batch.Aim(sight);
        Sieves?.Start(batches, sight.WorldToClip);
    }

    public void SetViewport(PixelArea area)
    {
        Rlgl.Viewport(area.X, area.Y, area.Width, area.Height);
        Sieves?.Pixels = area.Size;
    }

    public void SetView(in ViewUniforms values)
    {
        view.Fill(new ReadOnlySpan<ViewUniforms>(in values));
        Gl.BindBufferBase(Gl.UniformBuffer, 0, view.Id);
    }

    /// <summary>
    /// A software renderer works out vertices on this thread and fills no pixel until it is told to. Telling it as we go lets
    /// its other threads fill one part of the picture while we prepare the next.
    /// </summary>
    public void HandOver()
    {
        if (Quality == Quality.Fast)
            Gl.Flush();
    }

    /// <summary>Sweeps now and then, and at each change of scene, so that menu and battle are never held together.</summary>
    public void BeginFrame()
    {
        DrawCalls = 0;
        if (++framesSinceSweep < SweepPeriod && sweptScene == Scenes.Current)
            return;

        (framesSinceSweep, sweptScene) = (0, Scenes.Current);
        meshes.Sweep();
        textures.Sweep();
        pages.Sweep();
    }

    public void ReleaseAll()
    {
        meshes.Clear();
        textures.Clear();
        pages.Clear();
    }

    public void Dispose()
    {
        ReleaseAll();
        Sieves?.Dispose();
        sifted.Dispose();
        noise.Dispose();
        poses.Dispose();
        view.Dispose();
    }
}
