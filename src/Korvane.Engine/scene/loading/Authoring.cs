namespace Korvane.Engine;

/// <summary>Runs the functions that build scenes and templates. What they make gets no callbacks until it is whole.</summary>
public static class Authoring
{
    private static int depth;

    internal static bool IsUnderWay => depth > 0;
    internal static List<Node> Roots { get; } = [];

    /// <summary>Builds a tree that stays outside the scene, to be cloned.</summary>
    public static Node Template(Func<Node> build)
    {
        int first = Begin();
        try
        {
            return build();
        }
        finally
        {
            End(first);
        }
    }

    /// <summary>Builds any number of trees and then adds them to the running scene together.</summary>
    public static void AddToScene(Action build)
    {
        var roots = Draft(build);
        Scenes.RootList.AddRange(roots);
        Lifecycle.Wake(roots);
    }

    internal static Node[] Draft(Action build)
    {
        int first = Begin();
        try
        {
            build();
            return [.. Roots[first..]];
        }
        finally
        {
            End(first);
        }
    }

    private static int Begin()
    {
        depth++;
        return Roots.Count;
    }

    private static void End(int first)
    {
        depth--;
        Roots.RemoveRange(first, Roots.Count - first);
    }
}
