/*
 * Lays out an assault on a walled base, with goals for three hangars, one headquarters and twelve
 * tanks. Compose works along the way north: the depot and our escort, the outworks on the highway,
 * then the stronghold and the armour that comes to relieve it. InSequence is not set and no group
 * has a step, so progress on one goal does not bring on new forces; the late arrivals go by After
 * alone.
 */
using static Korvane.Content.Formation;
using static Korvane.Content.RedCanyon;
using static Korvane.Content.UnitModel;

namespace Korvane.Content;

/// <summary>
/// North from the depot we once robbed, through its outworks, to the walled stronghold with its hangars and headquarters.
/// </summary>
public sealed class Level33() : LevelDesign(33)
{
    protected override void Compose(LevelPlan level)
    {
        (level.Title, level.Briefing) = ("Strike Back 1", "Found the base of enemy, \n destroy it.");
        level.Start(Depot + (-120, -260), facing: Highway.Stops[12]);
        (level.UsualReach, level.TimeLimit) = (480, 240);

        var (hangar, center) = (level.Unit(Hangar), level.Unit(Headquarters));
        var (heavy, flak, missile) = (level.Unit(BattleTank), level.Unit(FlakTank), level.Unit(MissileTank));
        // Matched by the three hangar groups around Stronghold; the one headquarters stands at its
        // centre.
        level.Destroy("Destroy 3 air bases", 3, hangar);
        level.Destroy("Destroy center", 1, center);
        // The two wedges of three and the two relief columns of three make 12, so the columns that
        // arrive at 40 and 55 are needed to finish this goal. The siege tank is requested again
        // further down, and its arguments must stay the same as here.
        level.DestroyAny("Destroy 12 tanks", 12, heavy, flak, missile, level.Unit(SiegeTank));

        level.Build(CanyonBases.SupplyDepot, Depot);
        level.Friend(Highway.Stops[11], Wedge(3, level.Unit(BattleTank, UnitRole.Ally), 36))
            .Patrolling(16, Highway.Between(11, 14));
        level.Friend(Depot, level.Unit(Gunship, UnitRole.Ally)).Flying(140, 65, Highway.Stops[13]);

        level.Enemy(Highway.Stops[12] + (5, 130), Wedge(3, heavy, 36)).Patrolling(8, Highway.Stops[12]);
        level.Fortify(Highway.Stops[13], 56, level.Unit(Pillbox), 80, 260);
        level.Enemy(Highway.Stops[14], Wedge(3, flak, 36)).Patrolling(10, Highway.Stops[13] + (-15, 70));

        level.Build(CanyonBases.Fortress, Stronghold);
        level.Enemy(Stronghold, center).Facing(167);
        level.Enemy(Stronghold + (5, 135), hangar).Facing(180);
        level.Enemy(Stronghold + (175, 40), hangar).Facing(260);
        level.Enemy(Stronghold + (100, -140), hangar).Facing(325);
        level.Fortify(Stronghold, 232, level.Unit(MissileTurret), 150, 30);
        // Three angles, three flak turrets. They share the distance of 232 with the missile
        // turrets above, so the angles have to differ from 150 and 30.
        level.Fortify(Stronghold, 232, level.Unit(FlakTurret), 186, 236, 335);
        level.Enemy(Stronghold + (-20, -90), Crowd(6, level.Unit(Rocketeer), 12)).Facing(170);
        // Starts from the same offset as the first hangar, so the two should be moved together.
        level.Enemy(Stronghold + (5, 135), level.Unit(Gunship)).Flying(130, 70, Highway.Stops[13]).After(30);
        level.Enemy(BasinTrack.Stops[11], [missile, .. Line(2, flak, 44).Shifted(0, -30)])
            .Patrolling(16, BasinTrack.Stops[12]).After(40);
        // The siege tank leads and the heavy pair is shifted by -50 to stand clear of it.
        level.Enemy(BasinTrack.Stops[10], [level.Unit(SiegeTank), .. Line(2, heavy, 44).Shifted(0, -50)])
            .Patrolling(18, BasinTrack.Between(10, 12)).After(55);
    }
}
