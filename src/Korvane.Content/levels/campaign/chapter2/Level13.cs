/*
 * Drives an attack on an air base through three ordered goals: gun positions, hangars, then
 * helicopters. Groups at the junction and on the field stand from the start, and AtStep brings in
 * the answer to each goal as it is met. Each goal asks for exactly as many units as are placed, so
 * removing a single one would leave the sequence unable to finish.
 */
using static Korvane.Content.Formation;
using static Korvane.Content.RiverValley;
using static Korvane.Content.UnitModel;
using static Korvane.Content.ValleyBases;

namespace Korvane.Content;

/// <summary>
/// Through the road post and down the side valley to the air base. Its turrets go first; then the hangars, while the pilots
/// scramble and rocket tanks race back.
/// </summary>
public sealed class Level13() : LevelDesign(13)
{
    protected override void Compose(LevelPlan level)
    {
        (level.Title, level.Briefing) = ("Air Force", "Hit enemy's air force \n base.");
        level.Start((60, 260), facing: Crossroads);
        level.Furnish(RoadPost, Aerodrome);
        level.UsualReach = 450;
        level.InSequence = true;

        var (turret, hangar, scout) =
            (level.Unit(FlakTurret), level.Unit(Hangar, UnitRole.Target, -1), level.Unit(ScoutHelicopter));
        int pillbox = level.Unit(Pillbox);
        // Turrets here take in pillboxes and gun nests: 4 flak turrets, 2 pillboxes and 2 nests
        // make the eight. The inline Unit(GunNest) calls below must stay equal to this one to be
        // counted.
        level.DestroyAny("Destroy 8 turrets", 8, turret, pillbox, level.Unit(GunNest));
        level.Destroy("Destroy air base", 2, hangar);
        // Two scouts come at step 1 and two at step 2, so the goal needs those that appear while
        // the hangars are still the target.
        level.Destroy("Destroy 4 vortans", 4, scout);

        level.Enemy(Junction[-70, -50], level.Unit(GunNest)).Facing(40);
        level.Enemy(Junction[60, 50], [pillbox, .. Line(4, level.Unit(Rifleman), 14).Shifted(0, -32)]).Facing(40);
        level.Enemy(AirBaseRoad.Stops[3], Line(2, level.Unit(FlakTank), 30)).Patrolling(14, AirBaseRoad.Between(2, 1));

        // The nest carries its own offset, which keeps it 130 to one side of the turret within the
        // same group.
        level.Enemy(Field[-75, 290], [turret, new(level.Unit(GunNest), (-130, -40))]).Facing(50);
        level.Enemy(Field[100, 310], pillbox).Facing(50);
        level.Enemy(Field[150, -45], turret).Facing(50);
        level.Enemy(Field[0, -320], Line(2, turret, 170)).Facing(70);
        level.Enemy(Field[-125, -40], Line(4, level.Unit(ParkedJet), 62)).Facing(160);
        level.Enemy(Field[92, 100], Crowd(6, level.Unit(MachineGunner))).Roaming(7, 30);

        level.Enemy(Field[-245, -20], Line(2, hangar, 150)).Facing(160);
        // Starts at stop 4 and heads up to 6, the opposite way from the flak tanks, which go from
        // stop 3 down to 1.
        level.Enemy(AirBaseRoad.Stops[4], Line(2, level.Unit(RocketTank), 30))
            .Patrolling(18, AirBaseRoad.Between(5, 6)).After(8).AtStep(1);
        level.Enemy(Field[0, -250], scout).Flying(110, 60, Field[0, 300]).AtStep(1);
        level.Enemy(Field[90, -200], scout).Flying(130, 60, Field[90, 300]).After(10).AtStep(1);
        level.Enemy(Crossroads, scout).Flying(150, 65, AirBaseRoad.Between(2, 7)).AtStep(2);
        level.Enemy(AirBaseRoad.Stops[2], scout).Flying(170, 65, AirBaseRoad.Between(3, 7)).AtStep(2);
    }
}
