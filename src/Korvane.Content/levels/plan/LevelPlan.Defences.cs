namespace Korvane.Content;

public sealed partial class LevelPlan
{
    private const float StirringMargin = 180;

    /// <summary>How far the groups added from now on shoot, unless they are told otherwise.</summary>
    public float? UsualReach { get; set; }

    /// <summary>Rings a place with enemy buildings, one on each bearing, facing outward and each watching for itself.</summary>
    public void Fortify(Spot center, float radius, int type, params float[] bearings)
    {
        foreach (float bearing in bearings)
            Enemy(center.Toward(bearing, radius), type).Facing(bearing);
    }

    private GroupPlan WithUsualReach(GroupPlan group) =>
        UsualReach is { } reach ? group.Engaging(reach, reach + StirringMargin) : group;
}
