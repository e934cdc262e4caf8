/*
 * Runs the sprite through cycles of random length, 2 to 6 seconds each. When no cycle is running,
 * OnFrame spends the frame on beginCycle, which also draws whether this one shines. Later frames
 * turn the elapsed time into a share of the cycle, and either shine or keep the sprite transparent
 * until the share passes 1.
 */
namespace Korvane.Game;

/// <summary>Twinkles the sprite on its node: in about every other cycle it swells, turns and fades away again.</summary>
public sealed class PurchaseShineUnit : Component
{
    private const float ShortestCycle = 2f;
    private const float LongestCycle = 6f;
    private const float DegreesPerSecond = 10f;

    public bool isAlpha = true;
    public bool isScale = true;
    public bool isRotate = true;

    [Late] private Sprite unitSprite;
    private bool isStart;
    private bool isChange;
    private float startTime;
    private float allTime;

    protected override void OnCreate()
    {
        unitSprite = Node.Require<Sprite>();
        changeAlpha(0);
    }

    protected override void OnFrame()
    {
        if (!isStart)
        {
            beginCycle();
            return;
        }

        float share = (Clock.Time - startTime) / allTime;
        isStart = share <= 1;
        // Strength rises to 1 at mid-cycle and falls back: a share of 0.25 gives 1 - |0.5 - 1| =
        // 0.5. The last frame's share exceeds 1, and the clamp turns the negative result into 0.
        if (isChange)
            shine(Maths.Clamp01(1 - Math.Abs(2 * share - 1)));
        else
            changeAlpha(0);
    }

    private void changeAlpha(float alpha) => unitSprite.Alpha = alpha;

    private void beginCycle()
    {
        isStart = true;
        startTime = Clock.Time;
        allTime = Scatter.Range(ShortestCycle, LongestCycle);
        isChange = Scatter.Range(0, 2) == 1;
    }

    private void shine(float strength)
    {
        if (isAlpha)
            changeAlpha(strength);
        if (isRotate)
            Node.Rotate(0, 0, DegreesPerSecond * Clock.FrameTime);
        if (isScale)
            Node.LocalScale = new Vector3(strength);
    }
}
