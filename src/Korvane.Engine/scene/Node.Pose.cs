/*
 * Keeps a node's pose relative to its parent and works out the world pose only when it is read.
 * Setters end in Change, which stores the local part and marks the node and its descendants stale;
 * world setters first convert their value into the parent's space. The cached world fields are
 * read through Fresh, which recomputes a stale node after its ancestors. Reparenting changes no
 * local part by itself, so Relink calls InvalidatePose directly.
 */
namespace Korvane.Engine;

// Space is left-handed: x right, y up, z forward. Angles are degrees; see Rotations.
public sealed partial class Node
{
    private Vector3 localPosition;
    private Quaternion localRotation = Quaternion.Identity;
    private Vector3 localScale = Vector3.One;

    private Matrix4x4 worldMatrix;
    private Quaternion worldRotation;
    private Vector3 worldScale;
    private int poseVersion;
    private bool isPoseStale = true;
    /// <summary>
    /// Raised by Attach and not lowered by Detach, so true means only that a watcher may be
    /// present.
    /// </summary>
    private bool hasPoseWatcher;

    public Vector3 LocalPosition
    {
        get => localPosition;
        set => Change(ref localPosition, value);
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set => Change(ref localRotation, Rotations.Normalized(value));
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set => Change(ref localScale, value);
    }

    public Vector3 LocalEuler
    {
        get => Rotations.ToEuler(localRotation);
        set => LocalRotation = Rotations.Euler(value);
    }

    public Vector3 Position
    {
        get => Parent is null ? localPosition : Fresh().worldMatrix.Translation;
        set => LocalPosition = Parent?.PointToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Fresh().worldRotation;
        // The conjugate serves as the inverse, which holds only for unit quaternions; the
        // LocalRotation setter normalises what it is given.
        set => LocalRotation = Parent is null ? value : Quaternion.Conjugate(Parent.Rotation) * value;
    }

    public Vector3 Euler
    {
        get => Rotations.ToEuler(Rotation);
        set => Rotation = Rotations.Euler(value);
    }

    /// <summary>The product of the scales up the tree, ignoring any shear.</summary>
    public Vector3 WorldScale
    {
        get => Fresh().worldScale;
        // Under a parent of world scale 2, asking for 6 stores 3. On an axis where the parent's
        // scale is 0 no local value could give the result, so the present one stays.
        set => LocalScale = Parent is null ? value : Unscale(value, Parent.WorldScale, localScale);
    }

    /// <summary>Local to world, for row vectors as <see cref="Vector3.Transform(Vector3, Matrix4x4)"/> takes them.</summary>
    public ref readonly Matrix4x4 WorldMatrix => ref Fresh().worldMatrix;

    /// <summary>Changes whenever the world pose has, so that whatever is derived from the pose can be cached.</summary>
    public int PoseVersion => Fresh().poseVersion;

    public Vector3 Right => Rotation * Vector3.Right;
    public Vector3 Up => Rotation * Vector3.Up;
    public Vector3 Forward => Rotation * Vector3.Forward;

    /// <summary>Turns about the node's own axes by Euler angles.</summary>
    public void Rotate(Vector3 euler) => LocalRotation = localRotation * Rotations.Euler(euler);

    public void Rotate(float x, float y, float z) => Rotate(new Vector3(x, y, z));

    /// <summary>Moves along the node's own axes, by world units.</summary>
    public void MoveAlongAxes(Vector3 offset) => Position += Rotation * offset;

    public void LookAt(Vector3 point) => Rotation = Rotations.Look(point - Position);

    public Vector3 PointToWorld(Vector3 point) => Vector3.Transform(point, WorldMatrix);

    /// <summary>
    /// Recurses to the root, then undoes each level's translation, rotation and scale on the way
    /// back. With local position 1, scale 2 and no rotation, 5 becomes (5 - 1) / 2 = 2. A flat axis
    /// yields 0 instead of a division by zero.
    /// </summary>
    public Vector3 PointToLocal(Vector3 point)
    {
        var inParent = Parent?.PointToLocal(point) ?? point;
        return Unscale(Quaternion.Conjugate(localRotation) * (inParent - localPosition), localScale, Vector3.Zero);
    }

    /// <summary>
    /// Applies rotation alone, so scale and position do not affect a direction as they do a point.
    /// </summary>
    public Vector3 DirectionToWorld(Vector3 direction) => Rotation * direction;

    public Vector3 DirectionToLocal(Vector3 direction) => Quaternion.Conjugate(Rotation) * direction;

    private static Vector3 Unscale(Vector3 value, Vector3 scale, Vector3 whereFlat) => new(
        scale.X == 0 ? whereFlat.X : value.X / scale.X,
        scale.Y == 0 ? whereFlat.Y : value.Y / scale.Y,
        scale.Z == 0 ? whereFlat.Z : value.Z / scale.Z);

    private void Change<T>(ref T part, T value)
        where T : struct, IEquatable<T>
    {
        if (part.Equals(value))
            return;

        // Must precede the invalidation: a watcher may read the pose from its callback, which
        // would cache the old value as fresh.
        part = value;
        InvalidatePose();
    }

    // A stale node's descendants are always stale too, which is what lets this stop early.
    private void InvalidatePose()
    {
        if (isPoseStale)
            return;

        isPoseStale = true;
        if (hasPoseWatcher)
        {
            foreach (var component in components)
                (component as IPoseWatcher)?.OnPoseChanged();
        }

        foreach (var child in children)
            child.InvalidatePose();
    }

    private Node Fresh()
    {
        if (isPoseStale)
            ComputeWorldPose();
        return this;
    }

    private void ComputeWorldPose()
    {
        // Row vectors meet the leftmost matrix first: scale, rotation, translation, then the
        // parent. Quaternions compose the other way round, hence parent before local below.
        var local = Matrix4x4.CreateScale(localScale) * Matrix4x4.CreateFromQuaternion(localRotation);
        local.Translation = localPosition;
        (worldMatrix, worldRotation, worldScale) = Parent?.Fresh() is { } parent
            ? (local * parent.worldMatrix, parent.worldRotation * localRotation, parent.worldScale * localScale)
            : (local, localRotation, localScale);
        // Counts recomputations, not changes: three moves between two reads raise it by one.
        poseVersion++;
        isPoseStale = false;
    }
}
