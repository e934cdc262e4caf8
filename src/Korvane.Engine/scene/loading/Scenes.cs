namespace Korvane.Engine;

/// <summary>The numbered scenes, the one that is running, and the switch from one to the next.</summary>
public static class Scenes
{
    private const int GradualLoadFrames = 12;

    private static readonly Dictionary<int, Action> builders = [];
    private static readonly List<Node> kept = [];
    private static SceneLoad? pending;

    /// <summary>Raised between the end of one scene and the building of the next.</summary>
    public static event Action? Unloaded;

    /// <summary>The running scene's number; -1 before the first.</summary>
    public static int Current { get; private set; } = -1;

    public static ListView<Node> Roots => new(RootList);

    public static IReadOnlyCollection<int> Registered => builders.Keys;

    internal static List<Node> RootList { get; } = [];

    public static void Register(int index, Action build) => builders[index] = build;

    /// <summary>The roots of a scene as it is authored, outside the running one and before any callback.</summary>
    public static Node[] Draft(int index) => Authoring.Draft(builders[index]);

    /// <summary>Switches scene before the next frame.</summary>
    public static void Load(int index) => pending = new SceneLoad(index, frames: 1);

    /// <summary>Switches scene a few frames from now, so that a loading screen has progress to show.</summary>
    public static SceneLoad LoadGradually(int index) => pending = new SceneLoad(index, GradualLoadFrames);

    /// <summary>Lets a node and its subtree outlive scene switches, for as long as it is a root.</summary>
    public static void Keep(Node node)
    {
        if (!kept.Contains(node))
            kept.Add(node);
    }

    /// <summary>The first active node with a name, anywhere in the scene; further names after slashes are its children.</summary>
    public static Node? Find(string path)
    {
        string[] names = path.Split('/', 2);
        foreach (var root in RootList)
        {
            foreach (var node in root.Subtree())
            {
                if (node.Name == names[0] && (names.Length == 1 ? node : node.Find(names[1])) is { IsActive: true } found)
                    return found;
            }
        }

        return null;
    }

    /// <summary>Every component of a kind in the scene. A full walk: not for per-frame code.</summary>
    public static List<T> FindAll<T>(bool includeInactive = false)
        where T : class
    {
        List<T> found = [];
        foreach (var root in RootList)
        {
            if (includeInactive || root.IsActive)
                root.CollectBelow(found, includeInactive);
        }

        return found;
    }

    internal static void AdvanceLoad()
    {
        pending?.Advance();
        if (pending is not { IsDone: true, Index: var index })
            return;

        pending = null;
        Unload();
        Current = index;
        Authoring.AddToScene(builders[index]);
    }

    private static void Unload()
    {
        kept.RemoveAll(static node => node.IsDestroyed);
        foreach (var root in RootList.Except(kept).Reverse().ToList())
            root.Destroy();
        Unloaded?.Invoke();
    }
}
