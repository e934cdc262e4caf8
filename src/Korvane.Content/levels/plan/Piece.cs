namespace Korvane.Content;

/// <summary>One piece of scenery, by its name in <see cref="Prop"/>.</summary>
public sealed record Piece(string Name, Spot Spot, float Heading = 0, float Scale = 1)
{
    /// <summary>
    /// It can be destroyed, yet a placement list would make it mere decoration; so it goes in the level's template.
    /// </summary>
    public bool NeedsTemplate => !CT_Scene.stagePrefabStr.Contains(Name)
        && GlobalDefine.boxStageList.Concat(GlobalDefine.arrowHouseStageList).Concat(["youzhan", "stageParent"])
            .Any(Name.Contains);
}
