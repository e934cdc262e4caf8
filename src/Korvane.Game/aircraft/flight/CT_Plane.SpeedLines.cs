/*
 * Shows streaks of air around the aircraft once it flies well above cruising speed. Forward stick
 * sets their strength from the velocity last reported, while any other stick position, or none,
 * fades them out. Both paths end in the same drawing step, and both do nothing where the device
 * layer rules the effect out.
 */
namespace Korvane.Game;

// The streaks of air that show in overspeed.
public sealed partial class CT_Plane
{
    private const float SpeedLinesFrom = 1.2f;
    private const float SpeedLineOpacity = 0.3f;
    private const float SpeedLineScroll = 0.8f;
    private const float SpeedLineFadeRate = 4;
    private const float FaintestSpeedLines = 0.1f;

    public required Node speedLineParent;
    public required WaveMove speedLineMove;
    public required Material speedLineMaterial;

    private float speedLineAlpha;

    /// <summary>The true speed in cruising speeds; <see cref="MyPlane.currentSpeed"/> holds half of it.</summary>
    private float speedRatio => 2 * plane.currentSpeed.Length() / plane.forwardSpeed;

    private void setSpeedLine()
    {
        if (!MobileLayer.checkHaveSpeedLine())
            return;

        bool isFast = speedRatio >= SpeedLinesFrom;
        show(speedLineParent, isFast);
        // Runs from 0 at 1.2 times cruising speed to 1 at full overspeed, so changeScale has to be
        // above 1.2. With a changeScale of 1.7, a ratio of 1.45 gives 0.5.
        speedLineAlpha = isFast ? (speedRatio - SpeedLinesFrom) / (plane.changeScale - SpeedLinesFrom) : 0;
        drawSpeedLines();
    }

    private void reduceSpeedLineAlpha()
    {
        if (!MobileLayer.checkHaveSpeedLine())
            return;

        speedLineAlpha = Maths.Lerp(speedLineAlpha, 0, Clock.FrameTime * SpeedLineFadeRate);
        // The fade takes a share of what is left and would not reach 0 by itself, so it is cut off
        // here; from 0.5 that takes about 0.4 s.
        if (speedLineAlpha < FaintestSpeedLines)
        {
            speedLineAlpha = 0;
            hide(speedLineParent);
        }

        drawSpeedLines();
    }

    private void drawSpeedLines()
    {
        speedLineParent.Position = planeSelf.Position;
        // Taken from the pitch node and not the model, so the streaks follow heading and pitch but
        // do not roll.
        speedLineParent.Rotation = planeUpStroy.Rotation;
        speedLineMove.speed = speedRatio * SpeedLineScroll;
        speedLineMaterial.SetColor(Material.Tint, Rgba.White.WithAlpha(speedLineAlpha * SpeedLineOpacity));
    }
}
