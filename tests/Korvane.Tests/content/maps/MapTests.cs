/*
 * Checks the maps' land against what the game asks of it. The theories take a level on each map
 * and sample it through Places, which yields spots on the sites and ways, either on land or at
 * sea. They compare heights, look for water, slopes and obstacles, and test the bounds of the play
 * area. The two facts look at how canyon walls are painted and at what a downward ray reports over
 * ground and water.
 */
namespace Korvane.Tests;

public sealed class MapTests : WorldTest
{
    /// <summary>A level on each of the six maps.</summary>
    public static TheoryData<int> Levels => [2, 4, 8, 1, 3, 5];

    [Theory]
    [MemberData(nameof(Levels))]
    public void Baked_heights_agree_with_rays_on_every_site_and_road(int level)
    {
        var (world, map) = (LoadWorld(level), MapDesign.OfLevel(level));

        // A ray that meets one of the level's buildings finds no ground.
        world.level.Destroy();
        world.damageMoveObj?.Destroy();

        foreach (var spot in Places(map, atSea: false))
        {
            var point = spot.AtHeight(0);
            // The ray is the measure for both others. The map's own height must match it to 0.01,
            // while the height manager's may differ by up to 1.5.
            float hit = Func.setGroundPosition(point);
            Assert.Equal(hit, map.Ground.HeightAt(spot), 0.01f);
            Assert.True(MathF.Abs(hit - world.heightManager.getHeightPosition(point)) < 1.5f, $"The patch is wrong at {spot}.");
        }
    }

    [Theory]
    [MemberData(nameof(Levels))]
    public void Roads_and_sites_can_be_driven_and_lanes_sailed(int level)
    {
        var map = MapDesign.OfLevel(level);

        // A land spot fails if it lies below 2 or its slope is over 0.36; further down, a spot at
        // sea fails if the bed is higher than -5.
        Assert.DoesNotContain(
            Places(map, atSea: false), spot => map.Ground.HeightAt(spot) < 2 || map.Ground.SlopeAt(spot) > 0.36f);
        Assert.DoesNotContain(Places(map, atSea: false), spot => map.Landscape.IsOvergrown(spot, 14));
        Assert.DoesNotContain(Places(map, atSea: true), spot => map.Ground.HeightAt(spot) > -5);
        Assert.DoesNotContain(
            map.Ways.SelectMany(way => way.Line.Every(30)), spot => map.Landmarks.Any(landmark => landmark.Covers(spot, 30)));
    }

    [Theory]
    [MemberData(nameof(Levels))]
    public void The_play_area_is_clear_of_the_land_and_holds_the_drops_over_every_site(int level)
    {
        var (world, map, noise) = (LoadWorld(level), MapDesign.OfLevel(level), new Noise(level));
        GameData.gameStart = true;

        // The spots are spread over a square of 4400 units a side, with x and z drawn under
        // separate indices, 0 and 1.
        var anywhere =
            Enumerable.Range(0, 3000).Select(i => new Spot(noise.Between(-2200, 2200, i, 0), noise.Between(-2200, 2200, i, 1)));
        // No spot 12 units above the surface may be within reach, while the drop height over each
        // site's center must be.
        Assert.DoesNotContain(anywhere, spot => world.checkThisPositioinCanReach(spot.AtHeight(map.SurfaceAt(spot) + 12)));
        Assert.All(map.Sites, site => Assert.True(world.checkThisPositioinCanReach(site.Center.AtHeight(map.DropHeight))));
    }

    [Fact]
    public void The_canyon_walls_run_whole_across_their_strata_and_nothing_else_is_painted_by_band()
    {
        var views = MapDesign.OfLevel(33).Landscape.Views;
        var walls = Assert.Single(views, view => view.Strata is not null);
        var strata = Assert.IsType<Strata>(walls.Strata);

        float[] tops = strata.Tops.ToArray();
        // A face counts if it reaches more than 1 unit both below and above some top. With a top
        // at 50, corners at 48, 49 and 52 count; corners at 49.5, 50 and 53 do not.
        int acrossATop = Enumerable.Range(0, walls.TriangleCount).Count(triangle =>
        {
            float[] heights = [.. walls.Indices.Slice(triangle * 3, 3).ToArray().Select(corner => walls.Positions[corner].Y)];
            return tops.Any(top => heights.Min() < top - 1 && heights.Max() > top + 1);
        });
        Assert.True(acrossATop > 1000, $"Only {acrossATop} faces of the walls run across a stratum.");
        // The tints must fill the walls and be missing elsewhere, so one stray color on either
        // side fails the test.
        Assert.All(walls.Colors.ToArray(), color => Assert.True(Strata.IsTint(color)));
        Assert.All(views.Where(view => view != walls), view => Assert.DoesNotContain(view.Colors.ToArray(), Strata.IsTint));
    }

    [Fact]
    public void Shots_can_tell_ground_from_water()
    {
        LoadWorld(1);

        Assert.EndsWith("combineBake/ground/dixing", Under(ChalkCoast.Headland));
        Assert.EndsWith("water/water", Under(ChalkCoast.SouthSea));

        static string Under(Spot spot) =>
            Collisions.CastRay(spot.AtHeight(300), Vector3.Down, 400, LayerCollider.DEFAULT, out var hit) ? hit.Node.Path : "";
    }

    /// <summary>
    /// Each site gives 40 spots spiralling out from its center, 137 further round each time and
    /// ending short of the edge: a radius of 105 gives distances from 0 to 80 × 39 / 40 = 78. The
    /// ways follow, sampled every 17 units along their stops without rounded corners.
    /// </summary>
    private static IEnumerable<Spot> Places(MapDesign map, bool atSea) => map.Sites.Where(site => site.IsAtSea == atSea)
        .SelectMany(site => Enumerable.Range(0, 40).Select(i => site.Toward(i * 137, (site.Radius - 25) * i / 40)))
        .Concat(map.Ways.Where(way => way.IsAtSea == atSea).SelectMany(way => new Trail(way.Stops, roundings: 0).Every(17)));
}
