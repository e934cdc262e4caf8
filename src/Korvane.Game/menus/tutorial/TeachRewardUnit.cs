namespace Korvane.Game;

/// <summary>The pointer at the rewards hub's tabs, "velt/logic/teachReward".</summary>
public sealed class TeachRewardUnit : Component, ITeachPointers
{
    public required Node rewardObj;

    public IEnumerable<Node> pointers => [rewardObj];
}
