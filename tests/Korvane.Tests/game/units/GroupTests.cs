/*
 * Checks how groups of units spawn, move, fight and count towards the mission. Stage builds a
 * level from a plan, and the groups appear in Enemies and Friends in the order of the plan's rows,
 * which is why the tests address them by index. Kill and Hit force the events under test, while
 * AssertSoon, Watch and Host.Run let the simulation answer. Places and lists are copied before the
 * action wherever the test needs to compare with the state before it.
 */
using static Korvane.Content.UnitModel;

namespace Korvane.Tests;

public sealed class GroupTests : UnitTest
{
    [Fact]
    public void Groups_spawn_by_delay_by_nearness_by_mission_step_and_early_when_the_enemy_runs_short()
    {
        Stage(DesertLevel, level =>
        {
            // The first task needs the one hangar. The second needs nine masts where the level has
            // only six, so the mission cannot end during the test.
            int mast = level.Unit(RadarMast), hangar = level.Unit(Hangar);
            level.Destroy("Destroy 8 warships", 1, hangar);
            level.Destroy("Destroy 8 warships", 9, mast);
            level.Enemy(Field, hangar);
            level.Enemy(Field + (100, 0), mast);
            level.Enemy(Field + (200, 0), mast);
            level.Enemy(Field + (0, 100), mast).After(10);
            level.Enemy(Field + (100, 100), mast).After(500).OrWhenNear();
            level.Enemy(Field + (0, 400), mast).After(500).OrWhenNear();
            level.Enemy(Field + (-100, 0), mast).AtStep(1);
        });
        GrounpAI[] groups = [.. Enemies];
        // The rows are copied into an array above, so these indexes stay valid when groups die.
        var (delayed, near, reinforcement, gated) = (groups[3], groups[4], groups[5], groups[6]);

        Host.Run(9);
        // At 9 seconds the delay of 10 is not over, yet the near group is out in spite of its
        // delay of 500.
        Assert.Equal((false, true), (delayed.isFlush, near.isFlush));
        Host.Run(2);
        Assert.Equal((true, false, false), (delayed.isFlush, reinforcement.isFlush, gated.isFlush));

        // Killing the hangar completes the first task and moves the mission to step 1, which the
        // last group waits for.
        Kill(groups[0].coreAI);
        AssertSoon(() => gated.isFlush, seconds: 6);
        Assert.False(reinforcement.isFlush);

        // This leaves only the near and the gated group, which is few enough to bring the
        // reinforcement long before its 500 seconds.
        Array.ForEach(groups[1..4], group => Kill(group.coreAI));
        AssertSoon(() => reinforcement.isFlush, seconds: 6);
    }

    [Fact]
    public void An_escorted_convoy_is_shot_at_keeps_going_and_wins_the_level_where_its_arrow_stands()
    {
        Stage(DesertLevel, level =>
        {
            int ward = level.Unit(BattleTank, UnitRole.Ward);
            // The player starts 900 away from the field where the convoy meets the turret.
            level.Start(Field + (0, -900), facing: Field);
            level.Convoy("Destroy 8 warships", losses: 2, seconds: 200, ward);
            level.Friend(Field + (-150, 0), Formation.Column(2, ward)).Patrolling(14, Field, Field + (150, 30));
            level.Enemy(Field + (0, 150), level.Unit(FlakTurret));
        });
        var (convoy, turret) = (Friends[0], Enemies[0].coreAI);
        // The arrow is compared on the ground with the last point of the patrol, which is where
        // the convoy has to arrive.
        Assert.Equal(0, Spot.Under(Hub.ct_mission.arrow?.Position ?? default).DistanceTo(Field + (150, 30)), tolerance: 1f);

        // The wait ends on any result, so a lost convoy fails at the next line at once and not
        // after 90 seconds.
        AssertSoon(() => GameData.gameMissionComplete != 0, seconds: 90);

        Assert.Equal(1, GameData.gameMissionComplete);
        // Damage on both sides shows that the tanks were fired at and fired back while they drove
        // on.
        Assert.True(convoy.coreAI.nowHealth < convoy.coreAI.allHealth);
        Assert.True(turret.nowHealth < turret.allHealth);
    }

