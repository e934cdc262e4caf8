/*
 * Drives a glint on the material of the node's renderer through three phases, one step a frame: an
 * entrance fade, a sweep, and a wait of intervalTime seconds. The entrance takes priority and
 * leads straight into a sweep; a finished sweep leads back to the wait. Without a renderer or
 * material the timing still runs, but nothing is written.
 */
namespace Korvane.Game;

/// <summary>Sweeps a band of light across a model now and then, from a higher start to a lower end.</summary>
public abstract class Glint : Component
{
    public required float start, end, speed;

    /// <summary>The band's strength over one sweep.</summary>
    public required Curve curve;

    public float intervalTime = 1;
    public float animationStayTime = 1.2f;

    private float pro;
    private bool isStart, isAnimation;
    private float startTime, animationStartTime;

    private Material? material => Node.Get<Renderer>()?.SharedMaterial;

    /// <summary>Fades the model in; the sweeps begin again afterwards.</summary>
    public void playAnimation()
    {
        isAnimation = true;
        animationStartTime = Clock.Time;
        material?.SetFloat(Material.GlintEntrance, 0);
    }

    protected void beginSweep()
    {
        isStart = true;
        pro = start;
        material?.SetFloat(Material.GlintStrength, 0);
    }

    protected override void OnFrame()
    {
        if (isAnimation)
            stepEntrance();
        else if (isStart)
            stepSweep();
        else if (Clock.Time - startTime >= intervalTime)
            beginSweep();
    }

    private void stepEntrance()
    {
        float share = (Clock.Time - animationStartTime) / animationStayTime;
        material?.SetFloat(Material.GlintEntrance, MathF.Min(share, 1)).SetFloat(Material.GlintStrength, 0);
        isAnimation = share <= 1;
        if (!isAnimation)
            beginSweep();
    }

    private void stepSweep()
    {
        // The sweep lasts while pro is above end, so start must lie above end and speed must be
        // negative. From 1 to -1 at a speed of -2 it takes about one second.
        pro += speed * Clock.FrameTime;
        isStart = pro > end;
        if (isStart)
        {
            // Both differences are negative, so the share still rises from 0 to 1.
            material?.SetFloat(Material.GlintStrength, curve.Evaluate((pro - start) / (end - start)));
            material?.SetOffset(Material.GlintBand, new Vector2(pro, 0));
            return;
        }

        startTime = Clock.Time;
        material?.SetFloat(Material.GlintStrength, 0);
    }
}
