namespace Korvane.Engine;

/// <summary>
/// Moves its node once a physics step, from wherever code has put it, and pushes it out of solid colliders. Its shapes are
/// the solid colliders on and below the node. A contact stops it but never bounces or turns it.
/// </summary>
public sealed class Body : Component
{
    private const float Gravity = 9.81f;
    private const float MaxSpin = 7;

    // Left overlapping by this much, a body at rest stays in contact from one step to the next.
    private const float Skin = 0.01f;

    // Each round frees a shape of its deepest overlap; a corner or a crease takes more than one.
    private const int PartingRounds = 4;

    // The way since the last step is retraced in strides, lest a fast body skip the ground. A longer way is a jump.
    private const float Stride = 1;
    private const float LongestWalk = 20;

    private static readonly List<Collider> shapes = [];

    [NotCloned]
    private Encounters? contacts;

    [NotCloned]
    private Vector3? shownAt;

    [NotCloned]
    private Vector3? steppedTo;

    private Vector3 acceleration;
    private Vector3 torque;

    /// <summary>A kinematic body is moved by code alone, and hears of no contacts.</summary>
    public bool IsKinematic { get; set; }

    public bool HasGravity { get; set; } = true;
    public float Mass { get; set; } = 1;
    public Smoothing Smoothing { get; set; }
    public Vector3 Velocity { get; set; }

    /// <summary>The axis of rotation in the world, its length the rate in radians a second.</summary>
    public Vector3 Spin { get; set; }

    /// <summary>Changes the velocity in the next step only, whatever the mass.</summary>
    public void Accelerate(Vector3 amount) => acceleration += amount;

    /// <summary>A force that acts in the next step only.</summary>
    public void Push(Vector3 force) => acceleration += force / Mass;

    /// <summary>A torque, in the world's axes, that acts in the next step only.</summary>
    public void Twist(Vector3 amount) => torque += amount;

    protected override void OnShown() => Simulation.Bodies.Add(this);

    protected override void OnHidden()
    {
        Simulation.Bodies.Remove(this);
        Settle();
        steppedTo = null;
        contacts?.Forget();
        acceleration = torque = Vector3.Zero;
    }

    internal void Advance()
    {
        if (!IsKinematic)
        {
            GatherShapes();
            Move();
            Turn();
            if (shapes.Count > 0)
                Walk(steppedTo ?? Node.Position, Node.Position);
        }

        shownAt = steppedTo = IsKinematic ? null : Node.Position;
        acceleration = torque = Vector3.Zero;
    }

    internal void ReportContacts() => contacts?.Report(
        this, Node.Get<IContactListener>(), static (listener, other, meeting) => listener?.OnContact(other, meeting));

    // A node that is not where it was last shown has been placed by code: that place holds, and nothing smears from the old.
    internal void Smooth()
    {
        if (Smoothing == Smoothing.None || Node.Position != shownAt || steppedTo is not { } truePlace)
            return;

        float lead = Clock.SincePhysicsStep - (Smoothing == Smoothing.Behind ? Clock.PhysicsStep : 0);
        Node.Position = truePlace + Velocity * lead;
        shownAt = Node.Position;
    }

    internal void Settle()
    {
        if (Smoothing != Smoothing.None && Node.Position == shownAt && steppedTo is { } truePlace)
            Node.Position = truePlace;
        shownAt = null;
    }

    private void GatherShapes()
    {
        shapes.Clear();
        Node.CollectBelow(shapes);
        shapes.RemoveAll(static shape => shape.IsTrigger || !shape.IsShown);
    }

    private void Move()
    {
        Velocity += (HasGravity ? acceleration + Vector3.Down * Gravity : acceleration) * Clock.PhysicsStep;
        if (Velocity != Vector3.Zero)
            Node.Position += Velocity * Clock.PhysicsStep;
    }

    private void Turn()
    {
        if (torque != Vector3.Zero)
            Spin = Maths.MoveTowards(Vector3.Zero, Spin + torque / Inertia() * Clock.PhysicsStep, MaxSpin);
        if (Spin != Vector3.Zero)
            Node.Rotation = Rotations.About(Spin, Spin.Length() * Clock.PhysicsStep * Maths.DegreesPerRadian) * Node.Rotation;
    }

    /// <summary>The mean of the three moments of a solid box around the shapes.</summary>
    private float Inertia()
    {
        if (shapes.Count == 0)
            return Mass;

        var bounds = shapes[0].Bounds;
        foreach (var shape in shapes)
            bounds = bounds.Including(shape.Bounds);
        return Mass * bounds.Size.LengthSquared() / 18;
    }

    private void Walk(Vector3 from, Vector3 to)
    {
        float way = Vector3.Distance(from, to);
        int strides = way <= LongestWalk ? (int)(way / Stride) + 1 : 1;
        var pushed = Vector3.Zero;
        for (int left = strides - 1; left >= 0; left--)
        {
            var planned = to + (from - to) * left / strides;
            Node.Position = planned + pushed;
            foreach (var shape in shapes)
                Free(shape);
            pushed = Node.Position - planned;
        }
    }

    private void Free(Collider shape)
    {
        for (int round = 0; round < PartingRounds; round++)
        {
            var way = FindDeepestOverlap(shape.Hull);
            Velocity -= way.Normal * MathF.Min(Vector3.Dot(Velocity, way.Normal), 0);
            if (way.Depth <= 2 * Skin)
                return;

            Node.Position += way.Normal * (way.Depth - Skin);
        }
    }

    private Separation FindDeepestOverlap(in Convex hull)
    {
        Separation deepest = default;
        foreach (var other in BroadPhase.Near(hull.Bounds))
        {
            if (other.IsTrigger || other.Node.IsWithin(Node) || !other.Expels(hull, out var way))
                continue;

            (contacts ??= new Encounters()).Note(other);
            if (way.Depth > deepest.Depth)
                deepest = way;
        }

        return deepest;
    }
}
