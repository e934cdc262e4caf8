namespace Korvane.Game;

/// <summary>The backdrop's aircraft, "Velt/UIScene/planeFlyObj".</summary>
public sealed class PlaneFlyUnit : Component
{
    /// <summary>Six children of the root, noses along +z: 3 to 5 fly the first half of the routes, 0 to 2 the rest.</summary>
    public required Node[] planeArray;
}
