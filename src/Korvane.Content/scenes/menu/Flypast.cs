namespace Korvane.Content;

/// <summary>The aircraft that cross the lake beyond the hangar's doors, and their routes.</summary>
public sealed class Flypast : IContentPack
{
    /// <summary>Half a route, in its distances from the hangar: enough to put its ends behind the doorposts.</summary>
    private const float Reach = 2.8f;

    private const float NoseDown = 9;

    /// <summary>How far out and how high each route runs. The near three are flown with one of the far three.</summary>
    private static readonly (float Distance, float Height)[] Lanes =
        [(120, 10), (170, 19), (95, 7), (260, 26), (330, 38), (220, 12)];

    public static Node Routes() => Ui.Group("Routes", [.. Lanes.Select(lane => Ui.Group(
        "route",
        new Node("south") { LocalPosition = new(lane.Distance, lane.Height, -Reach * lane.Distance) },
        new Node("north") { LocalPosition = new(lane.Distance, lane.Height, Reach * lane.Distance) }))]);

    public void Register() => Resources.Register("Velt/UIScene/planeFlyObj", () =>
    {
        Node[] aircraft = [.. ((int[])[3, 2, 6, 1, 5, 7]).Select(Cruising)];
        return Ui.Group("planeFlyObj", aircraft).With(new PlaneFlyUnit { planeArray = aircraft });
    });

    private static Node Cruising(int index)
    {
        var model = Helicopters.Display(index, RotorPace.Flying);
        model.LocalEuler = new(NoseDown, 0, 0);
        return Ui.Group("flight", model);
    }
}
