namespace Korvane.Content;

/// <summary>One group of units. Unless told otherwise it stands where it is put, from the start of the level.</summary>
public sealed class GroupPlan(Spot anchor, Member[] members, bool isFriendly)
{
    private const int SparePosts = 2;

    private float? heading;

    public Spot Anchor => anchor;

    public IReadOnlyList<Member> Members => members;

    public bool IsFriendly => isFriendly;

    /// <summary>As set, or else along the first leg of its route.</summary>
    public float Heading => heading ?? (Route.Count > 1 ? anchor.HeadingTo(Route[1]) : 0);

    /// <summary>Begins at the anchor; empty for a group without one.</summary>
    public IReadOnlyList<Spot> Route { get; private set; } = [];

    public IReadOnlyList<Spot> Posts { get; private set; } = [];

    public float Speed { get; private set; } = 12;

    /// <summary>
    /// The height of the anchor and the route, for aircraft and for soldiers on a deck; otherwise they rest on the map.
    /// </summary>
    public float? Height { get; private set; }

    public float AttackDistance { get; private set; } = 420;

    public float PrepareDistance { get; private set; } = 600;

    public float Delay { get; private set; }

    public int Step { get; private set; }

    public bool WakesWhenNear { get; private set; }

    public (float Waiting, float Attacking) DodgeChance { get; private set; } = (20, 20);

    /// <summary>
    /// Where a member stands when the group's centre is at a spot. The formation keeps its heading as it moves.
    /// </summary>
    public Spot PlaceOf(Member member, Spot center) => center + member.Offset.Turned(Heading);

    public GroupPlan Facing(float compassHeading) => With(() => heading = compassHeading);

    public GroupPlan Facing(Spot spot) => Facing(anchor.HeadingTo(spot));

    /// <summary>Goes from the anchor through the stops and back, over and over; a convoy goes once.</summary>
    public GroupPlan Patrolling(float speed, params Spot[] stops) =>
        With(() => (Speed, Route) = (speed, [anchor, .. stops.SkipWhile(stop => stop.DistanceTo(anchor) < 1)]));

    /// <summary>Each member keeps moving to a free one of these posts, and starts on one if there are enough.</summary>
    public GroupPlan Holding(float speed, params Spot[] posts) => With(() => (Speed, Posts) = (speed, posts));

    /// <summary>Mills about on posts spread within a radius of the anchor.</summary>
    public GroupPlan Roaming(float speed, float radius)
    {
        int count = members.Length + SparePosts;
        float outermost = Formation.Spiral(count - 1, 1).DistanceTo(default);
        return Holding(speed, [.. Enumerable.Range(0, count).Select(i => anchor + Formation.Spiral(i, radius / outermost))]);
    }

    /// <summary>An aircraft at a height above sea level, on patrol through the stops.</summary>
    public GroupPlan Flying(float height, float speed, params Spot[] stops) =>
        Patrolling(speed, stops).With(() => Height = height);

    /// <summary>The height of a ship's deck, on which the soldiers aboard stand.</summary>
    public GroupPlan Deck(float height) => With(() => Height = height);

    /// <summary>It stirs when an opponent comes within the second distance, and attacks within the first.</summary>
    public GroupPlan Engaging(float attack, float prepare) => With(() => (AttackDistance, PrepareDistance) = (attack, prepare));

    /// <summary>
    /// Appears after some seconds. Above 20 an enemy is a reinforcement, which comes early if fewer than 3 groups are out.
    /// </summary>
    public GroupPlan After(float seconds) => With(() => Delay = seconds);

    /// <summary>An enemy that is waiting out its delay also appears when the player comes within 600.</summary>
    public GroupPlan OrWhenNear() => With(() => WakesWhenNear = true);

    /// <summary>In a level of tasks in sequence, waits until that many are done.</summary>
    public GroupPlan AtStep(int step) => With(() => Step = step);

    /// <summary>The chances, in percent, to scatter when hit while waiting and while attacking.</summary>
    public GroupPlan Dodging(float waiting, float attacking) => With(() => DodgeChance = (waiting, attacking));

    private GroupPlan With(Action change)
    {
        change();
        return this;
    }
}
