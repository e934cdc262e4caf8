namespace Korvane.Tools;

/// <summary>A map under its own sky, with a level's scenery if wanted, and a camera to look at it with.</summary>
public sealed class WorldStage
{
    private const float ChasePitch = 9;
    private const float OverheadHeight = 1200;

    private readonly Camera camera = new Node("camera")
        .Add(new Camera { IsMain = true, FieldOfView = 45, Near = 2, Far = Daylight.Visibility });
    private readonly Light sun;

    public WorldStage(MapDesign map)
    {
        MapTemplates.Whole(map);
        sun = Resources.Require<Node>(MapTemplates.LightPath(map)).Clone().Require<Light>();
        Atmosphere.Fog = true;
    }

    public WorldStage(LevelDesign design)
        : this(design.Map)
    {
        var level = design.Plan();
        foreach (var piece in level.Scenery)
        {
            var node = Resources.Require<Node>(Prop.PathOf(piece.Name))
                .Clone(level.Resting(piece.Spot), Rotations.Euler(0, piece.Heading, 0));
            node.LocalScale = new Vector3(piece.Scale);
        }
    }

    /// <summary>Looks from about where the chase camera would.</summary>
    public void Chase(Vector3 position, float heading)
    {
        camera.Node.Position = position;
        camera.Node.Euler = new Vector3(ChasePitch, heading, 0);
    }

    /// <summary>Looks straight down, north up, at no less than a rectangle.</summary>
    public Camera Overhead(Vector2 low, Vector2 high)
    {
        var (middle, half) = ((Spot)((low + high) / 2), (high - low) / 2);
        camera.IsOrthographic = true;
        camera.OrthographicSize = MathF.Max(half.Y, half.X * Screen.Size.Y / Screen.Size.X);
        camera.Node.Position = middle.AtHeight(OverheadHeight);
        camera.Node.Euler = new Vector3(90, 0, 0);
        sun.ShadowRange = 0;
        Atmosphere.Fog = false;
        return camera;
    }
}
