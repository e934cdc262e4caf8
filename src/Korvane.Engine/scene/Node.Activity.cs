namespace Korvane.Engine;

public sealed partial class Node
{
    private bool isLeaving;

    /// <summary>The node's own flag, whatever its ancestors say.</summary>
    public bool IsActiveSelf { get; private set; } = true;

    /// <summary>In the scene, with its own flag and every ancestor's on.</summary>
    public bool IsActive { get; private set; }

    /// <summary>Sets the node's own flag only.</summary>
    public void SetActive(bool active)
    {
        if (IsActiveSelf == active)
            return;

        IsActiveSelf = active;
        RefreshActivity();
    }

    /// <summary>Overwrites the own flag of the node and of every descendant.</summary>
    public void SetSubtreeActive(bool active)
    {
        if (OverwriteFlags(active))
            RefreshActivity(throughUnchanged: true);
    }

    internal void UpdateActivity(List<Component> affected, bool throughUnchanged)
    {
        bool active = IsLive && IsActiveSelf && !isLeaving && (Parent?.IsActive ?? true);
        if (active != IsActive)
        {
            IsActive = active;
            affected.AddRange(components);
        }
        else if (!throughUnchanged)
        {
            return;
        }

        foreach (var child in children)
            child.UpdateActivity(affected, throughUnchanged);
    }

    private void RefreshActivity(bool throughUnchanged = false) => Lifecycle.RefreshActivity(this, throughUnchanged);

    private bool OverwriteFlags(bool active)
    {
        bool changed = IsActiveSelf != active;
        IsActiveSelf = active;
        foreach (var child in children)
            changed |= child.OverwriteFlags(active);
        return changed;
    }
}
