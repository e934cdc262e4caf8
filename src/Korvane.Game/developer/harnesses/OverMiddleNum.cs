namespace Korvane.Game;

/// <summary>A majority vote in one pass.</summary>
public static class OverMiddleNum
{
    /// <summary>The value that fills more than half of the array, if one does; otherwise any value, or -1 for none.</summary>
    public static int getOverMiddleNum(int[] array)
    {
        int candidate = -1;
        int lead = 0;
        foreach (int value in array)
        {
            if (lead == 0)
                candidate = value;

            lead += value == candidate ? 1 : -1;
        }

        return candidate;
    }
}
