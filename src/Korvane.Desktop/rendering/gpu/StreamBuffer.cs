namespace Korvane.Desktop;

/// <summary>A buffer on the graphics card that is filled anew for each draw.</summary>
internal sealed unsafe class StreamBuffer : IDisposable
{
    public uint Id { get; } = Rlgl.LoadVertexBuffer(null, 0, true);

    public void Fill<T>(ReadOnlySpan<T> items)
        where T : unmanaged
    {
        // Fresh storage each time, so that the driver never waits for an earlier draw to finish with the old.
        Rlgl.EnableVertexBuffer(Id);
        fixed (T* data = items)
        {
            Gl.BufferData(Gl.VertexBuffer, items.Length * sizeof(T), data, Rlgl.STREAM_DRAW);
        }
    }

    public void Dispose() => Rlgl.UnloadVertexBuffer(Id);
}
