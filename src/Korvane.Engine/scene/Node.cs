namespace Korvane.Engine;

/// <summary>An object of the scene: a name, a pose, ordered children, and the components that give it behaviour.</summary>
public sealed partial class Node : SceneObject
{
    private readonly List<Node> children = [];
    private readonly List<Component> components = [];

    /// <summary>Makes a node at its parent's origin and on its parent's layer, or a root at the world's origin.</summary>
    public Node(string name, Node? parent = null)
    {
        Name = name;
        if (parent is null)
        {
            IsLive = !Authoring.IsUnderWay;
            (IsLive ? Scenes.RootList : Authoring.Roots).Add(this);
            IsActive = IsLive;
            return;
        }

        Parent = parent;
        parent.children.Add(this);
        Layer = parent.Layer;
        IsLive = parent.IsLive;
        IsActive = parent.IsActive;
    }

    private Node(Node original, Node? parent)
    {
        Name = original.Name;
        Layer = original.Layer;
        IsStatic = original.IsStatic;
        IsActiveSelf = original.IsActiveSelf;
        (localPosition, localRotation, localScale) = (original.localPosition, original.localRotation, original.localScale);
        Parent = parent;
        parent?.children.Add(this);
    }

    public string Name { get; set; }
    public int Layer { get; set; }

    /// <summary>The rules' note that the node will not move. Drawing does not depend on it.</summary>
    public bool IsStatic { get; set; }

    /// <summary>False for templates, which are in no scene and get no callbacks.</summary>
    public bool IsLive { get; private set; }

    public Node? Parent { get; private set; }
    public Node Root => Parent?.Root ?? this;
    public int ChildCount => children.Count;

    /// <summary>A live view. To move or destroy children while walking them, take <see cref="ChildrenSnapshot"/>.</summary>
    public ListView<Node> Children => new(children);

    public ListView<Component> Components => new(components);
    public string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";

    public Node Child(int index) => children[index];

    public Node[] ChildrenSnapshot() => [.. children];

    /// <summary>
    /// Moves the node to the end of a parent's children, or makes it a root. A template's part comes alive by this.
    /// </summary>
    public void SetParent(Node? parent, bool keepWorldPose = true)
    {
        if (IsDestroyed || parent is { IsDestroyed: true } || parent == Parent)
            return;
        if (parent is not null && parent.IsWithin(this))
            throw new InvalidOperationException($"{Path} cannot become its own descendant.");
        if (IsLive && parent is { IsLive: false })
            throw new InvalidOperationException($"{Path} is in the scene and cannot join a template.");

        Relink(parent, keepWorldPose);
        if (parent is null)
            (IsLive ? Scenes.RootList : Authoring.Roots).Add(this);

        if (!IsLive && parent is { IsLive: true })
            Lifecycle.Wake([this]);
        else
            RefreshActivity();
    }

    /// <summary>True for the node itself and for every descendant of it.</summary>
    public bool IsWithin(Node ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);

    /// <summary>The child at a path of exact names such as "turret/barrel", active or not.</summary>
    public Node? Find(ReadOnlySpan<char> path)
    {
        int slash = path.IndexOf('/');
        var first = slash < 0 ? path : path[..slash];
        foreach (var child in children)
        {
            if (first.SequenceEqual(child.Name) && (slash < 0 ? child : child.Find(path[(slash + 1)..])) is { } found)
                return found;
        }

        return null;
    }

    /// <summary>A depth-first snapshot of this node and its descendants; by default without switched-off branches.</summary>
    public List<Node> Subtree(bool includeInactive = false)
    {
        List<Node> nodes = [];
        if (includeInactive || IsActive || (!IsLive && IsActiveSelf))
            CollectSubtree(nodes, includeInactive);
        return nodes;
    }

    /// <summary>A deep copy as a new root of the scene, posed as this node is locally. Creation callbacks run at once.</summary>
    public Node Clone() => Enter(Cloner.Copy(this));

    public Node Clone(Vector3 position, Quaternion rotation)
    {
        var copy = Cloner.Copy(this);
        (copy.localPosition, copy.localRotation) = (position, rotation);
        return Enter(copy);
    }

    /// <summary>A deep copy as the last child of a parent, with this node's local pose.</summary>
    public Node CloneInto(Node parent)
    {
        var copy = Cloner.Copy(this);
        copy.SetParent(parent, keepWorldPose: false);
        return copy;
    }

    public override void Destroy()
    {
        if (IsDestroyed || isLeaving)
            return;

        isLeaving = true;
        RefreshActivity();
        DestroySubtree();
        Relink(null, keepWorldPose: true);
    }

    public override string ToString() => Path;

    internal static Node BareCopy(Node original, Node? parent) => new(original, parent);

    internal void MarkLive(List<Component> woken)
    {
        IsLive = true;
        woken.AddRange(components);
        foreach (var child in children)
            child.MarkLive(woken);
    }

    private static Node Enter(Node root)
    {
        if (Authoring.IsUnderWay)
        {
            Authoring.Roots.Add(root);
            return root;
        }

        Scenes.RootList.Add(root);
        Lifecycle.Wake([root]);
        return root;
    }

    private void Relink(Node? parent, bool keepWorldPose)
    {
        var (position, rotation, scale) = (Position, Rotation, WorldScale);
        var siblings = Parent?.children ?? (IsLive ? Scenes.RootList : Authoring.Roots);
        if (siblings.LastIndexOf(this) is >= 0 and var index)
            siblings.RemoveAt(index);

        Parent = parent;
        parent?.children.Add(this);
        InvalidatePose();
        if (keepWorldPose)
            (Position, Rotation, WorldScale) = (position, rotation, scale);
    }

    private void CollectSubtree(List<Node> nodes, bool includeInactive)
    {
        nodes.Add(this);
        foreach (var child in children)
        {
            if (includeInactive || child.IsActiveSelf)
                child.CollectSubtree(nodes, includeInactive);
        }
    }

    private void DestroySubtree()
    {
        var doomed = Subtree(includeInactive: true);
        foreach (var node in doomed)
        {
            for (int i = 0; i < node.components.Count; i++)
                node.components[i].Retire();
        }

        foreach (var node in doomed)
            node.IsDestroyed = true;
    }
}
