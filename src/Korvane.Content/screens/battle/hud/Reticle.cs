/*
 * Draws the sight's circle and pip above the middle of the screen and hands the circle to CT_Aim,
 * while this component moves the pip to the circle's local position in every late frame.
 */
using static Korvane.Content.Ui;

namespace Korvane.Content;

/// <summary>The pip at the heart of the sight. It stays bright while the rules keep the sight itself faint.</summary>
internal sealed class Reticle : Component
{
    private static readonly Vector3 AimPoint = new(0.5f, 0.6f, 0);

    public required Node Sight;

    public static CT_Aim Build(Controler hub, Node hud)
    {
        // Converts the share of the screen into an offset from its centre: 0.6 - 0.5 leaves a
        // tenth of ScreenHeight upwards.
        float height = (AimPoint.Y - 0.5f) * ScreenHeight;
        hud.Holding(
            Group("lock", Icon("lock-circle", 52).Spinning(2.4f)).PopsIn().As(out var lockCircle),
            Icon("mzj_02", 45).Tinted(Rgba.Bytes(255, 255, 255, 100)).At(0, height).As(out var sight),
            Picture("sight-pip").At(0, height).With(new Reticle { Sight = sight.Node }));
        return new CT_Aim
        {
            controler = hub,
            aimParent = new Node("aim point") { Position = AimPoint },
            trackMissileAimCircle = lockCircle,
            missileAimCircleWidget = sight,
        };
    }

    protected override void OnLateFrame() => Node.LocalPosition = Sight.LocalPosition;
}
