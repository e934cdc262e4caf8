/*
 * Builds the scene graph behind the title. Build hangs a camera, a light and three display
 * helicopters on one formation node, set off the axis of a parent that makes a full turn in each
 * loop. Flying adds a small drift to each aircraft through Swaying, so the aircraft also move a
 * little within the picture. While the returned node is shown, Replaces keeps the hangar camera's
 * node switched off.
 */
namespace Korvane.Content;

/// <summary>
/// The title's backdrop: three aircraft that circle the lake at sundown. The camera and the sun go round with them, so the
/// picture holds while the shore goes by.
/// </summary>
internal static class TitleFlight
{
    private const float LapSeconds = 72;

    private static readonly Daylight Sundown = new(4, 12, Rgba.Hex(0xFFC488), new Climate
    {
        Zenith = Rgba.Hex(0x1E3C8C),
        Horizon = Rgba.Hex(0xFF9A66),
        SunGlow = Rgba.Hex(0xFFC060, 0.95f),
        SkyLight = Rgba.Hex(0xD2C2DC),
        GroundLight = Rgba.Hex(0xC09484),
        CloudLight = Rgba.Hex(0xFFD2A0),
        CloudShade = Rgba.Hex(0x8A6488),
        CloudCover = 0.42f,
        FogStart = 100,
        FogEnd = Lakeland.Visibility,
    });

    public static Node Build(Camera hangarCamera)
    {
        // The far plane equals the FogEnd of Sundown, so the shore is cut off only where the fog
        // has closed. Change the two together.
        var camera = new Node("Camera") { LocalEuler = new(-6, 0, 3) }.Add(new Camera
        {
            FieldOfView = 40,
            Near = 2,
            Far = Lakeland.Visibility,
            LayerMask = Layers.Mask(GameLayers.Plane) | Layers.Mask(GameLayers.Vista),
        });
        var sun = new Node("Sun") { LocalRotation = Rotations.Look(-Sundown.TowardSun) }
            .Add(new Light { Color = Sundown.SunColor, Climate = Sundown.Climate, ShadowRange = 60 });
        // This offset from the turning parent makes the circle: 190 and 120 across give a radius
        // of about 225.
        var formation = new Node("formation") { LocalPosition = new(190, 58, -120) }.Holding(
            camera,
            sun,
            Flying(6, new(7.2f, 2.3f, 28), bank: 14, sway: 3.1f),
            Flying(1, new(44, 29, 92), bank: 6, sway: 2.3f),
            Flying(2, new(4, -17, 120), bank: 8, sway: 2.7f));
        return new Node("Title flight") { LocalPosition = Lakeland.Center }
            .Holding(formation)
            .With(new TurnTween { To = new(0, 360, 0), Duration = LapSeconds, Style = TweenStyle.Loop })
            .With(new Replaces { Other = hangarCamera.Node })
            .OnLayer(GameLayers.Plane);
    }

    private static Node Flying(int aircraft, Vector3 place, float bank, float sway)
    {
        // The turn takes 1.4 times as long as the bob, 4.34 against 3.1 seconds for a sway of 3.1,
        // so the two drift out of step.
        var attitude = new Vector3(15, 226, bank);
        return Helicopters.Display(aircraft, RotorPace.Flying)
            .With(Swaying(new MoveTween { From = place, To = place + new Vector3(0.3f, 0.6f, 0) }, sway))
            .With(Swaying(new TurnTween { From = attitude, To = attitude + new Vector3(-2, 2, 4) }, 1.4f * sway));
    }

    private static Tween Swaying(Tween tween, float seconds)
    {
        (tween.Duration, tween.Style, tween.Ease) = (seconds, TweenStyle.PingPong, Ease.InOut);
        return tween;
    }
}
