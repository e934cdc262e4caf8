namespace Korvane.Game;

/// <summary>A list of units that grows in blocks and never shrinks, so that walking it each frame allocates nothing.</summary>
public sealed class AIArray : IOwnedState
{
    public const int ARRAY_COUNT = 20;

    private BaseAI[] baseAIArray = new BaseAI[ARRAY_COUNT];
    private int arrayIndex;
    private int addLength = 1;

    public int Count => arrayIndex;

    private Span<BaseAI> units => baseAIArray.AsSpan(0, arrayIndex);

    public BaseAI this[int index]
    {
        get => units[index];
        set => units[index] = value;
    }

    public void Add(BaseAI baseAI)
    {
        if (arrayIndex == baseAIArray.Length)
            Array.Resize(ref baseAIArray, ++addLength * ARRAY_COUNT);

        baseAIArray[arrayIndex++] = baseAI;
    }

    public void AddRange(AIArray otherArray)
    {
        foreach (var unit in otherArray)
            Add(unit);
    }

    public void RemoveAt(int index) => RemoveRange(index, 1);

    public void RemoveRange(int index, int count)
    {
        units[(index + count)..].CopyTo(units[index..]);
        arrayIndex -= count;
    }

    public void Clear() => arrayIndex = 0;

    public BaseAI[] ToArray() => units.ToArray();

    /// <summary>Walks the units in order. A loop that may add or remove units must go by index instead.</summary>
    public Span<BaseAI>.Enumerator GetEnumerator() => units.GetEnumerator();
}
