/*
 * Checks ray casts and sphere searches over colliders that are placed, moved, cloned and hidden.
 * The tests query straight after each change without stepping Host, so the collision world has to
 * be current at the moment of the call. Place builds a node with one collider, and Cast reduces a
 * ray to the node it hit, or null.
 */
namespace Korvane.Tests;

public sealed class QueryTests : HostedTest
{
    private readonly List<Collider> found = [];

    [Fact]
    public void A_ray_takes_the_nearest_shape_on_its_layers_within_its_length()
    {
        var near = Place(new CollisionSphere { Radius = 2 }, new(0, 0, 10), layer: 8);
        var far = Place(new CollisionBox { Size = new(4) }, new(0, 0, 20));

        // The direction is 500 long, but both the limit of 30 and the distance of 8 (centre at 10
        // less radius 2) are in world units, so the direction has to be normalised first.
        Assert.True(Collisions.CastRay(Vector3.Zero, Vector3.Forward * 500, 30, Layers.AllMask, out var hit));
        Assert.Equal((near, 8f), (hit.Node, hit.Distance));
        AssertNear(Vector3.Back, hit.Normal);
        Assert.Same(far, Cast(Vector3.Zero, Vector3.Forward, mask: 1));
        // A ray that starts inside a shape passes out of it without a hit.
        Assert.Same(far, Cast(near.Position, Vector3.Forward));
        Assert.Null(Cast(far.Position, Vector3.Forward));
        Assert.Null(Cast(Vector3.Zero, Vector3.Forward * 500, length: 7.9f));
        // A direction of zero length finds nothing rather than failing.
        Assert.Null(Cast(Vector3.Zero, Vector3.Zero));
    }

    [Fact]
    public void Colliders_follow_their_ancestors_at_once_and_leave_when_hidden()
    {
        var unit = new Node("unit");
        var box = new Node("hull", unit).Add(new CollisionBox());
        var above = new Vector3(100, 50, 0);
        Assert.Null(Cast(above, Vector3.Down));

        (unit.Position, unit.LocalScale, unit.Euler) = (new(100, 0, 0), new(6, 1, 1), new(0, 0, 90));
        Assert.True(Collisions.CastRay(above, Vector3.Down, 100, Layers.AllMask, out var hit));
        // The unit box is stretched to 6 along x and then turned upright, so its top is 3 above
        // the node.
        AssertNear(new(100, 3, 0), hit.Point);
        AssertNear(Vector3.Up, hit.Normal);

        // The clone has no turn of its own, and the child it carries must be found at the new
        // place at once.
        var twin = unit.Clone(new(200, 0, 0), Quaternion.Identity);
        unit.SetActive(false);
        Assert.Null(Cast(above, Vector3.Down));
        Assert.Same(twin.Child(0), Cast(above.WithX(200), Vector3.Down));
        unit.SetActive(true);
        Assert.Same(box.Node, Cast(above, Vector3.Down));
        box.Enabled = false;
        Assert.Null(Cast(above, Vector3.Down));
    }

    [Fact]
    public void A_sphere_finds_shapes_rather_than_centres_or_bounds_and_keeps_siblings_together()
    {
        var (ship, tank) = (new Node("ship"), new Node("tank"));
        // The bow spans x from 2.5 to 57.5, so it reaches into the sphere though its centre is at
        // 30.
        var bow = new Node("bow", ship) { Position = new(30, 0, 0) }.Add(new CollisionBox { Size = new(55, 1, 1) });
        var turret = new Node("turret", tank).Add(new CollisionSphere());
        var stern = new Node("stern", ship).Add(new CollisionBox());
        // The nearest corner is at (4, 4), 5.66 away, so this box meets the sphere's bounds but
        // not the sphere.
        Place(new CollisionBox { Size = new(2) }, new(5, 5, 0));
        Place(new CollisionBox(), Vector3.Zero, layer: 9);

        Collisions.FindInSphere(Vector3.Zero, 5, 1, found);

        // The stern was added after the turret but comes before it, because results follow the
        // node tree and not the order of adding.
        Assert.Equal([bow, stern, turret], found);
    }

    [Fact]
    public void Queries_among_moving_colliders_allocate_nothing()
    {
        var nodes = Enumerable.Range(0, 50).Select(i => Place(new CollisionBox(), new(i * 3, 0, 0))).ToList();
        // The first round pays for whatever is set up on first use, so the measured one shows only
        // what repeated queries cost.
        Patrol();

        long before = GC.GetAllocatedBytesForCurrentThread();
        Patrol();
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());

        void Patrol()
        {
            foreach (var node in nodes)
            {
                node.Position += Vector3.Forward * 20;
                Cast(node.Position + Vector3.Up * 9, Vector3.Down);
                Collisions.FindInSphere(node.Position, 10, Layers.AllMask, found);
            }
        }
    }

    private static Node Place(Collider collider, Vector3 position, int layer = 0) =>
        new Node("thing") { Position = position, Layer = layer }.Add(collider).Node;

    private static Node? Cast(Vector3 origin, Vector3 direction, float length = 100, int mask = Layers.AllMask) =>
        Collisions.CastRay(origin, direction, length, mask, out var hit) ? hit.Node : null;
}
