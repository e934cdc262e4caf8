namespace Korvane.Desktop;

/// <summary>Where shadows can fall: away from the sun, and no lower than the lowest surface that can take them.</summary>
public readonly struct ShadowFall(Vector3 toSun, float floor)
{
    /// <summary>Below this height of the sun, as the sine of its angle over the horizon, shadows may reach anywhere.</summary>
    private const float LowestSun = 0.05f;

    /// <summary>
    /// Whether a caster or the shadow that it throws may be in view. Both lie in the box that holds the caster where it
    /// is and where it would be if it were moved down the sunlight to the floor.
    /// </summary>
    public bool MayShowIn(in Frustum view, in Bounds caster)
    {
        if (toSun.Y < LowestSun)
            return true;

        var away = toSun * (-MathF.Max(caster.Max.Y - floor, 0) / toSun.Y);
        return view.Touches(caster.Including(new Bounds(caster.Min + away, caster.Max + away)));
    }
}
