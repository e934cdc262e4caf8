/*
 * Composes level 18, which sets a timed hunt for one tanker beside the bombing of two sites.
 * InSequence is not set and no group waits for a step, so the tanker and the facilities are both
 * in play from the outset. Refinery and Command are each furnished first and then ringed with the
 * ids that the facility goal counts.
 */
using static Korvane.Content.Fjord;
using static Korvane.Content.Formation;
using static Korvane.Content.UnitModel;

namespace Korvane.Content;

/// <summary>
/// Down the western arm to the refinery, with a choice to make: a laden tanker is already slipping away toward the open sea.
/// </summary>
public sealed class Level18() : LevelDesign(18)
{
    protected override void Compose(LevelPlan level)
    {
        (level.Title, level.Briefing) = ("Crude Oil", "Bomb enemy's crude oil base.");
        level.Start(WestArm, facing: Basin);
        level.UsualReach = 420;

        var (tanks, tower) = (level.Unit(UnitModel.OilDepot), level.Unit(Watchtower));
        var (tanker, boat) = (level.Unit(LandingShip, UnitRole.Transport), level.Unit(PatrolBoat));
        int pillbox = level.Unit(Pillbox);
        // One tanker is placed and one loss is asked for, so this single ship decides the goal.
        level.Convoy("Beat transport ships", losses: 1, seconds: 270, tanker);
        // Fifteen facilities are placed for a goal of 13. The refinery has three tanks and six
        // towers, nine in all; Command has two tanks, two towers and two pillboxes. The refinery
        // alone is not enough, so at least four of the six at Command must fall too.
        level.DestroyAny("Destroy 13 facilities", 13, tanks, tower, pillbox);

        level.Enemy(WestPassage.Stops[2], boat).Patrolling(16, WestPassage.Stops[3]);
        level.Enemy(Basin + (130, 60), tanker).Patrolling(15, Fairway.Between(6, 1));
        level.Enemy(Basin + (-30, -120), boat).Patrolling(14, (-20, -350));
        level.Enemy(Basin + (60, 190), level.Unit(Cruiser)).Patrolling(10, Basin + (-120, 20));

        level.Build(FjordBases.CrackingPlant, Refinery);
        level.Place(Prop.Barge, Refinery + (-330, 110), 30);
        level.Fortify(Refinery, 128, tanks, 228, 312);
        level.Enemy(Refinery + (-20, 0), tanks);
        level.Fortify(Refinery, 185, tower, 210, 246, 294, 330, 135, 42);
        level.Enemy(Refinery + (45, -15), Crowd(5, level.Unit(Rocketeer), 12)).Facing(270);
        level.Enemy(EastRoad.Stops[7], Column(2, level.Unit(MissileTank), 34)).Patrolling(12, EastRoad.Stops[8]);

        level.Build(Compound.Around(120, (330, Layouts.OilField), (120, Layouts.OilField), (45, Layouts.FuelDump)), Command);
        level.Enemy(Command, Line(2, tanks, 80)).Facing(223);
        level.Fortify(Command, 170, tower, 200, 246);
        level.Fortify(Command, 130, pillbox, 175, 272);
        level.Enemy(EastRoad.Stops[11], Column(3, level.Unit(FlakTank), 34)).Patrolling(14, EastRoad.Between(11, 9));
        level.Enemy(EastAirfield, level.Unit(Gunship)).Flying(150, 70, EastRoad.Stops[7], Refinery).After(60);
    }
}
