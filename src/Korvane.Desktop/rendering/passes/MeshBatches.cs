using System.Runtime.InteropServices;

namespace Korvane.Desktop;

/// <summary>Gathers renderers by mesh and material, so that a forest or a column of tanks takes one draw call.</summary>
internal sealed class MeshBatches
{
    private readonly Dictionary<(Mesh, Material, bool), MeshBatch> byLook = [];
    private readonly List<MeshBatch> batches = [];
    private readonly Stack<MeshBatch> spare = [];

    public ReadOnlySpan<MeshBatch> All => CollectionsMarshal.AsSpan(batches);

    public void Clear()
    {
        foreach (var batch in batches)
        {
            batch.LetGo();
            spare.Push(batch);
        }

        batches.Clear();
        byLook.Clear();
    }

    public void Add(Node node, Mesh mesh, GpuMesh copy, Material material, float distance)
    {
        var pose = PackedPose.Of(node.WorldMatrix);
        var look = (mesh, material, pose.Mirrors);

        // Each copy of a wide mesh shows other patches, so it cannot share a call.
        if (copy.Patches.Length > 0 || !byLook.TryGetValue(look, out var batch))
        {
            batch = spare.Count > 0 ? spare.Pop() : new MeshBatch();
            batch.Begin(node, copy, material);
            batches.Add(byLook[look] = batch);
        }

        batch.Add(pose, distance);
    }

    /// <summary>Near before far and land last, so that hidden pixels fail the depth test before they are shaded.</summary>
    public void SortForDrawing() =>
        batches.Sort(static (a, b) => (a.Mesh.Patches.Length > 0, a.Distance).CompareTo((b.Mesh.Patches.Length > 0, b.Distance)));
}
