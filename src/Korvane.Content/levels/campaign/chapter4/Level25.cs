/*
 * Composes level 25, the defence of an oasis against tanks that come in waves. Three buildings
 * with the Ward role are to be protected, while a second goal counts tanks of five types. The
 * first wave is placed without a delay and the rest follow by After, from 22 to 72. Two shared
 * routes along the basin track, one from each side, lead the later tank waves in.
 */
using static Korvane.Content.Formation;
using static Korvane.Content.RedCanyon;
using static Korvane.Content.UnitModel;

namespace Korvane.Content;

/// <summary>
/// The oasis that supplies our army is already ringed by guns when the call comes: break the ring, then beat off the second
/// wave.
/// </summary>
public sealed class Level25() : LevelDesign(25)
{
    protected override void Compose(LevelPlan level)
    {
        (level.Title, level.Briefing) = ("Defense 1", "Our rear is under attack, \n call for support.");
        level.Start((-330, -260), facing: Wells);
        level.UsualReach = 480;

        var (light, heavy, flak) = (level.Unit(LightTank), level.Unit(BattleTank), level.Unit(FlakTank));
        var (rocket, missile) = (level.Unit(RocketTank), level.Unit(MissileTank));
        var (fuel, mast) = (level.Unit(OilDepot, UnitRole.Ward), level.Unit(RadarMast, UnitRole.Ward));
        int store = level.Unit(Hangar, UnitRole.Ward);
        // One of each ward is placed below, three buildings in all, which equals the losses given
        // here.
        level.Protect("Base defense", losses: 3, seconds: 210, fuel, mast, store);
        // The waves hold 22 tanks, two more than needed. Seven are there at the start and twelve
        // more have come by 62, which makes 19, so the goal cannot be met before the last three
        // arrive at 72.
        level.DestroyAny("Destroy 20 tanks", 20, light, heavy, flak, rocket, missile);

        level.Build(CanyonBases.Oasis, Wells);
        level.Friend(Wells + (-45, 20), fuel);
        level.Friend(Wells + (-65, -75), store).Facing(100);
        level.Friend(Wells + (30, 45), mast);
        level.Friend(Wells + (175, 35), level.Unit(Pillbox, UnitRole.Ally)).Facing(90);
        level.Friend(Wells + (-105, -160), level.Unit(FlakTurret, UnitRole.Ally)).Facing(190);

        // The routes begin one stop past the place where their waves appear: those at stop 8 drive
        // through 7 to 5, those at stop 1 through 2 to 4. A wave moved to another stop needs its
        // route checked too.
        Spot[] fromEast = BasinTrack.Between(7, 5), fromSouth = BasinTrack.Between(2, 4);
        level.Enemy(BasinTrack.Stops[6], Line(2, rocket, 110)).Facing(Wells).Engaging(560, 700);
        level.Enemy(BasinTrack.Stops[6] + (-130, 20), Line(2, light, 110)).Facing(Wells);
        level.Enemy(BasinTrack.Stops[3], Wedge(3, heavy, 36)).Patrolling(10, BasinTrack.Stops[4]);
        level.Enemy(Wells + (50, -205), Crowd(6, level.Unit(Rocketeer), 12)).Facing(Wells);
        level.Enemy(BasinTrack.Stops[1], Wedge(3, flak, 36)).Patrolling(22, fromSouth).After(22);
        level.Enemy(Wells + (-150, 620), level.Unit(Gunship)).Flying(220, 70, Wells).After(30);
        level.Enemy(BasinTrack.Stops[8], Wedge(3, heavy, 36)).Patrolling(24, fromEast).After(36);
        level.Enemy(BasinTrack.Stops[1], Line(2, missile)).Patrolling(22, fromSouth).After(48);
        level.Enemy(CanyonGate, level.Unit(Drone)).Flying(220, 70, Wells).After(56);
        level.Enemy(BasinTrack.Stops[8], Ring(4, light, 24)).Patrolling(28, fromEast).After(62);
        level.Enemy(BasinTrack.Stops[1], Wedge(3, rocket, 36)).Patrolling(22, fromSouth).After(72);
    }
}
