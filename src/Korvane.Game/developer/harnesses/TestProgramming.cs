namespace Korvane.Game;

/// <summary>A scratch script with two small puzzles.</summary>
public sealed class TestProgramming : Component
{
    private const int Least = -1000;

    /// <summary>The largest product of two or more neighbours among the first elements; a single element gives itself.</summary>
    public static int getmaxsub(int[] input, int size)
    {
        if (size == 1)
            return input[0];

        int largest = Least;
        for (int first = 0; first < size; first++)
        {
            for (int last = first + 1, product = input[first]; last < size; last++)
                largest = Math.Max(largest, product *= input[last]);
        }

        return largest;
    }

    /// <summary>Turns a text into a rearrangement of it by swapping neighbours, and logs every stage.</summary>
    public static void transpose(string strFrom, string strTo)
    {
        char[] text = strFrom.ToCharArray();
        Log.Info(strFrom);
        for (int goal = text.Length - 1; goal > 0; goal--)
        {
            for (int at = findPosition(strTo[goal], text, goal); at < goal; at++)
                swap(at, at + 1, text);
        }
    }

    public static void swap(int a, int b, char[] text)
    {
        (text[a], text[b]) = (text[b], text[a]);
        Log.Info(new string(text));
    }

    public static int findPosition(char wanted, char[] text, int start) => Array.LastIndexOf(text, wanted, start);

    protected override void OnStart() => Log.Info(FormattableString.Invariant($"{getmaxsub([5, 3, 0, -1, 2, 4, -9, 1], 6)}"));
}
