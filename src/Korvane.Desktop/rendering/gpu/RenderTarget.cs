using Raylib_cs;

namespace Korvane.Desktop;

/// <summary>An off-screen picture with several samples to a pixel, which smooths the edges of what is drawn on it.</summary>
internal sealed unsafe class RenderTarget : IDisposable
{
    private readonly uint colorBuffer;

    public RenderTarget(int width, int height, int samples)
    {
        Width = width;
        Height = height;
        colorBuffer = Attach(FramebufferAttachType.ColorChannel0, Gl.Rgba8, samples);
        Attach(FramebufferAttachType.Depth, Gl.Depth24, samples);
    }

    public uint Id { get; } = Rlgl.LoadFramebuffer();
    public int Width { get; }
    public int Height { get; }

    /// <summary>Averages the samples into another framebuffer of the same size; 0 is the window.</summary>
    public void ResolveInto(uint framebuffer)
    {
        Rlgl.BindFramebuffer(Gl.ReadFramebuffer, Id);
        Rlgl.BindFramebuffer(Gl.DrawFramebuffer, framebuffer);
        Gl.BlitFramebuffer(0, 0, Width, Height, 0, 0, Width, Height, Gl.ColorBit, Gl.Nearest);
        Rlgl.EnableFramebuffer(framebuffer);
    }

    public void Dispose()
    {
        // Unloading a framebuffer frees its depth buffer, but not its colour buffer.
        Rlgl.UnloadFramebuffer(Id);
        uint buffer = colorBuffer;
        Gl.DeleteRenderbuffers(1, &buffer);
    }

    private uint Attach(FramebufferAttachType place, uint format, int samples)
    {
        uint buffer;
        Gl.GenRenderbuffers(1, &buffer);
        Gl.BindRenderbuffer(Gl.Renderbuffer, buffer);
        Gl.RenderbufferStorageMultisample(Gl.Renderbuffer, samples, format, Width, Height);
        Rlgl.FramebufferAttach(Id, buffer, place, FramebufferAttachTextureType.Renderbuffer, 0);
        return buffer;
    }
}
