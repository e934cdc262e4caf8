namespace Korvane.Game;

/// <summary>One side of the battle: its rows of the group table, and the groups made from them.</summary>
public abstract class SideAI : Component
{
    [Wired, Late] public Controler controler;

    /// <summary>The inactive template that every group of the side is copied from.</summary>
    [Wired, Late] public GrounpAI grounpAIObj;

    /// <summary>Every group that has not been destroyed, spawned or not.</summary>
    public readonly List<GrounpAI> grounpAIList = [];

    private readonly List<GrounpAI.GROUNP_FIGHT> grounpFightDataList = [];
    private readonly List<GrounpAI.GROUNP> grounpDataList = [];

    protected abstract bool isFriendly { get; }

    /// <summary>Arms the groups that are due: at the start of play, and after each step of the mission.</summary>
    public virtual void grounpSetFlush()
    {
        foreach (var grounp in grounpAIList)
            grounp.setFlushStart();
    }

    public virtual void reset()
    {
        foreach (var grounp in grounpAIList)
        {
            controler.ct_grounpStateDisplay.deleteGrounp(grounp);
            grounp.clearAll();
            grounp.Node.Destroy();
        }

        grounpAIList.Clear();
        grounpInit();
    }

    /// <summary>Makes an inactive group at the end of the list.</summary>
    public GrounpAI addGrounp(GrounpAI.GROUNP row, GrounpAI.GROUNP_FIGHT fight)
    {
        var grounp = grounpAIObj.Node.Clone().Require<GrounpAI>();
        grounp.myGrounp = row;
        grounp.myGrounpFight = fight;
        grounp.grounpListIndex = grounpAIList.Count;
        grounpAIList.Add(grounp);
        return grounp;
    }

    public void removeGrounp(GrounpAI grounp)
    {
        grounpAIList.Remove(grounp);
        for (int i = 0; i < grounpAIList.Count; i++)
            grounpAIList[i].grounpListIndex = i;
    }

    protected void storeRow(GrounpAI.GROUNP row, float attackDistance, float prepareDistance)
    {
        grounpDataList.Add(row);
        grounpFightDataList.Add(new GrounpAI.GROUNP_FIGHT { attackDistance = attackDistance, prepareDistance = prepareDistance });
    }

    protected void grounpInit()
    {
        if (!GameData.isGounpMake)
            return;

        for (int i = 0; i < grounpDataList.Count; i++)
        {
            // A group adjusts its records, so it gets copies and a retry starts from the table's values again.
            var grounp = addGrounp(grounpDataList[i] with { }, grounpFightDataList[i] with { });
            grounp.myGrounpFight.stateAI.reset();
            grounp.startGame(isFriendly);
            grounp.Node.SetActive(true);
        }
    }
}
