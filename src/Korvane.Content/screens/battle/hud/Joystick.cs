using static Korvane.Content.Ui;

namespace Korvane.Content;

/// <summary>The joystick, drawn as its four keys. Its knob is a light that moves to the key being held.</summary>
internal static class Joystick
{
    public static readonly Vector2 Place = new(-232, -196);

    /// <summary>The hit box reaches a tenth of the screen's height from the centre, well beyond the picture.</summary>
    private const int ReachMargin = 14;

    public static Velt_PlaneMove Build(Controler hub, Node hud)
    {
        hud.Holding(
            Picture("joystick-base").Hittable(ReachMargin).At(Place.X, Place.Y).As(out var socket),
            Picture("joystick-knob").At(Place.X, Place.Y).As(out var knob));
        return new Velt_PlaneMove { controler = hub, planeMoveObj = socket.Node, joyStickCenter = knob.Node };
    }
}
