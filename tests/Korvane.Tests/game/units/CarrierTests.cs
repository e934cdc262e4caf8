/*
 * Checks ships that carry other units: aircraft that take off, soldiers who stay on deck, and what
 * a retry clears away. WithRiders builds a group whose first member is the carrier and whose other
 * two are riders, and the tests rely on that order. A launch moves an aircraft out of the
 * carrier's group into one of its own, so the length of grounpAIList shows how far the launches
 * have come.
 */
using static Korvane.Content.UnitModel;

namespace Korvane.Tests;

public sealed class CarrierTests : UnitTest
{
    [Fact]
    public void A_carrier_launches_its_aircraft_one_by_one_and_they_outlive_it()
    {
        Stage(SeaLevel, level => level.Enemy(Field, WithRiders(level, Gunship)).Patrolling(8, Field + (300, 0)));
        var carrier = Enemies[0];
        // The copy leaves out the carrier at index 0. It is taken now because the group's own list
        // shrinks with the launches.
        var planes = carrier.grounpAIList.ToArray()[1..];
        Assert.All(planes, plane => Assert.Equal(28, plane.tran.Position.Y, tolerance: 0.01f));

        AssertSoon(() => carrier.grounpAIList.Count == 2);
        float first = Clock.Time;
        AssertSoon(() => carrier.grounpAIList.Count == 1);
        // The two launches are about 0.9 seconds apart, so they are not sent off together.
        Assert.Equal(0.9f, Clock.Time - first, tolerance: 0.05f);

        Kill(carrier.coreAI);
        // Above 50 the aircraft have clearly left the deck at 28, and the player's lost health
        // shows that they still fight without their carrier.
        AssertSoon(() => planes.All(plane => plane.tran.Position.Y > 50) && Hub.plane.nowHealth < Hub.plane.allHealth);
        Assert.All(planes, plane => Assert.Same(plane, Assert.Single(plane.grounpAI.grounpAIList.ToArray())));
    }

    [Fact]
    public void A_launched_aircraft_with_no_opponent_patrols_its_carriers_route_at_its_own_height()
    {
        Stage(SeaLevel, level => level.Friend(Field, WithRiders(level, Gunship, UnitRole.Ally)).Patrolling(30, Field + (150, 0)));
        var plane = Friends[0].grounpAIList[1];

        // With no enemy in the level nothing sets off a launch, so the test orders it for the
        // rider at index 1.
        Friends[0].dispathPlane(1);
        AssertSoon(() => plane.grounpAI.autoPahtAI.nowPahtIndex == 1);

        Assert.Equal(28, plane.tran.Position.Y, tolerance: 0.01f);
        Assert.Equal(0, plane.tran.Forward.Y, tolerance: 0.01f);
    }

    [Fact]
    public void Riders_go_down_with_their_ship_and_the_rest_of_the_blast_passes_them_by()
    {
        Stage(SeaLevel, level => level.Enemy(Field, WithRiders(level, Rifleman)).Deck(28));
        var members = Enemies[0].grounpAIList.ToArray();

        // The carrier dies first and takes its riders along, so the blows that follow find them
        // dead already. Their full health shows that they took no damage, and only one kill is
        // counted.
        Array.ForEach(members, unit => Kill(unit));

        Assert.All(members[1..], rider => Assert.True(rider.isDie && !rider.Node.IsActive && rider.nowHealth == rider.allHealth));
        Assert.Equal(1, Hub.ct_result.destroyCount);
    }

    [Fact]
    public void Riders_stay_aboard_a_ship_that_has_posts_enough_for_all()
    {
        Stage(SeaLevel, level => level.Enemy(Field, WithRiders(level, Rifleman)).Deck(28).Roaming(10, radius: 250));
        var members = Enemies[0].grounpAIList.ToArray();

        // The distance is taken in local coordinates, so it holds while the ship roams. Its least
        // value is the deck height of 28.
        Assert.All(members[1..], rider => Assert.InRange(rider.tran.LocalPosition.Length(), 28, 60));
    }

    [Fact]
    public void A_retry_in_mid_fight_leaves_nothing_behind_and_starts_from_the_tables_values()
    {
        Stage(SeaLevel, level =>
        {
            // Nine are demanded although only two carriers with two gunships each are there, so
            // the kills below cannot end the level.
            level.Destroy("Destroy 8 warships", 9, level.Unit(Gunship));
            level.Enemy(Field, WithRiders(level, Gunship)).Patrolling(8, Field + (300, 0));
            level.Enemy(Field + (0, 350), WithRiders(level, Gunship)).Engaging(CarrierAsleep, CarrierAsleep);
            level.Enemy(Field + (-200, 0), level.Unit(Cruiser));
            level.Enemy(Field + (200, -100), Formation.Line(2, level.Unit(ScoutHelicopter))).Flying(40, 20, Field);
            level.Enemy(OpenSea.LittleFort, level.Unit(Watchtower), new Member(level.Unit(BattleTank), (40, 0)));
        });
        float reach = Enemies[0].myGrounpFight.prepareDistance;
        // The list is made after a first retry, so that the later comparison sets one retried
        // scene against another.
        string[] before = Retry();

        FlyUntil(() => Cockpit.IsFlying);
        Host.Run(6);
        var old = EnemyAI.instance.baseAIList.ToArray();
        // Damage without death comes first, then one helicopter dies, and the others follow 1.5
        // seconds later. The reset thus meets units in different stages of damage and destruction.
        foreach (var unit in old.Where(unit => unit.Node.IsActive))
            Hit(unit, unit.allHealth * 0.6f);
        Kill(old.First(unit => unit.type == (int)ScoutHelicopter));
        Host.Run(1.5f);
        foreach (var unit in old.Where(unit => unit.Node.IsActive && (UnitModel)unit.type is not (Supercarrier or Gunship)))
            Kill(unit);
        Host.Run(0.1f);
        // Without effects in the scene at this point, the check after the reset would prove
        // nothing.
        Assert.NotEmpty(Scenes.FindAll<AIEffect>());

        Hub.ct_game.reset();
        // Three seconds of watching also catch an effect that a leftover timer would start after
        // the reset.
        Watch(3, () => Assert.Empty(Scenes.FindAll<AIEffect>()));

        Assert.All(old, unit => Assert.False(unit.Exists()));
        Assert.Equal(before, Retry());
        // The fight must not have altered the distance that the new group reads.
        Assert.Equal(reach, Enemies[0].myGrounpFight.prepareDistance);
    }

    private static Member[] WithRiders(LevelPlan level, UnitModel rider, UnitRole role = UnitRole.Regular) =>
        [level.Unit(Supercarrier, role), .. Formation.Column(2, level.Unit(rider, role))];

    /// <summary>Retries, and lists every node of the scene once the groups are back.</summary>
    private string[] Retry()
    {
        Hub.ct_game.reset();
        Host.Run(0.5f);
        // Inactive nodes are included so that hidden leftovers show up, and the names are sorted
        // so that the order of creation does not matter.
        return [.. Scenes.Roots.SelectMany(root => root.Subtree(includeInactive: true)).Select(node => node.Name).Order()];
    }
}
