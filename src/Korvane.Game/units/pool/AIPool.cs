namespace Korvane.Game;

/// <summary>The level's units, all built behind the loading view so that spawning only has to move and show them.</summary>
public sealed class AIPool : Component
{
    public required ListAI listAI;

    /// <summary>How many units of each model the level needs, for both sides.</summary>
    public readonly ListAI.MEMBER enemyMember = new();
    public readonly AIArray enemyBaseAIList = new();

    public AIArray createLevel()
    {
        listAI.createLevel(enemyMember, enemyBaseAIList);
        return enemyBaseAIList;
    }

    /// <summary>Builds the units afresh. The old ones must have been destroyed.</summary>
    public void reset()
    {
        enemyBaseAIList.Clear();
        createLevel();
    }

    public bool checkCanFlushAI(GrounpAI grounpAI) => listAI.checkCanFlushAI(grounpAI);

    public void flushAI(GrounpAI grounpAI) => listAI.flushAI(grounpAI);

    /// <summary>Told of a finished unit. It is not taken back: each serves once a level.</summary>
    public void AIDestory(int type, int index) { }
}
