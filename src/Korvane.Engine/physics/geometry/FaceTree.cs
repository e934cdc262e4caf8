/*
 * Answers ray and box queries on a mesh's triangles, in the mesh's own space. The constructor
 * sorts the faces in place while it grows the branches, so each branch covers one unbroken run of
 * faces. Both queries walk the branches by index: one step on enters a subtree, and a jump to Next
 * passes over it. Nothing changes after construction, and a mesh without faces has no branches, so
 * queries find nothing.
 */
namespace Korvane.Engine;

/// <summary>
/// The triangles of one mesh, sorted into nested boxes. Split once from the top, which for a whole terrain takes a
/// small part of the time that inserting each triangle into a dynamic tree does.
/// </summary>
internal sealed class FaceTree
{
    private const int LeafSize = 4;
    private const float Padding = 1e-3f;

    private readonly Face[] faces;

    // Depth first: a branch's subtree follows it directly, so a walk needs no stack.
    private readonly Branch[] branches;

    public FaceTree(ReadOnlySpan<Vector3> positions, ReadOnlySpan<int> indices)
    {
        var solid = new List<Face>(indices.Length / 3);
        for (int i = 0; i + 2 < indices.Length; i += 3)
        {
            var face = new Face(positions[indices[i]], positions[indices[i + 1]], positions[indices[i + 2]]);
            // A triangle without area faces nowhere, and FindNearest reads a zero normal as no
            // hit.
            if (face.Outward != Vector3.Zero)
                solid.Add(face);
        }

        faces = [.. solid];
        var grown = new List<Branch>(faces.Length);
        if (faces.Length > 0)
            Grow(grown, 0, faces.Length);
        branches = [.. grown];
    }

    public bool FindNearest(in Probe probe, out float distance, out Vector3 outward)
    {
        distance = float.MaxValue;
        outward = Vector3.Zero;
        for (int at = 0; at < branches.Length;)
        {
            ref readonly var branch = ref branches[at];
            (float enter, float leave) = branch.Bounds.Crossing(probe);
            // Distance is the best hit so far, so each nearer face lets more of the later boxes be
            // passed over.
            if (enter > leave || enter > distance || leave < 0)
            {
                at = branch.Next;
                continue;
            }

            foreach (ref readonly var face in FacesOf(branch))
            {
                if (face.IsHitBy(probe, out float along) && along <= distance)
                    (distance, outward) = (along, face.Outward);
            }

            // From a branch with children this enters the first; from a leaf it equals Next.
            at++;
        }

        return outward != Vector3.Zero;
    }

    public void Gather(in Bounds region, List<Face> found)
    {
        for (int at = 0; at < branches.Length;)
        {
            ref readonly var branch = ref branches[at];
            if (!branch.Bounds.Meets(region))
            {
                at = branch.Next;
                continue;
            }

            foreach (ref readonly var face in FacesOf(branch))
            {
                if (face.Bounds.Meets(region))
                    found.Add(face);
            }

            at++;
        }
    }

    private ReadOnlySpan<Face> FacesOf(in Branch branch) => faces.AsSpan(branch.First, branch.Count);

    private Bounds Grow(List<Branch> grown, int first, int count)
    {
        int at = grown.Count;
        // Holds the parent's place ahead of its children, as Next is known only once both are
        // grown. Six faces split evenly give a root with Next 3 and leaves with Next 2 and 3.
        grown.Add(default);
        if (count <= LeafSize)
        {
            grown[at] = new Branch(Around(faces.AsSpan(first, count)), first, count, Next: at + 1);
        }
        else
        {
            int lower = Split(faces.AsSpan(first, count));
            var both = Grow(grown, first, lower).Including(Grow(grown, first + lower, count - lower));
            grown[at] = new Branch(both, first, Count: 0, Next: grown.Count);
        }

        return grown[at].Bounds;
    }

    private static Bounds Around(ReadOnlySpan<Face> group)
    {
        var bounds = group[0].Bounds;
        foreach (ref readonly var face in group[1..])
            bounds = bounds.Including(face.Bounds);
        // A flat group's box would otherwise have no thickness, and rounding could make a ray miss
        // it.
        return bounds.Grown(Padding);
    }

    /// <summary>Moves the faces below the middle of the longest side to the front, and says how many they are.</summary>
    private static int Split(Span<Face> group)
    {
        var spread = new Bounds(group[0].Center, group[0].Center);
        foreach (ref readonly var face in group)
            spread = spread.Including(face.Center);

        var axis = BoxTests.AxisOfLargest(spread.Size);
        float middle = Vector3.Dot(spread.Center, axis);
        int lower = 0;
        for (int i = 0; i < group.Length; i++)
        {
            if (Vector3.Dot(group[i].Center, axis) >= middle)
                continue;

            (group[i], group[lower]) = (group[lower], group[i]);
            lower++;
        }

        // When all centres coincide, none is below the middle and lower stays 0. Halving by count,
        // such as 5 into 2 and 3, leaves neither side empty, so Grow comes to an end.
        return lower > 0 && lower < group.Length ? lower : group.Length / 2;
    }

    private readonly record struct Branch(Bounds Bounds, int First, int Count, int Next);
}
