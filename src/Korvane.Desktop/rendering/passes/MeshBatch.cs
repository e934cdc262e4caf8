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

    /// <summary>Through its node, a batch that is put by would keep a whole scene alive long after its end.</summary>
    public void LetGo() => (first, Mesh, Material) = (null, null, null);

    public void Add(in PackedPose pose, float distance)
    {
        poses.Add(pose);
        Distance = MathF.Min(Distance, distance);
    }

    /// <summary>Draws with whatever shader is in use.</summary>
    public void Draw(Graphics graphics, in Sight sight)
    {
        Span<int> patches = stackalloc int[Mesh.Patches.Length];
        patches = patches[..FindPatchesInSight(sight, patches)];
        if (patches.IsEmpty && Mesh.Patches.Length > 0)
        {
            return;
        }

        if (graphics.Sieve is { } sieve)
        {
            DrawSifted(graphics, sieve, sight, patches);
            return;
        }

        BeginCall(graphics);
        if (patches.IsEmpty)
        {
            Mesh.Draw(poses.Count);
        }
        else
        {
            Mesh.Draw(patches);
        }
    }

    private void DrawSifted(Graphics graphics, FaceSieve sieve, in Sight sight, ReadOnlySpan<int> patches)
    {
        sieve.Begin(CollectionsMarshal.AsSpan(poses), sight.WorldToClip);
        Mesh.PourInto(sieve, patches);
        if (sieve.Count > 0)
        {
            BeginCall(graphics);
            Mesh.Draw(sieve, poses.Count);
        }
    }

    private unsafe void BeginCall(Graphics graphics)
    {
        // In a left-handed world, a triangle that faces the eye runs clockwise on the screen.
        Gl.FrontFace(poses[0].Mirrors ? Gl.CounterClockwise : Gl.Clockwise);
        graphics.SetPoses(CollectionsMarshal.AsSpan(poses));
        graphics.DrawCalls++;
    }

    /// <summary>Lists their numbers from near to far, and tells how many there are.</summary>
    private int FindPatchesInSight(in Sight sight, Span<int> numbers)
    {
        Span<float> distances = stackalloc float[Mesh.Patches.Length];
        int count = 0;
        for (int i = 0; i < Mesh.Patches.Length; i++)
        {
            var box = Mesh.Patches[i].Bounds.Transformed(first.WorldMatrix);
            if (sight.Takes(box, first.Layer))
            {
                numbers[count] = i;
                distances[count++] = sight.DistanceTo(box);
            }
        }

        distances[..count].Sort(numbers[..count]);
        return count;
    }
}
