/*
 * Lays out a reconnaissance in two steps: collect three messages, then detect the area around
 * Command. InSequence makes the order of the Collect and Detect calls the order of play, and steps
 * count from zero, so groups marked AtStep(1) belong to the search for the centre. The groups at
 * the fairway, the refinery and the road stretch near it make up the first step and hold the
 * couriers.
 */
using static Korvane.Content.Fjord;
using static Korvane.Content.Formation;
using static Korvane.Content.UnitModel;

namespace Korvane.Content;

/// <summary>
/// Three couriers carry the command centre's position, by sea, by wire and by road. Take their papers, then go and see.
/// </summary>
public sealed class Level27() : LevelDesign(27)
{
    protected override void Compose(LevelPlan level)
    {
        (level.Title, level.Briefing) = ("The Center", "Please confirm the location \n of enemy's command \n center.");
        level.Start((1020, 1700), facing: Fairway.Stops[8]);
        (level.UsualRole, level.UsualReach, level.TimeLimit) = (UnitRole.NoCoins, 520, 270);

        // UsualRole is set above, before the first Unit call, and these three pass no role of
        // their own. The couriers name theirs.
        var (flak, missile, boat) = (level.Unit(FlakTank), level.Unit(MissileTank), level.Unit(PatrolBoat));
        level.InSequence = true;
        // Three units below are created with the Courier role: the cruiser, the radar mast and the
        // battle tank. This number and the couriers have to change together.
        level.Collect("Get 3 intelligences", 3, PickUp.TYPE.message);
        level.Detect("Detect Area", 8, Command);

        level.Enemy(Fairway.Stops[9], boat).Patrolling(18, Fairway.Stops[8]);
        level.Enemy(Fairway.Stops[8], level.Unit(Cruiser, UnitRole.Courier)).Patrolling(10, Fairway.Stops[7]);
        level.Enemy(Basin + (100, 60), boat).Patrolling(20, Fairway.Stops[8] + (-50, 40));

        level.Build(Compound.Around(130, (0, Layouts.SignalStation), (180, Layouts.Garrison), (270, Layouts.Camp)), Refinery);
        level.Build([.. Compound.Stores((40, 45)), .. Compound.Rampart(Prop.BrokenFence, 208, (145, 395))], Refinery);
        level.Enemy(Refinery + (-15, 0), level.Unit(RadarMast, UnitRole.Courier));
        // One turret is placed for each angle, so 320 and 225 give two flak turrets at a distance
        // of 165.
        level.Fortify(Refinery, 165, level.Unit(FlakTurret), 320, 225);
        level.Fortify(Refinery, 175, level.Unit(MissileTurret), 38);
        level.Enemy(Refinery + (45, -20), Crowd(6, level.Unit(Rocketeer), 12)).Facing(330);
        // The courier is the group's first member, and the flak pair is shifted by -30 so that it
        // stands off the courier's row.
        level.Enemy(EastRoad.Stops[6], [level.Unit(BattleTank, UnitRole.Courier), .. Line(2, flak, 44).Shifted(0, -30)])
            .Patrolling(10, EastRoad.Between(6, 8));

        level.Build(FjordBases.Bunker, Command);
        level.Place(Prop.Offices, Command + (25, 25), 223);
        level.Fortify(Command, 150, level.Unit(MissileTurret), 185, 262);
        level.Enemy(EastRoad.Stops[12], Wedge(3, flak, 36)).Patrolling(14, EastRoad.Between(12, 10)).AtStep(1);
        level.Enemy(EastRoad.Stops[11], Line(2, missile)).Patrolling(10, EastRoad.Stops[12]).AtStep(1);
        level.Enemy(Command, level.Unit(Drone)).Flying(160, 70, Refinery).AtStep(1);
        level.Enemy(EastAirfield, level.Unit(Gunship)).Flying(160, 70, EastRoad.Stops[7], EastRoad.Stops[10]).AtStep(1).After(10);
    }
}
