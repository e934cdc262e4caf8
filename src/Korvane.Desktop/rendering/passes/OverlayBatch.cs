/*
 * Gathers triangles in memory and draws them in one call whenever the texture changes. A caller
 * names the texture with Use, adds corners and ends with Flush, without which the last run would
 * stay undrawn. Blended and additive corners can share a run, because OverlayInk has already
 * multiplied their colours and gives additive ones an alpha of 0.
 */
using System.Runtime.InteropServices;

namespace Korvane.Desktop;

/// <summary>Collects see-through triangles, blended and additive alike, for one draw call to each run of a texture.</summary>
internal sealed unsafe class OverlayBatch : IDisposable
{
    private readonly Graphics graphics;
    private readonly ShaderProgram shader;
    private readonly StreamBuffer buffer = new();
    private readonly uint layout = Rlgl.LoadVertexArray();
    private readonly List<OverlayVertex> vertices = [];
    private GpuTexture? texture;

    public OverlayBatch(Graphics graphics)
    {
        this.graphics = graphics;
        shader = graphics.Compile("overlay");
        // The array records the buffer and attributes set while it is enabled, so Flush only has
        // to enable it again. The offsets must follow the fields of OverlayVertex: 12 bytes of
        // position, 8 of texture coordinates, 4 of colour.
        Rlgl.EnableVertexArray(layout);
        Rlgl.EnableVertexBuffer(buffer.Id);
        VertexInput.Floats(VertexInput.Position, 3, sizeof(OverlayVertex), offset: 0);
        VertexInput.Floats(VertexInput.Uv, 2, sizeof(OverlayVertex), offset: 12);
        VertexInput.Bytes(VertexInput.Color, 4, sizeof(OverlayVertex), offset: 20);
        Rlgl.DisableVertexArray();
    }

    public void Use(GpuTexture next)
    {
        if (next != texture)
            Flush();
        texture = next;
    }

    /// <summary>Every three make a triangle.</summary>
    public void Add(in OverlayVertex corner) => vertices.Add(corner);

    /// <summary>The corners come in order around the quad.</summary>
    public void AddQuad(in OverlayVertex a, in OverlayVertex b, in OverlayVertex c, in OverlayVertex d) =>
        vertices.AddRange(a, b, c, a, c, d);

    public void Flush()
    {
        if (vertices.Count == 0)
            return;

        texture?.Bind(TextureSlot.Picture);
        shader.Use();
        buffer.Fill<OverlayVertex>(CollectionsMarshal.AsSpan(vertices));
        Rlgl.EnableVertexArray(layout);
        Rlgl.DrawVertexArray(0, vertices.Count);
        graphics.DrawCalls++;
        vertices.Clear();
    }

    public void Dispose()
    {
        shader.Dispose();
        buffer.Dispose();
        Rlgl.UnloadVertexArray(layout);
    }
}
