/*
 * Combines a collecting goal with a tank count along one highway. The pick-up spots lie at the
 * camp, at a truck stop on the road and at the depot, and each of those places is then built and
 * guarded. The usual role and reach are set before the Unit calls, which name no role of their
 * own.
 */
using static Korvane.Content.Formation;
using static Korvane.Content.RedCanyon;
using static Korvane.Content.UnitModel;

namespace Korvane.Content;

/// <summary>
/// A raid along the highway: lift the fuel from a truck stop and from the depot, under the noses of their tank guard.
/// </summary>
public sealed class Level11() : LevelDesign(11)
{
    protected override void Compose(LevelPlan level)
    {
        (level.Title, level.Briefing) = ("Rob Sources", "Rob sources of enemy base \n to supply ourselves.");
        level.Start(SouthCamp + (-720, 160), facing: SouthCamp, altitude: 100);
        (level.UsualRole, level.UsualReach) = (UnitRole.NoCoins, 400);

        var (light, heavy) = (level.Unit(LightTank), level.Unit(BattleTank));
        var (flak, rocket) = (level.Unit(FlakTank), level.Unit(RocketTank));
        // Five lists of one spot each match the count of five. The depot's three lie about 155 to
        // 160 from its anchor, inside the ring of 228 that Fortify uses below.
        level.Collect("Collect 5 supplies", 5, PickUp.TYPE.oilBox,
            [SouthCamp + (90, -70)], [Highway.Stops[9]], [Depot + (-100, 120)], [Depot + (150, 55)], [Depot + (40, -150)]);
        // Thirteen tanks are placed, eight from the start and five on delays, so at least four of
        // the late ones must be destroyed.
        level.DestroyAny("Destroy 12 tanks", 12, light, heavy, flak, rocket);

        level.Build(CanyonBases.TruckStop, SouthCamp);
        level.Fortify(SouthCamp, 175, level.Unit(Watchtower), 255, 300);
        level.Enemy(SouthCamp + (0, -35), Crowd(5, level.Unit(Rifleman))).Roaming(7, 35);
        level.Enemy(Highway.Stops[6], Column(2, light, 34)).Patrolling(12, Highway.Stops[5]);

        // These ends are offsets from the stop, turned by 77. The -22 sets the trucks beside the
        // pick-up spot, which is the stop itself.
        level.Build(Arrangement.Row(Prop.Truck, 5, (-22, -70), (-22, 70)), Highway.Stops[9], 77);
        level.Enemy(Highway.Stops[8], Column(2, heavy, 34)).Patrolling(10, Highway.Stops[9]);

        level.Build(CanyonBases.SupplyDepot, Depot);
        level.Fortify(Depot, 228, level.Unit(Pillbox), 236, 280);
        level.Fortify(Depot, 228, level.Unit(Watchtower), 45, 140);
        level.Enemy(Depot + (0, -35), Line(2, flak)).Roaming(12, 55);
        level.Enemy(Depot + (-30, 45), Crowd(5, level.Unit(Rocketeer))).Roaming(7, 30);
        level.Enemy(Highway.Stops[12], Column(2, rocket, 34)).Patrolling(12, Highway.Stops[11]);
        level.Enemy(Highway.Stops[13], Column(3, light, 34)).Patrolling(24, Highway.Between(13, 10)).After(60);
        // Comes up from stop 7 while the light column comes down from 13; both end at 10, closing
        // on that stop from two sides.
        level.Enemy(Highway.Stops[7], Column(2, heavy, 34)).Patrolling(22, Highway.Between(7, 10)).After(75);
    }
}
