/*
 * Lays out an attack on a main base in three steps: six warships, eight turrets, then the
 * headquarters. InSequence ties the steps to the order of the three goal calls, counted from zero,
 * and AtStep(1) and AtStep(2) bring in reinforcements for the second and third. The base itself,
 * with its headquarters and six of its turrets, stands from the start.
 */
using static Korvane.Content.Fjord;
using static Korvane.Content.Formation;
using static Korvane.Content.UnitModel;

namespace Korvane.Content;

/// <summary>
/// The main base, peeled layer by layer: the guard fleet in the basin, the guns on the walls, and last the headquarters.
/// </summary>
public sealed class Level35() : LevelDesign(35)
{
    protected override void Compose(LevelPlan level)
    {
        (level.Title, level.Briefing) = ("Strike Back 2", "Found the main base \n of enemy, destroy it.");
        level.Start((60, -560), facing: MainBase);
        (level.UsualReach, level.TimeLimit) = (470, 270);

        var (boat, cruiser) = (level.Unit(PatrolBoat), level.Unit(Cruiser));
        var (turret, center) = (level.Unit(MissileTurret), level.Unit(Headquarters, UnitRole.Target));
        level.InSequence = true;
        // Four boats and two cruisers are placed below, exactly 6. Our own cruiser and patrol boat
        // are requested with the Ally role and are not in this list.
        level.DestroyAny("Destroy 6 warships", 6, boat, cruiser);
        level.Destroy("Destroy 8 turrets", 8, turret);
        level.Destroy("Destroy center", 1, center);

        level.Friend((-30, -420), level.Unit(Cruiser, UnitRole.Ally)).Patrolling(12, (20, 150), Basin + (-40, 160));
        level.Friend((150, -380), level.Unit(PatrolBoat, UnitRole.Ally)).Patrolling(16, (140, 200), Basin + (120, 160));
        level.Enemy((-20, 130), boat).Patrolling(20, (150, -60));
        level.Enemy((160, 260), boat).Patrolling(20, (0, 20));
        level.Enemy(Basin + (-60, 120), cruiser).Patrolling(10, Basin + (150, 60));
        level.Enemy(WestPassage.Stops[2], cruiser).Patrolling(12, WestPassage.Stops[1]);
        level.Enemy(Fairway.Stops[8], boat).Patrolling(22, Fairway.Stops[7]);
        level.Enemy(WestPassage.Stops[3], boat).Patrolling(22, WestPassage.Stops[1]);

        level.Build(FjordBases.Citadel, MainBase);
        level.Enemy(MainBase + (0, -30), center).Facing(174);
        // Six angles give six turrets, and the pair in the next call makes the 8 of the goal. An
        // angle added or removed here changes what the goal must ask for.
        level.Fortify(MainBase, 258, turret, 100, 152, 196, 256, 305, 12);
        // These two wait for step 1, so the eight turrets cannot all be down while the warship
        // goal is still open.
        level.Enemy(MainBase + (10, -150), Line(2, turret, 110)).Facing(174).AtStep(1);
        level.Enemy(MainBase + (5, 140), Line(3, level.Unit(ParkedJet), 36)).Facing(180);
        level.Enemy(MainBase + (10, -205), Crowd(6, level.Unit(Rocketeer), 12)).Facing(174);
        level.Enemy(BaseRoad.Stops[1], Wedge(3, level.Unit(FlakTank), 36)).Patrolling(14, BaseRoad.Between(1, 3)).AtStep(1);

        // From here on the groups belong to step 2, the fight for the headquarters.
        level.Enemy(BaseRoad.Stops[5], level.Unit(SiegeTank)).Patrolling(14, BaseRoad.Between(5, 3)).AtStep(2);
        level.Enemy(WestArm, level.Unit(Drone)).Flying(150, 70, WestPassage.Stops[2]).AtStep(2);
        level.Enemy(Fairway.Stops[10], level.Unit(Gunship)).Flying(150, 70, Fairway.Stops[8]).AtStep(2);
    }
}
