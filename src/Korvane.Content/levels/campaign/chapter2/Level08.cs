/*
 * Sets a timed defence of one radar mast, which has to outlast 180 seconds of attacks. Unit
 * handles and the goal come first, then the friendly garrison and relief, then the enemy waves,
 * listed by their delays. There is no kill count, so waves can be added or removed without
 * touching the goal; the mast's single placement is what it depends on.
 */
using static Korvane.Content.Formation;
using static Korvane.Content.RedCanyon;
using static Korvane.Content.UnitModel;

namespace Korvane.Content;

/// <summary>
/// A lonely outpost holds out while columns close in along all three of its roads, until the relief rolls in from the west.
/// </summary>
public sealed class Level08() : LevelDesign(8)
{
    protected override void Compose(LevelPlan level)
    {
        (level.Title, level.Briefing) = ("Hold On", "Hold on and wait for \n reinforcements.");
        level.Start(Outpost + (-190, -10), facing: Highway.Stops[5]);

        int mast = level.Unit(RadarMast, UnitRole.Ward);
        var (light, heavy) = (level.Unit(LightTank), level.Unit(BattleTank, gradeShift: -1));
        var (flak, scout) = (level.Unit(FlakTank), level.Unit(ScoutHelicopter));
        // Just one mast is placed, so the one loss named here is its only one.
        level.Protect("Base defense", losses: 1, seconds: 180, mast);

        level.Build(CanyonBases.Outpost, Outpost);
        level.Friend(Outpost + (55, 5), mast);
        level.Friend(Outpost + (205, -10), level.Unit(GunNest, UnitRole.Ally)).Facing(100);
        level.Friend(Outpost + (-95, 180), level.Unit(GunNest, UnitRole.Ally)).Facing(345);
        level.Friend(Outpost + (-30, -75), Crowd(4, level.Unit(Rifleman, UnitRole.Ally))).Facing(100);
        // Follows the light tanks that leave the same stop at 55, fifteen seconds behind them.
        // Those halt at stop 2 and this route goes on to 4, so the relief has to fight its way
        // through.
        level.Friend(Highway.Stops[0], Column(3, level.Unit(BattleTank, UnitRole.Ally), 34))
            .Patrolling(20, Highway.Between(0, 4)).After(70);

        level.UsualReach = 350;
        // Shared routes, read from the higher stop down towards the outpost: three groups use
        // `fromEast` and four use `fromNorth`, so an edit here moves them together.
        Spot[] fromEast = Highway.Between(5, 3), fromNorth = BasinTrack.Between(3, 0);
        level.Enemy(Highway.Stops[4], Column(2, light, 34)).Patrolling(14, Highway.Stops[3]);
        level.Enemy(Highway.Stops[5], Crowd(6, level.Unit(MachineGunner))).Patrolling(12, fromEast);
        level.Enemy(BasinTrack.Stops[4], Column(2, heavy, 34)).Patrolling(14, fromNorth);
        level.Enemy(BasinTrack.Stops[4], Column(3, light, 34)).Patrolling(20, fromNorth).After(28);
        level.Enemy(Highway.Stops[6], Column(2, flak, 34)).Patrolling(22, fromEast).After(40);
        level.Enemy(Outpost + (250, -600), scout).Flying(120, 60, Outpost).After(50);
        level.Enemy(Highway.Stops[0], Column(3, light, 34)).Patrolling(16, Highway.Between(0, 2)).After(55);
        level.Enemy(BasinTrack.Stops[3], Crowd(6, level.Unit(Rocketeer))).Patrolling(12, fromNorth).After(65);
        level.Enemy(Highway.Stops[6], Column(3, heavy, 34)).Patrolling(22, fromEast).After(75);
        level.Enemy(Wells, scout).Flying(120, 60, Outpost).After(85);
        // The last wave, 85 seconds before the goal's time is up. The flak tank leads, with the
        // two heavy tanks 30 behind and 50 apart.
        level.Enemy(BasinTrack.Stops[4], [flak, .. Line(2, heavy, 50).Shifted(0, -30)]).Patrolling(20, fromNorth).After(95);
    }
}
