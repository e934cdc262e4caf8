namespace Korvane.Engine;

/// <summary>See-through lines and spheres in the world, which last from one edit tick to the next.</summary>
public sealed class Guides
{
    private const int Meridians = 32, Parallels = 16;

    private readonly Mesh mesh = new();
    private readonly List<Vector3> corners = [];
    private readonly List<Rgba> colors = [];

    internal Guides() => new Node("guides").Add(new MeshRenderer(mesh, new Material("guides", Shading.Blended)));

    /// <summary>A pixel wide, as the main camera sees it now.</summary>
    public void Line(Vector3 from, Vector3 to, Rgba color)
    {
        if (Camera.Main is not { } camera)
            return;

        var across = Vector3.Cross(to - from, camera.Node.Forward).Normalized;
        var (atFrom, atTo) = (across * PixelAt(from, camera) / 2, across * PixelAt(to, camera) / 2);
        AddQuad(from - atFrom, from + atFrom, to + atTo, to - atTo, color);
    }

    public void Sphere(Vector3 center, float radius, Rgba color)
    {
        Vector3 At(int meridian, int parallel) =>
            center + Rotations.Euler(180f * parallel / Parallels, 360f * meridian / Meridians, 0) * Vector3.Up * radius;

        for (int i = 0; i < Meridians * Parallels; i++)
        {
            var (p, m) = Math.DivRem(i, Meridians);
            AddQuad(At(m, p), At(m + 1, p), At(m + 1, p + 1), At(m, p + 1), color);
        }
    }

    /// <summary>Shows what has been drawn since the last time, in place of what was shown.</summary>
    internal void Present()
    {
        mesh.Refill([.. corners], [.. Enumerable.Range(0, corners.Count)], [.. colors]);
        corners.Clear();
        colors.Clear();
    }

    private static float PixelAt(Vector3 point, Camera camera) =>
        Vector3.Distance(point, camera.ScreenToWorld(camera.WorldToScreen(point) + Vector3.Up));

    private void AddQuad(Vector3 a, Vector3 b, Vector3 c, Vector3 d, Rgba color)
    {
        corners.AddRange([a, b, c, a, c, d]);
        colors.AddRange(Enumerable.Repeat(color, corners.Count - colors.Count));
    }
}
