/*
 * Makes two views for each map and two for each level. Every view builds its own WorldStage when
 * it is shot, then points that stage's camera. The two plans look from overhead and hand the same
 * camera to PlanDrawing, so that the marks fall on the right ground. Tour takes one picture for
 * each of a map's first nine sites, named after the site.
 */
namespace Korvane.Tools;

/// <summary>Each map from its sites and from above, and each level from its start and as a plan.</summary>
public sealed class WorldViews : IViewSet
{
    private const float SiteDistance = 520;
    private const float TourHeight = 115;
    private const int SitesOnTour = 9;
    private const float PlanMargin = 220;

    public IEnumerable<View> Views =>
    [
        .. MapDesign.All.SelectMany(map => (View[])
        [
            new($"map-{map.Number}-plan", shoot => MapPlan(shoot, map)),
            new($"map-{map.Number}-tour", shoot => Tour(shoot, map)),
        ]),
        .. LevelDesign.All.SelectMany(design => (View[])
        [
            new($"level-{design.Number:000}-start", _ => Start(design)),
            new($"level-{design.Number:000}-plan", shoot => LevelPlan(shoot, design)),
        ]),
    ];

    private static void MapPlan(Shoot shoot, MapDesign map)
    {
        var camera = new WorldStage(map).Overhead(new Vector2(-MapDesign.PlayReach - 60), new Vector2(MapDesign.PlayReach + 60));
        shoot.Host.Step();
        shoot.Snap(annotate: canvas => new PlanDrawing(canvas, camera).Grid().Places(map));
    }

    private static void Tour(Shoot shoot, MapDesign map)
    {
        var stage = new WorldStage(map);
        foreach (var site in map.Sites.Take(SitesOnTour))
        {
            // Tries eight spots around the site, 45 degrees apart, starting on the side toward the
            // map's origin. Heights count in bands of 30, so 10 and 25 tie while 40 loses, and
            // MinBy keeps the first of equals, which favours the origin's side.
            var from = Enumerable.Range(0, 8).Select(i => site.Toward(site.Center.HeadingTo(default) + i * 45, SiteDistance))
                .MinBy(spot => (int)(map.SurfaceAt(spot) / 30));
            stage.Chase(from.AtHeight(map.SurfaceAt(from) + TourHeight), from.HeadingTo(site));
            shoot.Host.Step();
            shoot.Snap(site.Name);
        }
    }

    private static void Start(LevelDesign design)
    {
        // WorldStage plans the level again for its scenery, so the two match only if Plan gives
        // the same result each time.
        var level = design.Plan();
        new WorldStage(design).Chase(level.StartPosition, level.StartHeading);
    }

    private static void LevelPlan(Shoot shoot, LevelDesign design)
    {
        var level = design.Plan();
        // The start spot is always in the list, so Aggregate below has at least one item and
        // cannot throw for an empty one. The margin then keeps even a single spot in a rectangle
        // 440 wide.
        Vector2[] spots =
        [
            .. level.Groups.SelectMany(group => group.Route.Append(group.Anchor)).Concat(level.Zones)
                .Concat(level.Pickups.SelectMany(cluster => cluster.Spots)).Append(level.StartSpot).Select(spot => (Vector2)spot),
        ];
        var margin = new Vector2(PlanMargin);
        var camera =
            new WorldStage(design).Overhead(spots.Aggregate(Vector2.Min) - margin, spots.Aggregate(Vector2.Max) + margin);
        shoot.Host.Step();
        shoot.Snap(annotate: canvas => new PlanDrawing(canvas, camera).Grid().Places(design.Map).Level(level));
    }
}
