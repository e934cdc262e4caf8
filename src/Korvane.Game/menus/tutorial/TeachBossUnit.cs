namespace Korvane.Game;

/// <summary>The pointer at the main menu's boss button, "velt/logic/teachBoss".</summary>
public sealed class TeachBossUnit : Component, ITeachPointers
{
    public required Node bossEnterObj;

    public IEnumerable<Node> pointers => [bossEnterObj];
}
