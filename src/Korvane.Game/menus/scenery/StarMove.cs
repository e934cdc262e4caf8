/*
 * Alternates, from start until end, a sweep that slides the glint band over the first starCount
 * materials with a pause of intervalTime; isEachStart tells which of the two is running.
 */
namespace Korvane.Game;

/// <summary>Sweeps a glint over the upgrade screen's earned stars, again and again.</summary>
public sealed class StarMove : Component
{
    /// <summary>The seven star models' materials, one each.</summary>
    public required Material[] starMaterial;

    /// <summary>The glint's strength over a sweep from 0 to 1.</summary>
    public required Curve curve;

    public float startPos = 0.4f;
    public float endPos = -0.4f;
    /// <summary>
    /// Must be negative, with endPos below startPos, because a sweep ends once pro has fallen to
    /// endPos. Here 0.8 of travel at 0.8 a second takes one second.
    /// </summary>
    public float speed = -0.8f;
    public float intervalTime = 2f;

    private bool isStart;
    private bool isEachStart;
    private int starCount;
    private float startTime;
    private float pro;

    public void start(int starCount)
    {
        this.starCount = starCount;
        isStart = true;
        // Clears all the materials, not just the first starCount, as an earlier run may have lit
        // more stars.
        dim(starMaterial.Length);
        beginSweep();
    }

    public void end() => isStart = false;

    protected override void OnFrame()
    {
        if (!isStart)
            return;

        if (isEachStart)
            sweep();
        else if (Clock.Time - startTime >= intervalTime)
            beginSweep();
    }

    private void beginSweep()
    {
        isEachStart = true;
        pro = startPos;
    }

    private void sweep()
    {
        pro += speed * Clock.FrameTime;
        if (pro <= endPos)
        {
            isEachStart = false;
            // The pause counts from the sweep's end, so a cycle lasts about 1 + 2 = 3 seconds.
            startTime = Clock.Time;
            dim(starCount);
            return;
        }

        float strength = curve.Evaluate(Maths.Fraction(startPos, endPos, pro));
        for (int i = 0; i < starCount; i++)
            starMaterial[i].SetFloat(Material.GlintStrength, strength).SetOffset(Material.GlintBand, new Vector2(pro, 0));
    }

    private void dim(int count)
    {
        for (int i = 0; i < count; i++)
            starMaterial[i].SetFloat(Material.GlintStrength, 0);
    }
}
