namespace Korvane.Content;

/// <summary>Ways to lay out the members of a group. Join several with a collection expression.</summary>
public static class Formation
{
    private const float TankRoom = 42;
    private const float GoldenAngle = 137.5f;

    /// <summary>Side by side.</summary>
    public static Member[] Line(int count, int type, float gap = TankRoom) =>
        Many(count, type, i => (Centered(i, count) * gap, 0));

    /// <summary>One behind another.</summary>
    public static Member[] Column(int count, int type, float gap = TankRoom) =>
        Many(count, type, i => (0, -Centered(i, count) * gap));

    /// <summary>An arrowhead, its leader at the centre.</summary>
    public static Member[] Wedge(int count, int type, float gap = TankRoom) =>
        Many(count, type, i => ((i + 1) / 2 * (i % 2 * 2 - 1) * gap * 0.7f, (i + 1) / 2 * -gap * 0.7f));

    public static Member[] Ring(int count, int type, float radius) =>
        Many(count, type, i => new Spot().Toward(360f * i / count, radius));

    /// <summary>A loose crowd, for soldiers.</summary>
    public static Member[] Crowd(int count, int type, float gap = 16) => Many(count, type, i => Spiral(i, gap));

    public static Member[] Shifted(this Member[] members, float right, float ahead) =>
        [.. members.Select(member => member with { Offset = member.Offset + (right, ahead) })];

    /// <summary>The places of a sunflower's seeds: evenly spread, about a gap apart, with no rows.</summary>
    internal static Spot Spiral(int index, float gap) =>
        new Spot().Toward(index * GoldenAngle, gap * 0.62f * MathF.Sqrt(index + 0.5f));

    private static float Centered(int index, int count) => index - (count - 1) / 2f;

    private static Member[] Many(int count, int type, Func<int, Spot> offset) =>
        [.. Enumerable.Range(0, count).Select(i => new Member(type, offset(i)))];
}
