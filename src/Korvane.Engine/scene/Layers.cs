namespace Korvane.Engine;

/// <summary>The 32 layers that cameras and collision queries pick nodes by, and their names.</summary>
public static class Layers
{
    public const int Count = 32;
    public const int Default = 0;

    /// <summary>The layer that a query without a mask passes through.</summary>
    public const int IgnoredByRays = 2;

    public const int Interface = 5;
    public const int AllMask = ~0;
    public const int DefaultRayMask = ~(1 << IgnoredByRays);

    private static readonly Dictionary<string, int> numbers = new() { ["Default"] = Default, ["UI"] = Interface };

    public static void Define(string name, int layer) => numbers[name] = layer;

    public static int Named(string name) =>
        numbers.TryGetValue(name, out int layer) ? layer : throw new KeyNotFoundException($"There is no layer \"{name}\".");

    public static int Mask(int layer) => 1 << layer;

    public static bool InMask(int layer, int mask) => (mask & Mask(layer)) != 0;
}
