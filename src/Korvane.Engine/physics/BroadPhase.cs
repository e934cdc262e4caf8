using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Korvane.Engine;

/// <summary>Finds the few colliders that a query can concern. Moves are only noted until the next query.</summary>
internal static class BroadPhase
{
    // A collider that stays this close to where it was filed need not be filed again.
    private const float Slack = 4;

    // Nothing asks the tree for pairs, so it is told to keep none.
    private static readonly DynamicTree tree = new(static (_, _) => false);
    private static readonly List<Entry> moved = [];
    private static readonly List<IDynamicTreeProxy> candidates = [];
    private static readonly List<Collider> near = [];
    private static int rayMask;

    /// <summary>The colliders about a region, in creation order. The list holds until the next call.</summary>
    public static List<Collider> Near(in Bounds region)
    {
        CatchUp();
        candidates.Clear();
        tree.Query(candidates, new JBoundingBox(region.Min, region.Max));
        near.Clear();
        foreach (var candidate in candidates)
            near.Add(((Entry)candidate).Collider);
        near.Sort(static (a, b) => a.Serial.CompareTo(b.Serial));
        return near;
    }

    public static bool CastRay(Vector3 origin, Vector3 heading, float length, int mask, out RayHit hit)
    {
        CatchUp();
        rayMask = mask;
        bool isHit = tree.RayCast(
            origin, heading, length, IsInRayMask, null, out var proxy, out var normal, out float distance);
        hit = isHit && proxy is Entry entry ? new RayHit(entry.Collider, origin + heading * distance, normal, distance) : default;
        return isHit;
    }

    private static bool IsInRayMask(IDynamicTreeProxy proxy) => Layers.InMask(((Entry)proxy).Collider.Node.Layer, rayMask);

    private static void CatchUp()
    {
        foreach (var entry in moved)
            entry.Refile();
        moved.Clear();
    }

    /// <summary>One collider's place in the tree.</summary>
    internal sealed class Entry(Collider collider) : IDynamicTreeProxy, IRayCastable
    {
        private Bounds filedUnder;
        private bool isFiled;
        private bool hasMoved;

        public Collider Collider => collider;
        public int SetIndex { get; set; } = -1;
        public int NodePtr { get; set; } = DynamicTree.NullNode;
        public JVector Velocity => JVector.Zero;
        public JBoundingBox WorldBoundingBox => new(filedUnder.Min, filedUnder.Max);

        public void MarkMoved()
        {
            if (hasMoved || !collider.IsShown)
                return;

            hasMoved = true;
            moved.Add(this);
        }

        public void Leave()
        {
            if (isFiled)
                tree.RemoveProxy(this);
            isFiled = false;
        }

        public void Refile()
        {
            hasMoved = false;
            if (!collider.IsShown || !collider.AdoptPose())
            {
                Leave();
                return;
            }

            var bounds = collider.Bounds;
            if (isFiled && filedUnder.Encloses(bounds))
                return;

            Leave();
            filedUnder = bounds.Grown(Slack);
            tree.AddProxy(this, active: false);
            isFiled = true;
        }

        public bool RayCast(in JVector origin, in JVector direction, out JVector normal, out float lambda)
        {
            bool isHit = collider.IsHitBy(new Probe(origin, direction), out lambda, out var outward);
            normal = outward;
            return isHit;
        }
    }
}
