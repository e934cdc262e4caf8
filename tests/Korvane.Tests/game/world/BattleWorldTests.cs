/*
 * Starts whole battles through BattleSetup and checks what the running scene does: the push back
 * at the map's border, scenery that is shot to pieces, an aircraft lent for one level, a key for
 * developers and the placing of units. What a battle reads while it loads, such as placements or
 * the development flag, is set before Start. The tests then act on the hub that Start returns and
 * let time pass through Host. Outcomes are read from the hub's objects and from the static
 * FileData and GameData.
 */
namespace Korvane.Tests;

/// <summary>The driver, the edge of the play area and the scenery, in the real battle scene.</summary>
public sealed class BattleWorldTests : WorldTest
{
    private const int TrialLevel = 13, TrialAircraft = 2;

    /// <summary>Over open water on level 1's map, one unit inside the last column of cells to the east.</summary>
    private static readonly Vector3 ByTheEdge = new(MapDesign.PlayReach + 9, 150, -1900);

    /// <summary>
    /// The counters are indexed from zero, one below the enum value, hence the minus one.
    /// </summary>
    private static int BuildingsDestroyed =>
        FileData.achievementProgressData[(int)AchievementCvsReader.ACHIEVEMENT_TYPE.KILL_BUILDING - 1];

    [Theory]
    [InlineData(CT_Plane.DIRECTION.UP, true)]
    [InlineData(CT_Plane.DIRECTION.DOWN_LEFT, false)]
    public void The_aircraft_slides_along_the_edge_at_half_speed_and_is_warned_unless_backing(
        CT_Plane.DIRECTION stick, bool warns)
    {
        var hub = new BattleSetup(1).Start(Host);
        hub.ct_plane.planeDirection = stick;
        hub.ct_plane.planeParent.Position = ByTheEdge + new Vector3(2, 1, 3);

        Assert.False(hub.ct_scene.checkPlaneOutOfBounds(ByTheEdge));

        // Only the eastward step of 2, which left the area, is undone; the climb of 1 and the 3
        // along the edge stay.
        AssertNear(ByTheEdge + new Vector3(0, 1, 3), hub.ct_plane.planeParent.Position);
        // The kept move (0, 1, 3) gives thirty times itself as speed, which is half its rate if a
        // frame lasts a sixtieth of a second.
        AssertNear(new Vector3(0, 30, 90), hub.plane.currentSpeed, 0.1f);
        Assert.Equal(warns, hub.ct_scene.boundsObj.IsActive);
        // The first call has already put the aircraft back inside, so the same check now passes
        // and takes the warning down.
        Assert.True(hub.ct_scene.checkPlaneOutOfBounds(ByTheEdge));
        Assert.False(hub.ct_scene.boundsObj.IsActive);
    }

    [Fact]
    public void A_push_back_while_time_stands_still_leaves_no_speed()
    {
        var hub = new BattleSetup(1).Start(Host);
        Clock.TimeScale = 0;
        // The step must follow the change of time scale, so that the push back meets a frame of no
        // length, where dividing the distance by the time gives no finite speed.
        Host.Step();
        hub.ct_plane.planeParent.Position = ByTheEdge + new Vector3(2, 0, 0);

        hub.ct_scene.checkPlaneOutOfBounds(ByTheEdge);

        Assert.Equal(Vector3.Zero, hub.plane.currentSpeed);
    }

    [Theory]
    [InlineData("g_house_1", true)]
    [InlineData("youtian_007", false)]
    public void Destroyed_scenery_counts_once_stops_no_more_shots_and_is_back_after_a_retry(string name, bool hasWreck)
    {
        // The cubes must be registered before the battle starts, since the level is built from
        // them while it loads.
        PlaceCubes(name);
        var hub = new BattleSetup(1).Start(Host);
        var scenery = Assert.Single(hub.ct_scene.level.GetAllBelow<StageAI>());
        var (look, before) = (scenery.Node.Require<Renderer>(), BuildingsDestroyed);
        scenery.explosion(scenery.health - 1);
        Assert.False(scenery.isDie);

        scenery.explosion(1);
        // The blow before this one took the last point of health, so this one hits a wreck and
        // must not raise the count again.
        scenery.explosion(1);
        Host.Run(1);

        Assert.Equal(before + 1, BuildingsDestroyed);
        Assert.False(scenery.Node.Require<Collider>().Enabled);
        // Child 0 is looked at only when the intact model is hidden, so scenery without a wreck
        // needs no child; it stays visible and is darkened to 0.3 instead.
        Assert.Equal(hasWreck, !look.Enabled && scenery.Node.Child(0).IsActive);
        Assert.Equal(hasWreck ? null : 0.3f, look.SharedMaterial?.Color.R);

        hub.ct_result.destroyAward = 120;
        hub.ct_game.reset();
        Host.Run(6);
        Assert.False(Assert.Single(hub.ct_scene.level.GetAllBelow<StageAI>()).isDie);
        Assert.Equal(0, hub.ct_result.destroyAward);
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(1, true)]
    public void The_trial_aircraft_is_lent_through_a_retry_and_offered_only_after_a_win(int isSucc, bool isOffered)
    {
        var game = new BattleSetup(TrialLevel).Start(Host).ct_game;
        game.reset();
        string lent = FileData.planeLoadWeaponStr[TrialAircraft];
        Assert.Equal(TrialAircraft, FileData.choosePlaneIndex);
        // The loadout has six slots split by bars: a number from 100 to 199, one from 200 to 299,
        // an empty slot, 404 and two empty ones.
        Assert.Matches(@"^1\d\d\|2\d\d\|\|404\|\|$", lent);

        // Handing the aircraft back restores aircraft 0 and the old loadout whether the level was
        // won or lost; only the offer to buy depends on the result.
        game.resetPlane(isSucc);

        Assert.Equal(0, FileData.choosePlaneIndex);
        Assert.NotEqual(lent, FileData.planeLoadWeaponStr[TrialAircraft]);
        Assert.Equal(isOffered, GameData.isBuyPlaneWeaponCombine);
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 1)]
    public void F2_wins_only_in_development(bool isDev, int outcome)
    {
        RunMode.isDev = isDev;
        new BattleSetup(2).Start(Host);

        Host.Press(Key.F2);

        Assert.Equal(outcome, GameData.gameMissionComplete);
    }

    [Fact]
    public void Units_stand_where_their_level_describes_them()
    {
        var level = new Level02().Plan();
        new BattleSetup(level.Number).Start(Host);

        var units = Scenes.FindAll<BaseAI>();
        // Groups with a delay, a route or posts are left out, because their units need not be at
        // the described place once the battle has begun.
        foreach (var group in level.Groups.Where(group => group is { Delay: 0, Route.Count: 0, Posts.Count: 0 }))
        {
            var places = group.Members.Select(member => level.Resting(group.PlaceOf(member, group.Anchor)));
            Assert.All(places, place => Assert.Contains(units, unit => Vector3.Distance(unit.Node.Position, place) < 0.5f));
        }
    }
}
