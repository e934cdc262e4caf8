using System.Runtime.CompilerServices;

namespace Korvane.Content;

/// <summary>A named road or sea lane, which the map keeps passable for a whole formation.</summary>
public sealed class Way
{
    private const float RoadClearance = 42;
    private const float LaneClearance = 85;

    private Way(string name, Spot[] corners, bool isAtSea)
    {
        Name = name;
        IsAtSea = isAtSea;
        Line = new Trail(corners);
        Stops = [.. new Trail(corners, roundings: 1).Points.Select(point => (Spot)point)];
    }

    public string Name { get; }

    public bool IsAtSea { get; }

    public Trail Line { get; }

    /// <summary>Route points that stay on the way; take a range of them for part of it.</summary>
    public Spot[] Stops { get; }

    /// <summary>How far to each side of the line the way is passable.</summary>
    public float Clearance => IsAtSea ? LaneClearance : RoadClearance;

    public static Way Road(Spot[] corners, [CallerMemberName] string name = "") => new(name, corners, isAtSea: false);

    public static Way Lane(Spot[] corners, [CallerMemberName] string name = "") => new(name, corners, isAtSea: true);

    /// <summary>The route from one numbered stop to another, either way along.</summary>
    public Spot[] Between(int first, int last) =>
        first <= last ? Stops[first..(last + 1)] : [.. Enumerable.Reverse(Stops[last..(first + 1)])];
}
