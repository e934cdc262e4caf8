/*
 * Composes a land offensive in which friendly tanks follow the east road from the pier to the
 * enemy bunker. Compose creates the army and the headquarters types, sets the goals on them and
 * passes them on: the army to Land, the headquarters to HoldBunker. Land places the friendly side,
 * and the three Hold methods place the defence in the order the march meets it. Road stops rise
 * along the march, so enemy patrols that run to lower stops come to meet it.
 */
using static Korvane.Content.Fjord;
using static Korvane.Content.Formation;
using static Korvane.Content.UnitModel;

namespace Korvane.Content;

/// <summary>
/// The last battle. With the fleet at its back, our army marches from the captured pier through the airfield and the refinery to
/// the command bunker at the head of the valley, and the enemy throws in everything that it has left.
/// </summary>
public sealed class Level42() : LevelDesign(42)
{
    /// <summary>
    /// Both Fjord and UnitModel are imported statically and each has an OilDepot, so the bare name
    /// would be ambiguous. This one is the place; HoldRefinery uses the unit.
    /// </summary>
    private static readonly Site Pier = Fjord.OilDepot;

    protected override void Compose(LevelPlan level)
    {
        (level.Title, level.Briefing) = ("Land Strike", "Successfully landed enemy \n base, support our army \n to occupy here.");
        level.Start(Pier + (-560, -190), facing: Pier + (0, 30), altitude: 100);
        level.UsualReach = 500;

        var (army, center) = (level.Unit(SiegeTank, UnitRole.Ward), level.Unit(Headquarters, UnitRole.Target));
        // Two losses is the whole army, since Land places a Line of two of this type.
        level.Convoy("Protect allied tanks", losses: 2, seconds: 330, army);
        // Names no unit type. With one unit for each Fortify bearing, the Hold methods place 24,
        // 25 and 17 enemies, 66 in all, so there are only six to spare.
        level.DestroyAny("Destroy 60 enemies", 60);
        level.Destroy("Destroy center", 1, center);

        Land(level, army);
        HoldAirfield(level);
        HoldRefinery(level);
        HoldBunker(level, center);
    }

    private static void Land(LevelPlan level, int army)
    {
        level.Build(FjordBases.Terminal, Pier);
        level.Friend((250, -750), level.Unit(LandingShip, UnitRole.Ally)).Facing(20);
        level.Friend((220, -520), level.Unit(LandingShip, UnitRole.Ally)).Facing(10);
        level.Friend((40, -600), level.Unit(Cruiser, UnitRole.Ally)).Patrolling(14, Fairway.Stops[6], Basin + (170, 110));
        // Patrolling drops leading stops within 1 of the anchor, so a route may begin with the
        // stop the group stands on. Otherwise the first leg would have no length to take a heading
        // from.
        level.Friend(EastRoad.Stops[1], Line(2, army, 44)).Patrolling(16, EastRoad.Between(1, 12));
        // Starts behind the army but moves at 20 against its 16, so this escort gains on it.
        level.Friend(Pier, Wedge(3, level.Unit(BattleTank, UnitRole.Ally), 36)).Patrolling(20, EastRoad.Between(0, 12));
        level.Friend(Pier + (-380, -60), level.Unit(Gunship, UnitRole.Ally)).Flying(130, 70, EastRoad.Between(0, 5));
        level.Friend(Basin, level.Unit(Gunship, UnitRole.Ally)).Flying(140, 70, EastRoad.Between(9, 12)).After(80);
    }

    private static void HoldAirfield(LevelPlan level)
    {
        const float Runway = FjordBases.EastRunway;
        level.Build(FjordBases.Aerodrome, EastAirfield, Runway);
        level.Enemy(EastAirfield + (-240, -215), Crowd(8, level.Unit(Rocketeer), 12)).Facing(240);
        level.Enemy(EastRoad.Stops[4], Wedge(3, level.Unit(BattleTank), 36)).Patrolling(8, EastRoad.Stops[3]);
        // Column runs along the group's heading, so facing down the runway puts the four jets in a
        // row beside it, 70 apart and 92 from the middle.
        level.Enemy(EastAirfield.Toward(Runway + 90, 92), Column(4, level.Unit(ParkedJet), 70)).Facing(Runway);
        // Roaming gives the three tanks five posts to move between, and they start on those
        // instead of in the Line.
        level.Enemy(EastAirfield + (-10, -180), Line(3, level.Unit(RocketTank))).Roaming(12, 50);
        level.Fortify(EastAirfield, 270, level.Unit(FlakTurret), 215, 262);
        level.Fortify(EastAirfield, 270, level.Unit(Pillbox), 55, 145);
        // Delays of 10 and 16 are under the reinforcement limit of 20, so this pair doesn't come
        // early, unlike the later aircraft.
        level.Enemy(EastAirfield + (40, 250), level.Unit(Gunship)).Flying(130, 75, Pier).After(10);
        level.Enemy(EastAirfield + (40, 150), level.Unit(ScoutHelicopter)).Flying(160, 75, Pier).After(16);
    }

    private static void HoldRefinery(LevelPlan level)
    {
        level.Build(FjordBases.CrackingPlant, Refinery);
        level.Enemy(EastRoad.Stops[7], Wedge(3, level.Unit(FlakTank), 36)).Patrolling(8, EastRoad.Stops[6]);
        level.Enemy(Refinery + (45, -15), Crowd(8, level.Unit(MachineGunner), 12)).Facing(120);
        level.Fortify(Refinery, 128, level.Unit(UnitModel.OilDepot), 228, 312);
        level.Fortify(Refinery, 185, level.Unit(FlakTurret), 145, 42);
        level.Enemy(EastRoad.Stops[10], Crowd(6, level.Unit(Rifleman), 12)).Patrolling(7, EastRoad.Stops[9]);
        // A delay above 20 makes this a reinforcement: it comes at 50 seconds, or sooner if fewer
        // than three groups are out.
        level.Enemy(Fairway.Stops[9], level.Unit(Cruiser)).Patrolling(12, Fairway.Between(9, 7)).After(50);
        level.Enemy(Basin, level.Unit(Drone)).Flying(150, 75, Refinery, EastRoad.Stops[6]).After(55);
        level.Enemy(EastRoad.Stops[11], Line(2, level.Unit(MissileTank))).Patrolling(18, EastRoad.Between(11, 8)).After(70);
    }

    private static void HoldBunker(LevelPlan level, int center)
    {
        level.Build(FjordBases.Bunker, Command);
        level.Enemy(Command + (25, 25), center).Facing(223);
        level.Fortify(Command, 150, level.Unit(MissileTurret), 185, 262);
        level.Fortify(Command, 158, level.Unit(FlakTurret), 10, 80);
        level.Enemy(Command + (0, -85), Crowd(8, level.Unit(MachineGunner), 12)).Facing(223);
        // An enemy siege tank made without the ward role, so it is requested separately from the
        // army's type.
        level.Enemy(EastRoad.Stops[12], level.Unit(SiegeTank)).Patrolling(10, EastRoad.Between(12, 9)).After(95);
        level.Enemy(Command + (-95, 5), level.Unit(SiegeTank)).Facing(223);
        level.Enemy(Command, level.Unit(Drone)).Flying(160, 75, EastRoad.Stops[9]).After(105);
        level.Enemy(Fairway.Stops[9], level.Unit(Gunship)).Flying(180, 75, Refinery, EastRoad.Stops[10]).After(115);
    }
}
