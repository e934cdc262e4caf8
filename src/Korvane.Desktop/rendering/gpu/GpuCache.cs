using System.Runtime.InteropServices;

namespace Korvane.Desktop;

/// <summary>The graphics card's copies of meshes or textures: made when first drawn, freed when long unused.</summary>
internal sealed class GpuCache<TSource, TCopy>(Func<TSource, TCopy> upload)
    where TSource : class
    where TCopy : IDisposable
{
    private readonly Dictionary<TSource, (TCopy Copy, bool Used)> entries = [];

    public int Count => entries.Count;

    public TCopy this[TSource source]
    {
        get
        {
            ref var entry = ref CollectionsMarshal.GetValueRefOrAddDefault(entries, source, out bool known);
            entry = (known ? entry.Copy : upload(source), true);
            return entry.Copy;
        }
    }

    public void Forget(TSource source)
    {
        if (entries.Remove(source, out var entry))
            entry.Copy.Dispose();
    }

    /// <summary>Frees whatever has not been used since the last sweep.</summary>
    public void Sweep()
    {
        foreach ((var source, (_, bool used)) in entries)
        {
            if (used)
                CollectionsMarshal.GetValueRefOrNullRef(entries, source).Used = false;
            else
                Forget(source);
        }
    }

    public void Clear()
    {
        foreach (var source in entries.Keys)
            Forget(source);
    }
}
