namespace Korvane.Game;

/// <summary>A currency label of the top bar that counts toward its new value, with a bump at each addition.</summary>
public sealed class WalletCounter(Label label, ScaleTween bump)
{
    private const float SmallCountTime = 0.05f;
    private const float LargeCountTime = 0.3f;
    private const float ExtraTimePerAddition = 0.15f;

    private bool isCounting;
    private int startCount;
    private int endCount;
    private float startTime;
    private float allTime;

    public Label label { get; } = label;

    public void show(int count) => label.Text = $"{count}";

    /// <summary>Starts a count from <paramref name="from"/>, or extends the one that is running.</summary>
    public void add(int amount, int from, bool isLarge)
    {
        bump.Restart();
        if (isCounting)
        {
            // Going on from the figure on show, or a small part would stretch the count and turn it back.
            float elapsed = Math.Min(Clock.Time - startTime, allTime);
            startCount = countAfter(elapsed);
            endCount += amount;
            startTime = Clock.Time;
            allTime += ExtraTimePerAddition - elapsed;
            return;
        }

        isCounting = true;
        startCount = from;
        endCount = from + amount;
        startTime = Clock.Time;
        allTime = isLarge ? LargeCountTime : SmallCountTime;
    }

    /// <summary>A count always ends on what the player really holds, whatever its parts added up to.</summary>
    public void update(int savedCount)
    {
        if (!isCounting)
            return;

        float elapsed = Clock.Time - startTime;
        isCounting = elapsed <= allTime;
        show(isCounting ? countAfter(elapsed) : savedCount);
    }

    private int countAfter(float elapsed) => (int)double.Lerp(startCount, endCount, elapsed / allTime);
}
