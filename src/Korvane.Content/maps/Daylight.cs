namespace Korvane.Content;

/// <summary>A map's sun and air.</summary>
/// <param name="SunHeading">The compass heading on which the sun stands.</param>
/// <param name="SunElevation">Degrees above the horizon.</param>
public sealed record Daylight(float SunHeading, float SunElevation, Rgba SunColor, Climate Climate)
{
    /// <summary>Fog is complete at this distance, well short of the last of the land.</summary>
    public const float Visibility = 3000;

    public Vector3 TowardSun => default(Spot).Toward(SunHeading, MathF.Cos(float.DegreesToRadians(SunElevation)))
        .AtHeight(MathF.Sin(float.DegreesToRadians(SunElevation)));
}
