namespace Korvane.Desktop;

/// <summary>Fills whatever the solid meshes have left uncovered with sky, sun and clouds.</summary>
internal sealed class SkyPass(Graphics graphics) : IDisposable
{
    private readonly ShaderProgram shader = graphics.Compile("sky");
    private readonly uint noVertices = Rlgl.LoadVertexArray();

    public void Draw()
    {
        DrawState.Behind();
        shader.Use();
        Rlgl.EnableVertexArray(noVertices);
        Rlgl.DrawVertexArray(0, 3);
        graphics.DrawCalls++;
    }

    public void Dispose()
    {
        shader.Dispose();
        Rlgl.UnloadVertexArray(noVertices);
    }
}