    [Fact]
    public void Defenders_change_posts_without_sharing_one_and_the_surplus_stay_put()
    {
        // Three soldiers share two posts, so the one at index 2 is left over.
        Stage(DesertLevel, level => level.Enemy(Field, Formation.Line(3, level.Unit(Rifleman)))
            .Holding(20, Field + (-30, 60), Field + (30, 60)).Engaging(10, 20));
        var (group, posts) = (Enemies[0], Enemies[0].randomPathAI.grounpPosList);
        var surplus = group.grounpAIList[2].tran.Position;

        // A post counts as taken only when a soldier stands exactly on it. Two soldiers on one
        // post would leave the other empty, and the wait would fail.
        AssertSoon(() => posts.All(post => group.grounpAIList.ToArray().Any(soldier => soldier.tran.Position == post)));

        Assert.Equal(surplus, group.grounpAIList[2].tran.Position);
    }

    [Fact]
    public void A_hit_from_afar_scatters_light_tanks_and_their_neighbours_but_not_heavy_ones()
    {
        Stage(DesertLevel, level =>
        {
            level.Enemy(Field, level.Unit(LightTank), new Member(level.Unit(MissileTank), (50, 0)))
                .Engaging(10, 20).Dodging(100, 0);
            // The tank in this group is 150 away from the one that is hit and still scatters,
            // while the one in the next group at 200 does not.
            level.Enemy(Field + (0, 150), level.Unit(LightTank)).Engaging(10, 20).Dodging(100, 0);
            level.Enemy(Field + (-200, 0), level.Unit(LightTank)).Engaging(10, 20).Dodging(100, 0);
        });
        Host.Run(1);
        BaseAI[] tanks = [.. Enemies.SelectMany(group => group.grounpAIList.ToArray())];
        var places = Array.ConvertAll(tanks, tank => tank.tran.Position);

        Hit(tanks[0], 1);
        Host.Run(2);

        // In order these are the light tank that was hit, the missile tank beside it, the
        // neighbour at 150 and the light tank at 200.
        Assert.Equal([true, false, true, false], tanks.Select((tank, i) => tank.tran.Position != places[i]));
    }

    [Fact]
    public void A_shot_from_a_group_that_has_since_been_wiped_out_is_not_answered()
    {
        Stage(DesertLevel, level =>
        {
            int ward = level.Unit(BattleTank, UnitRole.Ward);
            level.Convoy("Destroy 8 warships", losses: 1, seconds: 200, ward);
            level.Friend(Field, ward).Patrolling(1, Field + (150, 0));
            level.Enemy(Field + (0, 150), level.Unit(RadarMast));
            level.Enemy(Field + (100, 150), level.Unit(RadarMast));
        });
        Host.Run(4);
        var (ward, attacker) = (Friends[0].coreAI, Enemies[0].coreAI);

        // The attacker dies before its shot lands, so the ward has nobody left to answer.
        Kill(attacker);
        Hit(ward, 1, by: attacker);
        Assert.False(ward.isDelayShot);

        Host.Run(0.5f);
        // Enemies is read afresh to get a living attacker. The same hit now prepares an answer, so
        // it was the dead group that made the difference.
        Hit(ward, 1, by: Enemies[0].coreAI);
        Assert.True(ward.isDelayShot);
    }

    [Fact]
    public void A_row_without_members_is_passed_over_by_opponents_and_the_radar()
    {
        Stage(DesertLevel, level =>
        {
            // The first row on either side has no members, so the real tanks are in the second
            // rows and are found at index 1.
            level.Enemy(Field + (0, 50));
            level.Friend(Field + (0, -50));
            level.Enemy(Field, level.Unit(BattleTank));
            level.Friend(Field + (100, 0), level.Unit(BattleTank, UnitRole.Ally));
        });
        var enemy = Enemies[1].coreAI;

        AssertSoon(() => enemy.nowHealth < enemy.allHealth, seconds: 60);

        // An empty group still counts as spawned, so the two sides really had to pass over it.
        Assert.True(Enemies[0].isFlush && Friends[0].isFlush);
    }

