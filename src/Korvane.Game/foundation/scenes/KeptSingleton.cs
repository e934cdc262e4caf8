namespace Korvane.Game;

/// <summary>For components of which the first one made serves for the whole run.</summary>
internal static class KeptSingleton
{
    /// <summary>Keeps the first of its kind across scenes, under its class's name. A later one destroys its node.</summary>
    public static void claim<T>(ref T instance, T candidate)
        where T : Component
    {
        if (instance.Exists())
        {
            candidate.Node.Destroy();
            return;
        }

        instance = candidate;
        candidate.Node.Name = typeof(T).Name;
        Scenes.Keep(candidate.Node);
    }
}
