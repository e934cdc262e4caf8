namespace Korvane.Engine;

/// <summary>
/// Content by path and kind: <see cref="Node"/> templates, <see cref="string"/> texts, materials and so on. Paths have no
/// extension and ignore case. Each is made by its recipe on first use.
/// </summary>
public static class Resources
{
    private static readonly Dictionary<Type, Dictionary<string, Entry>> shelves = [];

    public static void Register<T>(string path, Func<T> recipe)
        where T : class
    {
        if (!shelves.TryGetValue(typeof(T), out var shelf))
            shelves[typeof(T)] = shelf = new Dictionary<string, Entry>(StringComparer.OrdinalIgnoreCase);
        shelf[path] = new Entry(recipe is Func<Node> build ? () => Authoring.Template(build) : recipe);
    }

    /// <summary>The resource, or null when there is none of that kind at that path. Clone a template; never change it.</summary>
    public static T? Load<T>(string path)
        where T : class
    {
        if (!shelves.TryGetValue(typeof(T), out var shelf) || !shelf.TryGetValue(path, out var entry))
            return null;
        return (T)(entry.Made ??= entry.Recipe());
    }

    /// <summary>A resource that the content has promised; its absence is a fault.</summary>
    public static T Require<T>(string path)
        where T : class => Load<T>(path) ?? throw new KeyNotFoundException($"There is no {typeof(T).Name} \"{path}\".");

    public static IReadOnlyCollection<string> PathsOf<T>() => shelves.TryGetValue(typeof(T), out var shelf) ? shelf.Keys : [];

    /// <summary>Lets go of everything made so far. What is still in use stays valid; the next load makes it anew.</summary>
    public static void Release()
    {
        foreach (var entry in shelves.Values.SelectMany(shelf => shelf.Values))
            entry.Made = null;
    }

    /// <summary>Releases all, and hands the freed memory back to the system. Slow: for loading screens only.</summary>
    public static void Reclaim()
    {
        Release();
        HandBackGarbage();
    }

    /// <summary>
    /// Hands the memory of all garbage back to the system, for after a burst of building. Otherwise the heap keeps the room
    /// that it grew to, since play makes too little garbage for it to shrink again. It stops every thread for tens of
    /// milliseconds.
    /// </summary>
    public static void HandBackGarbage() =>
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);

    private sealed class Entry(Func<object> recipe)
    {
        public Func<object> Recipe => recipe;
        public object? Made { get; set; }
    }
}
