namespace Korvane.Content;

/// <summary>Ships or aircraft that keep company on one course. The rules want each of them in a group of its own.</summary>
public sealed class Squadron
{
    private readonly GroupPlan[] groups;

    private Squadron(IEnumerable<GroupPlan> groups) => this.groups = [.. groups];

    /// <summary>Ships in a formation that faces along the first leg of the course.</summary>
    /// <param name="side">The level's <see cref="LevelPlan.Enemy"/> or <see cref="LevelPlan.Friend"/>.</param>
    public static Squadron Sail(Func<Spot, Member[], GroupPlan> side, Member[] ships, float speed, params Spot[] course) =>
        new(Stations(ships, course).Select(ship => side(ship.Course[0], [ship.Type]).Patrolling(speed, ship.Course)));

    /// <summary>Aircraft in a formation, at a height above sea level.</summary>
    public static Squadron Fly(
        Func<Spot, Member[], GroupPlan> side, Member[] aircraft, float height, float speed, params Spot[] course) =>
        new(Stations(aircraft, course).Select(one => side(one.Course[0], [one.Type]).Flying(height, speed, one.Course)));

    public Squadron Engaging(float attack, float prepare) => Each(group => group.Engaging(attack, prepare));

    public Squadron After(float seconds) => Each(group => group.After(seconds));

    public Squadron AtStep(int step) => Each(group => group.AtStep(step));

    private static IEnumerable<(int Type, Spot[] Course)> Stations(Member[] members, Spot[] course)
    {
        float heading = course[0].HeadingTo(course[1]);
        return members.Select(member => (member.Type, course.Select(stop => stop + member.Offset.Turned(heading)).ToArray()));
    }

    private Squadron Each(Action<GroupPlan> change)
    {
        Array.ForEach(groups, change);
        return this;
    }
}
