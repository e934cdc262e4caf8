namespace Korvane.Game;

/// <summary>Steps the dead units, which their groups have let go of, until they have lingered long enough.</summary>
public sealed class DieAI : Component
{
    private readonly List<BaseAI> dieAIList = [];

    public void addToList(BaseAI baseAI)
    {
        if (!dieAIList.Contains(baseAI))
            dieAIList.Add(baseAI);
    }

    public void reset() => dieAIList.Clear();

    protected override void OnPhysicsStep()
    {
        foreach (var unit in dieAIList)
            unit.fixedUpdateMessage();
    }
}
