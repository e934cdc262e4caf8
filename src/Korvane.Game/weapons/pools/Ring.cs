namespace Korvane.Game;

/// <summary>Copies of one template, handed out in turn. When all are in use, the oldest is taken from its user.</summary>
public abstract class Ring<T>
{
    public required Node baseObj;

    /// <summary>How many copies to make. The scene gives a base, which the pool adjusts to the level and the device.</summary>
    public int count;

    public readonly List<T> listObj = [];

    private int index;

    protected T next()
    {
        if (listObj.Count == 0)
            throw new InvalidOperationException($"No {baseObj.Name} was made for this battle.");

        var taken = listObj[index];
        index = (index + 1) % listObj.Count;
        return taken;
    }

    /// <summary>Makes the copies under a parent and leaves them hidden. A trim is applied once, to a working copy.</summary>
    internal void fill(Node parent, Func<Node, T> prepare, bool numbered = true, Action<Node>? trim = null)
    {
        if (count <= 0)
            return;

        var pattern = baseObj.Clone();
        trim?.Invoke(pattern);
        for (int i = 0; i < count; i++)
        {
            var copy = pattern.CloneInto(parent);
            if (numbered)
                copy.Name += $"_{i}";
            listObj.Add(prepare(copy));
            hide(copy);
        }

        pattern.Destroy();
    }
}
