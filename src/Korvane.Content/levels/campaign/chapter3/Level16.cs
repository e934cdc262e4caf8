/*
 * Composes level 16, a raid in three ordered steps: find the depot, burn its tanks, beat the
 * relief. InSequence makes the goals follow one another, and AtStep ties a group to a goal by its
 * index, counted from zero. Groups without AtStep belong to the opening scene. Adding or
 * reordering goals therefore means renumbering the AtStep calls below.
 */
using static Korvane.Content.Fjord;
using static Korvane.Content.Formation;
using static Korvane.Content.UnitModel;

namespace Korvane.Content;

/// <summary>
/// Find the depot from the airfield road, set its six great tanks alight, and meet the relief that the smoke brings.
/// </summary>
public sealed class Level16() : LevelDesign(16)
{
    protected override void Compose(LevelPlan level)
    {
        (level.Title, level.Briefing) = ("Oil Depot", "Located the oil depot of \n enemy, please bomb it.");
        level.Start(EastAirfield + (130, 260), facing: EastRoad.Stops[2], altitude: 110);
        level.UsualReach = 430;

        // OilDepot has to be qualified, because Fjord and UnitModel are both imported statically
        // and each has a member of that name: here the unit, further down the site.
        var (depot, missile) = (level.Unit(UnitModel.OilDepot, UnitRole.Target), level.Unit(MissileTank));
        var (heavy, flak, gunship) = (level.Unit(BattleTank), level.Unit(FlakTank), level.Unit(Gunship));
        level.InSequence = true;
        level.Detect("Detect Area", 4, EastRoad.Stops[2]);
        level.Destroy("Destroy 6 oil tanks", 6, depot);
        level.Destroy("Destroy 4 vortans", 4, gunship);

        level.Build(FjordBases.Aerodrome, EastAirfield, FjordBases.EastRunway);
        level.Enemy(EastRoad.Stops[3], Column(2, level.Unit(LightTank), 34)).Patrolling(12, EastRoad.Stops[4]);
        level.Enemy(EastAirfield + (-115, -140), Line(2, level.Unit(ParkedJet), 45)).Facing(100);
        level.Fortify(EastRoad.Stops[2], 46, level.Unit(Pillbox), 152, 332);

        var site = Fjord.OilDepot;
        level.Build(FjordBases.Terminal, site);
        // One tank stands on each of the five bearings, and the next line adds a sixth near the
        // centre, which makes the six that the goal asks for.
        level.Fortify(site, 125, depot, 340, 20, 140, 175, 210);
        level.Enemy(site + (-8, 0), depot);
        level.Fortify(site, 198, level.Unit(FlakTurret), 38, 85);
        level.Enemy(site + (80, 0), Crowd(5, level.Unit(Rocketeer), 12)).Facing(63);
        level.Enemy((130, -820), level.Unit(PatrolBoat)).Patrolling(18, (140, -450)).AtStep(1);
        level.Enemy(EastRoad.Stops[5], [missile, .. Line(2, flak, 26).Shifted(0, -26)])
            .Patrolling(22, EastRoad.Between(5, 2)).AtStep(1);

        level.Enemy(EastRoad.Stops[4], Column(2, heavy, 34)).Patrolling(20, EastRoad.Between(4, 2)).AtStep(2);
        // This and the next three lines place the four gunships of the last goal. They carry step
        // 2, the index of that goal, and there is none to spare.
        level.Enemy(EastAirfield, gunship).Flying(130, 70, site).AtStep(2);
        level.Enemy(EastAirfield + (0, 180), gunship).Flying(150, 70, site).AtStep(2);
        level.Enemy(Fairway.Stops[6], gunship).Flying(120, 70, Fairway.Stops[4]).AtStep(2).After(8);
        level.Enemy(Offing, gunship).Flying(140, 70, Fairway.Stops[4]).AtStep(2).After(8);
    }
}
