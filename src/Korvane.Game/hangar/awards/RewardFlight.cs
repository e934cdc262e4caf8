namespace Korvane.Game;

/// <summary>
/// One currency's burst of sprites. Each that lands hands a part of the amount, and the count so far, to the counter.
/// </summary>
internal sealed class RewardFlight(Node group, Sprite[] sprites, Tween[] burst, Action<int, int> count)
{
    private const float BurstTime = 0.35f;
    private const float Spread = 50f;
    private const int WidthJitter = 5;
    private const float HeightShare = 0.8f;

    private static readonly (float min, float max) swingRange = (10, 80);
    private static readonly (float min, float max) durationRange = (0.35f, 0.8f);

    private readonly int[] usualWidths = Array.ConvertAll(sprites, static sprite => sprite.Width);
    private readonly Path[] paths = new Path[sprites.Length];

    private bool isFlying;
    private int startCount;
    private int amount;
    private int handedOver;
    private float startTime;
    private Vector3 target;

    /// <summary>Adds an amount to the running flight; false when there is none.</summary>
    public bool join(int more)
    {
        if (isFlying)
            amount += more;
        return isFlying;
    }

    public void start(int reward, int walletAfter, Vector3 from, Vector3 counter)
    {
        isFlying = true;
        amount = reward;
        startCount = walletAfter - reward;
        handedOver = 0;
        startTime = Clock.Time + BurstTime;
        target = counter - from;

        group.LocalPosition = from;
        show(group);
        foreach (var tween in burst)
            tween.Restart();
        for (int i = 0; i < sprites.Length; i++)
            scatter(i);
    }

    public void advance(Curve curve)
    {
        if (!isFlying || Clock.Time < startTime)
            return;

        bool haveAllLanded = true;
        for (int i = 0; i < sprites.Length; i++)
            haveAllLanded &= move(sprites[i].Node, paths[i], curve);
        if (!haveAllLanded)
            return;

        isFlying = false;
        hide(group);
        handOver(amount - handedOver);
    }

    private void scatter(int index)
    {
        var start = new Vector3(Scatter.Range(-Spread, Spread), Scatter.Range(-Spread, Spread), 0);
        int width = usualWidths[index] + Scatter.Range(-2 * WidthJitter, WidthJitter);
        sprites[index].Node.LocalPosition = start;
        sprites[index].Resize(width, (int)(width * HeightShare));
        float swing = Scatter.Range(swingRange.min, swingRange.max);
        paths[index] = new Path(start, swing, Scatter.Range(durationRange.min, durationRange.max));
    }

    /// <summary>Moves one sprite on, and tells whether it has landed.</summary>
    private bool move(Node sprite, Path path, Curve curve)
    {
        float elapsed = Clock.Time - startTime;
        if (elapsed <= path.duration)
        {
            float share = Maths.Clamp01(curve.Evaluate(elapsed / path.duration));
            float sideways = path.swing * MathF.Sin(share * MathF.PI);
            sprite.LocalPosition = Vector3.Lerp(path.start, target, share) + Vector3.Right * sideways;
            return false;
        }

        if (sprite.IsActiveSelf)
        {
            hide(sprite);
            handOver(amount / sprites.Length);
        }

        return true;
    }

    private void handOver(int part)
    {
        // The counter may have come to rest between two landings; it must go on from there and not from the beginning.
        count(part, startCount + handedOver);
        handedOver += part;
    }

    private readonly record struct Path(Vector3 start, float swing, float duration);
}
