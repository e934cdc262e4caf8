namespace Korvane.Game;

/// <summary>Reads keys that are spread evenly over the life of a trail's point, at an age from 0 to 1.</summary>
internal static class LifeKeys
{
    private static readonly Rgba[] fadeToNothing = [Rgba.White, Rgba.Clear];

    /// <summary>The two of so many keys that a share lies between, and how far.</summary>
    public static (int low, int high, float percent) between(int keys, float share)
    {
        float place = share * (keys - 1);
        int low = Math.Min((int)place, keys - 1);
        return (low, Math.Min(low + 1, keys - 1), place - low);
    }

    /// <summary>Without any keys, white fades to nothing.</summary>
    public static Rgba colorAt(Rgba[] keys, float age)
    {
        keys = keys.Length > 0 ? keys : fadeToNothing;
        var (low, high, percent) = between(keys.Length, age);
        return Rgba.Lerp(keys[low], keys[high], percent);
    }

    public static float sizeAt(float[] keys, float age)
    {
        if (keys.Length == 0)
            return 0;

        var (low, high, percent) = between(keys.Length, age);
        return float.Lerp(keys[low], keys[high], percent);
    }
}
