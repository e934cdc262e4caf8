namespace Korvane.Desktop;

/// <summary>What the passes share on the graphics card: meshes, textures, the view and a count of draw calls.</summary>
internal sealed unsafe class Graphics : IDisposable
{
    private readonly StreamBuffer view = new();
    private readonly StreamBuffer poses = new();
    private readonly GpuCache<Mesh, GpuMesh> meshes;
    private readonly GpuCache<Texture, GpuTexture> textures;
    private readonly GpuCache<AtlasPage, GpuTexture> pages = new(page => new GpuTexture(page));
    private readonly GpuTexture noise;

    public Graphics(Quality quality)
    {
        Quality = quality;
        meshes = new(mesh => new GpuMesh(mesh, poses));
        textures = new(texture => new GpuTexture(texture, quality));
        noise = new GpuTexture(RippleNoise.Make(), quality);
        noise.Bind(TextureSlot.Noise);
    }

    public Quality Quality { get; }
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

    public void SetView(in ViewUniforms values)
    {
        view.Fill(new ReadOnlySpan<ViewUniforms>(in values));
        Gl.BindBufferBase(Gl.UniformBuffer, 0, view.Id);
    }

    public void EndFrame()
    {
        meshes.EndFrame();
        textures.EndFrame();
        pages.EndFrame();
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
        noise.Dispose();
        poses.Dispose();
        view.Dispose();
    }
}
