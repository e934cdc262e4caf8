using System.Runtime.InteropServices;

namespace Korvane.Desktop;

/// <summary>The copies of one mesh in one material that a single call draws.</summary>
internal sealed class MeshBatch
{
    private readonly List<PackedPose> poses = [];
    [Late] private Node first;

    [Late] public GpuMesh Mesh { get; private set; }
    [Late] public Material Material { get; private set; }

    /// <summary>From the eye to the nearest copy.</summary>
    public float Distance { get; private set; }

    public void Begin(Node node, GpuMesh mesh, Material material)
    {
        (first, Mesh, Material, Distance) = (node, mesh, material, float.MaxValue);
        poses.Clear();
    }

    public void Add(in PackedPose pose, float distance)
    {
        poses.Add(pose);
        Distance = MathF.Min(Distance, distance);
    }

    /// <summary>Draws with whatever shader is in use.</summary>
    public void Draw(Graphics graphics, in Sight sight)
    {
        if (Mesh.Patches.Length > 0)
        {
            DrawPatchesInSight(graphics, sight);
            return;
        }

        BeginCall(graphics);
        Mesh.Draw(poses.Count);
    }

    private unsafe void BeginCall(Graphics graphics)
    {
        // In a left-handed world, a triangle that faces the eye runs clockwise on the screen.
        Gl.FrontFace(poses[0].Mirrors ? Gl.CounterClockwise : Gl.Clockwise);
        graphics.SetPoses(CollectionsMarshal.AsSpan(poses));
        graphics.DrawCalls++;
    }

    private void DrawPatchesInSight(Graphics graphics, in Sight sight)
    {
        Span<int> numbers = stackalloc int[Mesh.Patches.Length];
        Span<float> distances = stackalloc float[Mesh.Patches.Length];
        int count = 0;
        for (int i = 0; i < Mesh.Patches.Length; i++)
        {
            var box = Mesh.Patches[i].Bounds.Transformed(first.WorldMatrix);
            if (!sight.Takes(box, first.Layer))
                continue;

            numbers[count] = i;
            distances[count++] = sight.DistanceTo(box);
        }

        if (count == 0)
            return;

        BeginCall(graphics);
        distances[..count].Sort(numbers[..count]);
        Mesh.Draw(numbers[..count]);
    }
}
