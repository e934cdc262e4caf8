using static Korvane.Content.Ui;

namespace Korvane.Content;

/// <summary>The radar. It lives beside the interface's root, in its own camera's units, of which the screen is 2 high.</summary>
internal static class Radar
{
    /// <summary>In interface units. The rules hold the radar at this x.</summary>
    public static readonly Vector2 Place = new(-350.7f, -166);

    /// <summary>Behind the rest of the interface, until the radar's tip raises it.</summary>
    private const float CameraDepth = Ui.CameraDepth - 2;

    public static Velt_Radiu Build(Controler hub, out Camera camera)
    {
        var center = Place * UiRoot.Scale;
        var frame = Group("AIMap").At(center.X, center.Y);
        Node Part(string sprite) => Picture(sprite).Scaled(UiRoot.Scale).Hidden().Node;
        Node OnDisc(string sprite, int depth)
        {
            frame.Holding(Part(sprite).AtDepth(depth).As(out var part));
            return part;
        }

        var radar = Sheet("Radar", 0, frame, Part("radar-self").AtDepth(1).At(center.X, center.Y).As(out var self)).Hidden();
        radar.Node.Layer = GameLayers.Radar;
        camera = Camera("Radar camera", GameLayers.Radar, CameraDepth);
        return new Velt_Radiu
        {
            controler = hub,
            parent = radar.Node,
            radiuSelf = self,
            radiuBounds = OnDisc("radar-disc", 0),
            radarFriendlyTarget = OnDisc("radar-friend", 2),
            radarEnemyTarget = OnDisc("radar-enemy", 2),
            radarPickUpStarTarget = OnDisc("radar-item", 3),
            radarPickUpCoinTarget = OnDisc("radar-coin", 3),
            radarPickUpTargetPlace = OnDisc("radar-zone", 3),
            radarAIFriendlyTarget = OnDisc("radar-ward", 4),
            radarAIEnemyTarget = OnDisc("radar-target", 4),
            radarBossTarget = OnDisc("radar-boss", 5),
        };
    }
}
