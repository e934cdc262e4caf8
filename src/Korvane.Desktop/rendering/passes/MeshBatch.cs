using System.Runtime.InteropServices;

namespace Korvane.Desktop;

/// <summary>The copies of one mesh in one material that a single call draws.</summary>
internal sealed class MeshBatch
{
    private readonly List<PackedPose> poses = [];
    private readonly FaceSieve sieve = new();
    private int[] patches = [];
    private int patchCount;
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
    public void LetGo()
    {
        (first, Mesh, Material) = (null, null, null);
        sieve.LetGo();
    }

    private bool IsOutOfSight => patchCount == 0 && Mesh.Patches.Length > 0;

    public void Add(in PackedPose pose, float distance)
    {
        poses.Add(pose);
        Distance = MathF.Min(Distance, distance);
    }

    /// <summary>Its place in the pass that is being sifted.</summary>
    public int Turn { get; set; }

    /// <summary>How many indices sifting can keep at the most: all of those in sight.</summary>
    public int MostKept { get; private set; }

    /// <summary>Finds the patches in sight, which <see cref="Sift"/> and <see cref="Draw"/> then keep to.</summary>
    public void Aim(in Sight sight)
    {
        if (patches.Length < Mesh.Patches.Length)
            patches = new int[Mesh.Patches.Length];
        patchCount = FindPatchesInSight(sight, patches);
        MostKept = Mesh.Patches.Length == 0 ? Mesh.IndexCount : 0;
        foreach (int number in patches.AsSpan(0, patchCount))
            MostKept += Mesh.Patches[number].IndexCount;
    }

    /// <summary>
    /// Drops the triangles that would leave no mark, and keeps the rest in the store from the given place on. It touches
    /// nothing that drawing changes.
    /// </summary>
    public void Sift(in Matrix4x4 worldToClip, Vector2 pixels, int[] store, int first)
    {
        sieve.Begin(CollectionsMarshal.AsSpan(poses), worldToClip, pixels, store, first);
        if (!IsOutOfSight)
            Mesh.PourInto(sieve, patches.AsSpan(0, patchCount));
    }

    /// <summary>Draws with whatever shader is in use.</summary>
    public void Draw(Graphics graphics)
    {
        // Awaited even when out of sight, since the batch may be refilled as soon as this returns.
        graphics.Sieves?.Await(this);
        if (IsOutOfSight)
        {
            return;
        }

        if (graphics.Sieves is not null)
        {
            if (sieve.Count > 0)
            {
                BeginCall(graphics);
                Mesh.Draw(graphics.Upload(sieve.Kept), sieve.Count, poses.Count);
            }

            return;
        }

        BeginCall(graphics);
        if (patchCount == 0)
        {
            Mesh.Draw(poses.Count);
        }
        else
        {
            Mesh.Draw(patches.AsSpan(0, patchCount));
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
