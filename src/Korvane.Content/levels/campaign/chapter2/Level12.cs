/*
 * Defines an assault under a time limit with two counts, soldiers and transport ships. Soldiers
 * are found on the two ships, at the building site and along the west road, all present from the
 * start. The tanks and the gunship that come later on delays belong to neither goal, so they add
 * pressure without holding up the finish.
 */
using static Korvane.Content.Fjord;
using static Korvane.Content.Formation;
using static Korvane.Content.UnitModel;

namespace Korvane.Content;

/// <summary>
/// Up the fjord to a base that is still being built: its crews swarm over the site while transports bring in the rest.
/// </summary>
public sealed class Level12() : LevelDesign(12)
{
    protected override void Compose(LevelPlan level)
    {
        (level.Title, level.Briefing) = ("Hit Base", "Strike enemy under \n construction base.");
        level.Start((130, -1080), facing: (-160, -200));
        (level.UsualReach, level.TimeLimit) = (370, 300);

        var (rifleman, gunner, rocketeer) = (level.Unit(Rifleman), level.Unit(MachineGunner), level.Unit(Rocketeer));
        var (transport, boat) = (level.Unit(LandingShip, UnitRole.Transport), level.Unit(PatrolBoat));
        // Thirty-four soldiers are placed, 8 with the ships, 14 at the works and 12 on the road.
        // Leaving out the ships gives 26, so at least four of their passengers must fall as well.
        level.DestroyAny("Destroy 30 Soldiers", 30, rifleman, gunner, rocketeer);
        // Both transports are needed, as no third is placed.
        level.Destroy("Beat transport ships", 2, transport);

        level.Enemy((60, -520), boat).Patrolling(18, (140, -250), (-20, -330));
        level.Enemy((-110, -200), [transport, .. Column(4, rifleman, 22)]).Deck(15).Facing(0);
        // Ship and gunners form one group, so the single Patrolling call covers them all and the
        // gunners travel with their ship.
        level.Enemy(Basin, [transport, .. Column(4, gunner, 22)]).Deck(15).Patrolling(9, (40, 60));
        level.Enemy(Basin + (120, 40), boat).Patrolling(16, (150, -50));

        level.Build(FjordBases.BuildingSite, Works);
        level.Place(Prop.Barge, Works + (330, 45), 90);
        level.Fortify(Works, 180, level.Unit(FlakTurret), 68);
        level.Fortify(Works, 172, level.Unit(GunNest), 208, 275, 330);
        level.Enemy(Works + (40, 0), Crowd(8, rifleman)).Roaming(7, 40);
        level.Enemy(Works + (-35, 25), Crowd(6, gunner)).Roaming(7, 32);
        level.Enemy(WestRoad.Stops[8], [.. Crowd(3, rocketeer, 13), .. Line(3, rifleman, 13).Shifted(0, 22)])
            .Patrolling(7, WestRoad.Stops[7]);
        level.Enemy(WestRoad.Stops[10], Crowd(6, gunner, 13)).Patrolling(8, WestRoad.Stops[9]);
        level.Enemy(WestRoad.Stops[11], Column(2, level.Unit(BattleTank), 34)).Patrolling(16, WestRoad.Between(11, 9)).After(35);
        level.Enemy(WestRoad.Stops[6], Column(2, level.Unit(FlakTank), 34)).Patrolling(18, WestRoad.Between(6, 8)).After(50);
        level.Enemy(Basin + (0, 250), level.Unit(Gunship)).Flying(130, 65, Works).After(55);
    }
}
