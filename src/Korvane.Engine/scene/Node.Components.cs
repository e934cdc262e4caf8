namespace Korvane.Engine;

public sealed partial class Node
{
    public T Add<T>()
        where T : Component, new() => Add(new T());

    /// <summary>Attaches a component. On an active node its creation callback runs before this returns.</summary>
    public T Add<T>(T component)
        where T : Component
    {
        Attach(component);
        if (IsLive && !IsDestroyed)
            Lifecycle.Join(component);
        return component;
    }

    /// <summary>The first component of a kind on this node, or null.</summary>
    public T? Get<T>()
        where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
                return match;
        }

        return null;
    }

    /// <summary>A component that the node's author has promised; its absence is a fault in the content.</summary>
    public T Require<T>()
        where T : class => Get<T>() ?? throw new InvalidOperationException($"{Path} has no {typeof(T).Name}.");

    public T GetOrAdd<T>()
        where T : Component, new() => Get<T>() ?? Add<T>();

    /// <summary>The nearest component of a kind on this node or an ancestor.</summary>
    public T? GetAbove<T>()
        where T : class => Get<T>() ?? Parent?.GetAbove<T>();

    /// <summary>The first component of a kind, depth first, on this node or a descendant.</summary>
    public T? GetBelow<T>(bool includeInactive = false)
        where T : class
    {
        if (Get<T>() is { } own)
            return own;

        foreach (var child in children)
        {
            if ((includeInactive || child.IsActiveSelf) && child.GetBelow<T>(includeInactive) is { } found)
                return found;
        }

        return null;
    }

    /// <summary>Every component of a kind, depth first, on this node and its descendants.</summary>
    public List<T> GetAllBelow<T>(bool includeInactive = false)
        where T : class
    {
        List<T> found = [];
        CollectBelow(found, includeInactive);
        return found;
    }

    /// <summary>As <see cref="GetAllBelow{T}"/>, appending to the caller's list.</summary>
    public void CollectBelow<T>(List<T> found, bool includeInactive = false)
        where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
                found.Add(match);
        }

        foreach (var child in children)
        {
            if (includeInactive || child.IsActiveSelf)
                child.CollectBelow(found, includeInactive);
        }
    }

    internal void Attach(Component component)
    {
        component.Bind(this);
        components.Add(component);
        hasPoseWatcher |= component is IPoseWatcher;
    }

    internal void Detach(Component component) => components.Remove(component);
}
