using static Korvane.Content.Ui;

namespace Korvane.Content;

/// <summary>The gauge and the button of the power view.</summary>
internal sealed record PowerPanel(Sprite Dial, Sprite Gauge, Sprite Halo, Sprite Trigger)
{
    public static readonly Vector2 Place = new(280, -206);

    public static PowerPanel Build(Controler hub, Node hud)
    {
        hud.Holding(Group(
            "power",
            Picture("power-dial").As(out var dial),
            Picture("power-ring").Filled(Fill.Clockwise).As(out var gauge),
            Group(
                "ready",
                Glow(96, 96, Palette.Amber.WithAlpha(0.7f)).Pulsing(1.25f).As(out var halo),
                Picture("power-button").Pressable().As(out var trigger)).PopsIn().As(out var ready))
            .At(Place.X, Place.Y).As(out var panel));

        // The zoom slides the controller's own node, so it sits on the holder of the camera's lens.
        hub.ct_camera.Node.Child(0).Add(new CT_CameraShotFarAndNear
        {
            controler = hub,
            switchParent = panel,
            startSwitchButton = trigger.Node,
            buttonTweenScale = ready,
            progressSprite = gauge,
        });
        return new PowerPanel(dial, gauge, halo, trigger);
    }
}