    [Fact]
    public void A_route_of_one_node_counts_as_none()
    {
        // No points are given after the speed, so the route holds nothing but its single node.
        Stage(DesertLevel, level => level.Enemy(Field, level.Unit(BattleTank)).Patrolling(10).Engaging(10, 20));

        Host.Run(5);

        Assert.Single(Enemies[0].autoPahtAI.pathList);
        Assert.False(Enemies[0].isHaveAutoPath);
    }

    [Fact]
    public void Only_the_players_kills_pay_but_every_death_counts_and_the_next_member_leads()
    {
        Stage(DesertLevel, level =>
        {
            level.Destroy("Destroy 8 warships", 2, level.Unit(BattleTank));
            level.Enemy(Field, Formation.Line(3, level.Unit(BattleTank)));
            level.Friend(Field + (0, -100), level.Unit(LightTank, UnitRole.Ally));
        });
        var (group, tanks) = (Enemies[0], Enemies[0].grounpAIList.ToArray());
        Assert.All(tanks, tank => Assert.True(tank.signTarget.Exists()));

        // The ally's kill pays nothing, but the lead passes from the first tank to the second and
        // the dead tank loses its sign.
        Kill(tanks[0], by: Friends[0].coreAI);
        Assert.Equal((0, tanks[1], false), (Hub.ct_result.destroyAward, group.coreAI, tanks[0].signTarget.Exists()));

        Kill(tanks[2]);
        // Two deaths complete the task although the player caused only one, and the award is that
        // of this one tank.
        Assert.Equal((tanks[2].AIData.award, 1), (Hub.ct_result.destroyAward, GameData.gameMissionComplete));
    }

    [Fact]
    public void A_waiting_group_counts_its_rests_round_from_eleven_back_to_two()
    {
        // A radar mast with no fight to enter keeps its group in the waiting state for the whole
        // test.
        Stage(DesertLevel, level => level.Enemy(Field, level.Unit(RadarMast)).Engaging(10, 20));
        var machine = Enemies[0].myGrounpFight.stateAI;
        List<int> counts = [machine.waitStateCheckCount];

        // Only changes are noted, so a value that lasts for many steps appears once in the list.
        Watch(21, () =>
        {
            if (machine.waitStateCheckCount != counts[^1])
                counts.Add(machine.waitStateCheckCount);
        });

        // The count climbs from 1 to 11 and then goes on at 2, so 1 is seen only at the start.
        Assert.Equal([.. Enumerable.Range(1, 11), 2], counts);
    }

    [Fact]
    public void A_boss_without_a_route_fights_where_it_stands_and_changes_phase_by_health_and_by_time()
    {
        Stage(DesertLevel, level => level.Enemy(Field, Bosses.TypeOf(Bosses.FirstLevel)));
        var boss = Enemies[0].coreAI;
        var place = boss.tran.Position;
        // The player gets a million health to outlast the boss for the length of the test.
        Hub.plane.nowHealth = Hub.plane.allHealth = 1e6f;

        AssertSoon(() => Hub.plane.nowHealth < Hub.plane.allHealth);
        AssertSoon(() => boss.AIData.nowShootLoopIndex == 1, seconds: 50);
        // The boss is unhurt so far, so this first change of phase must come from the clock, at
        // the time given in timeStage[1].
        Assert.Equal(boss.AIData.timeStage[1], Clock.Time - boss.AIData.startTime, tolerance: 0.1f);

        // A blow of 90 percent moves the boss on by one phase only, from 1 to 2. The next hit,
        // even of a single point, brings phase 3.
        Hit(boss, boss.allHealth * 0.9f);
        Assert.Equal(2, boss.AIData.nowShootLoopIndex);
        Hit(boss, 1);
        Assert.Equal(3, boss.AIData.nowShootLoopIndex);

        HashSet<int> fired = [];
        Watch(20, () => fired.Add(boss.AIData.detailWeaponIndex));
        // The digits of shootStr[3] are the weapon numbers of this phase, so "01" would mean
        // weapons 0 and 1. All of them must have been used within the 20 seconds.
        Assert.Superset(boss.AIData.shootStr[3].Select(digit => digit - '0').ToHashSet(), fired);
        Assert.Equal(place, boss.tran.Position);
    }
}
