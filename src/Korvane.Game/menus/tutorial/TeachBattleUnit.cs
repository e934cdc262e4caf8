namespace Korvane.Game;

/// <summary>The pointers of the way into the first battle, "velt/logic/teachBattle".</summary>
public sealed class TeachBattleUnit : Component, ITeachPointers
{
    /// <summary>At the main menu's battle button.</summary>
    public required Node battleEnterObj;

    /// <summary>On the level select, holding the two variants below.</summary>
    public required Node battleLevelObj;

    /// <summary>At level 1, and at level 2.</summary>
    public required Node levelOneObj, levelTwoObj;

    /// <summary>At the briefing's Next button.</summary>
    public required Node battleStartObj;

    /// <summary>At the loadout's battle button.</summary>
    public required Node battleBattleObj;

    public IEnumerable<Node> pointers => [battleEnterObj, battleLevelObj, battleStartObj, battleBattleObj];
}
