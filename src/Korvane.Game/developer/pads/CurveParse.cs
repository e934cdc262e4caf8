/*
 * Samples a curve at 120 even steps, so that a later read is one array lookup; before initCurve,
 * reads give 0.
 */
namespace Korvane.Game;

/// <summary>A curve from 0 to 1 as a table, read without blending.</summary>
public sealed class CurveParse : Component
{
    public const int KEY_COUNT = 120;

    public Curve? curve;

    private readonly float[] curveData = new float[KEY_COUNT];

    public void initCurve(Curve curve)
    {
        this.curve = curve;
        for (int i = 0; i < KEY_COUNT; i++)
            curveData[i] = curve.Evaluate((float)i / KEY_COUNT);
    }

    /// <summary>
    /// 0.5 reads slot 60, and 1 reads slot 119.
    /// </summary>
    public float getCurveData(float key) => curveData[Math.Clamp((int)(key * KEY_COUNT), 0, KEY_COUNT - 1)];
}
