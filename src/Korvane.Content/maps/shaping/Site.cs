using System.Runtime.CompilerServices;

namespace Korvane.Content;

/// <summary>A named round place that a map keeps fit for fighting: level and clear on land, deep and open at sea.</summary>
public sealed record Site(string Name, Spot Center, float Radius, float Height)
{
    private const float SeaDepth = -24;

    public bool IsAtSea => Height < 0;

    public static implicit operator Spot(Site site) => site.Center;

    public static Spot operator +(Site site, Spot offset) => site.Center + offset;

    public static Site Land(float x, float z, float radius, float height, [CallerMemberName] string name = "") =>
        new(name, (x, z), radius, height);

    public static Site Sea(float x, float z, float radius, [CallerMemberName] string name = "") =>
        new(name, (x, z), radius, SeaDepth);

    public Spot Toward(float heading, float distance) => Center.Toward(heading, distance);
}
