/*
 * Plays single units through short battles and checks how they fight, patrol, climb, crash, die,
 * turn and look. A test first calls Stage, which builds a level and sets Field before running the
 * test's own composing callback, then reads the spawned units from Enemies or Friends. After that
 * it either lets frames run until a condition holds or calls the unit directly. Time passes only
 * while the host steps, so two direct calls in a row happen within the same frame.
 */
using static Korvane.Content.UnitModel;

namespace Korvane.Tests;

public sealed class UnitKindTests : UnitTest
{
    public static TheoryData<UnitModel> Models => [.. Enum.GetValues<UnitModel>()];

    [Theory]
    [MemberData(nameof(Models))]
    public void Each_model_hurts_the_player_if_armed_and_dies_to_the_players_shots(UnitModel model)
    {
        Stage(IsShip(model) ? SeaLevel : DesertLevel, level =>
        {
            int type = UnitTypes.Of(model, grade: 1);
            var group = level.Enemy(Field, type).Facing(90);
            // Aircraft need a height and a second point, which the ground and sea groups do
            // without. The test relies on the enum keeping the aircraft together from
            // ScoutHelicopter to Drone.
            if (model is >= ScoutHelicopter and <= Drone)
                group.Flying(100, 40, Field + (0, 200));
            level.Destroy("Destroy 8 warships", 2, type);
        });
        var unit = Enemies[0].coreAI;
        // This rests on the order of the enum: models declared before RadarMast must hurt the
        // player, while RadarMast and those after it must not. For the latter the wait has to run
        // out, so the full 45 seconds pass without damage.
        bool isArmed = model < RadarMast;
        Assert.Equal(isArmed, Host.RunUntil(() => Hub.plane.nowHealth < Hub.plane.allHealth, seconds: 45));

        FlyUntil(() => unit.isDie);

        // Exactly one kill may be counted, with the unit's own award, so a death handled twice
        // would show up here.
        Assert.Equal((1, unit.AIData.award), (Hub.ct_result.destroyCount, Hub.ct_result.destroyAward));
        AssertSoon(() => !unit.Node.IsActive, seconds: 8);
    }

    [Theory]
    [InlineData(Rifleman)]
    [InlineData(BattleTank)]
    [InlineData(Cruiser)]
    [InlineData(Gunship)]
    public void A_patrol_goes_out_and_back_on_the_ground_the_water_or_at_its_height(UnitModel model)
    {
        Stage(IsShip(model) ? SeaLevel : DesertLevel, level =>
        {
            var group = level.Enemy(Field + (60, 0), level.Unit(model)).Patrolling(20, Field + (-60, 40)).Engaging(10, 20);
            if (model == Gunship)
                group.Flying(120, 20, Field + (-60, 40));
        });
        var (unit, map) = (Enemies[0].coreAI.Node, MapDesign.OfLevel(GameData.level));

        // The group starts at (60, 0) from Field, so the far end comes first and the start second.
        // Reaching both in this order proves the way out and the way back.
        foreach (var stop in (Spot[])[Field + (-60, 40), Field + (60, 0)])
        {
            AssertSoon(() =>
            {
                // The height is asserted each time the condition is polled, so it must hold all
                // along the way and not only at the stops. The gunship is held to a fixed 120, the
                // others to the surface below them.
                Assert.Equal(model == Gunship ? 120 : map.SurfaceAt(Spot.Under(unit.Position)), unit.Position.Y, tolerance: 1f);
                return stop.DistanceTo(Spot.Under(unit.Position)) < 1;
            });
        }
    }

    [Theory]
    [InlineData(0)]
    [InlineData(90)]
    [InlineData(225)]
    public void A_climbing_tank_raises_its_nose_and_does_not_lean_sideways(float heading)
    {
        const float Run = 60;
        var map = MapDesign.OfLevel(DesertLevel);
        // Searches an 80 by 80 grid in steps of 40, from -1600 to 1560 on both axes; index 81, for
        // instance, is (-1560, -1560). The first spot wins where six samples, 0 to 50 along the
        // heading, each rise by 1.5 to 5 over the next 10, so the whole run of 60 climbs.
        var foot = Enumerable.Range(0, 6400).Select(i => (Spot)(i % 80 * 40 - 1600f, i / 80 * 40 - 1600f)).First(spot =>
            Enumerable.Range(0, 6).All(i => RiseAt(spot.Toward(heading, i * 10)) is > 1.5f and < 5));
        Stage(DesertLevel, level =>
        {
            // Replaces the start that Stage has already set, because the slope found may lie far
            // from Field. The player begins 250 behind its foot, looking up the climb.
            level.Start(foot.Toward(heading, -250), facing: foot, altitude: 90);
            level.Enemy(foot, level.Unit(BattleTank)).Patrolling(10, foot.Toward(heading, Run)).Engaging(10, 20);
        });
        var tank = Assert.IsType<TankAI>(Enemies[0].coreAI);

        AssertSoon(() => foot.DistanceTo(Spot.Under(tank.tran.Position)) > Run / 2);

        // Forward.Y is the sine of the climb. A rise of 1.5 in 10 gives about 0.15 and one of 5 in
        // 10 about 0.45, so both ends of the search fit this range.
        Assert.InRange(tank.tankDown.Forward.Y, 0.1f, 0.5f);
        Assert.Equal(0, tank.tankDown.Right.Y, tolerance: 0.02f);

        float RiseAt(Spot spot) => map.SurfaceAt(spot.Toward(heading, 10)) - map.SurfaceAt(spot);
    }

    [Theory]
    [InlineData(DesertLevel)]
    [InlineData(SeaLevel)]
    public void A_downed_aircraft_falls_and_its_crash_is_ended_although_it_is_hidden(int number)
    {
        Stage(number, level => level.Enemy(Field, level.Unit(Gunship)).Flying(120, 20, Field + (0, 200)));
        var plane = Enemies[0].coreAI;

        Kill(plane);
        AssertSoon(() => !plane.Node.IsActive, seconds: 6);

        // The aircraft must have come down from 120 to about the surface. That surface is read at
        // Field and not below the wreck, hence the generous range.
        Assert.InRange(plane.tran.Position.Y - MapDesign.OfLevel(number).SurfaceAt(Field), -5, 15);
        Assert.Single(Scenes.FindAll<AIEffect>());
        // The unit's node is already inactive here, so the effect's end must not depend on the
        // unit still being updated.
        AssertSoon(() => Scenes.FindAll<AIEffect>().Count == 0, seconds: 2.1f);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_watchtower_turns_its_sentry_only_when_it_has_no_turret(bool hasTurret)
    {
        // The turret has to be in the template before Stage builds the level from it.
        if (hasTurret)
            ArmWithTurret(Watchtower);
        Stage(DesertLevel, level => level.Enemy(Field, level.Unit(Watchtower)));
        var tower = Enemies[0].coreAI;
        AssertSoon(() => tower.shotTargetObj.Exists());
        var (sentry, turret) = (tower.tran.Find(BuildingAI.ARROW_HOUSE_PERSON)!, tower.tran.Find(BuildingAI.ROTATE));
        var (sentryFacing, turretFacing) = (sentry.Rotation, turret?.Rotation);

        // The angle is taken from the sentry's present yaw, so it is a real quarter turn for the
        // sentry wherever it has been looking.
        tower.rotate(Rotations.Euler(0, sentry.Euler.Y + 90, 0));

        Assert.Equal(!hasTurret, sentry.Rotation != sentryFacing);
        Assert.Equal(hasTurret, turret is not null && turret.Rotation != turretFacing);
    }

    [Theory]
    [InlineData(Rifleman, "personDie")]
    [InlineData(BattleTank, "tankDie")]
    [InlineData(Pillbox, "diaobao")]
    public void The_fall_or_wreck_that_a_death_plays_leaves_the_dice_alone(UnitModel model, string clips)
    {
        // A friendly unit, so that its death rolls for no drop.
        Stage(DesertLevel, level => level.Friend(Field, level.Unit(model)));
        var unit = Friends[0].coreAI;
        // Seeding twice gives the value that comes first after the seed. If the death drew even
        // one number, the later draw would be the second of the sequence instead.
        Dice.Seed(5);
        float undisturbed = Dice.Range(0f, 1f);
        Dice.Seed(5);

        unit.die();

        Assert.Contains(unit.Node.GetAllBelow<ClipPlayer>(), player => player.Playing?.StartsWith(clips) == true);
        Assert.Equal(undisturbed, Dice.Range(0f, 1f));
    }

    [Fact]
    public void A_ship_turns_at_its_class_rate_and_a_turn_of_nothing_survives_frozen_time()
    {
        Stage(SeaLevel, level => level.Enemy(Field, level.Unit(Supercarrier)).Engaging(CarrierAsleep, CarrierAsleep));
        var ship = Enemies[0].coreAI;

        // No frame passes between these calls, so the second asks for a turn of no angle in no
        // time and must still report that it is done.
        ship.rotate(ship.tran.Rotation);
        Assert.True(ship.rotate(ship.tran.Rotation));

        ship.stop();
        float start = Clock.Time;
        // The condition itself does the turning, one call for each poll. From a yaw of 0, the 9
        // seconds expected below mean 10 degrees a second.
        AssertSoon(() => ship.rotate(Rotations.Euler(0, 90, 0)));
        Assert.Equal(9, Clock.Time - start, tolerance: 0.2f);
    }

    [Fact]
    public void Each_side_and_a_boss_wear_their_own_livery_on_the_same_model()
    {
        Stage(DesertLevel, level =>
        {
            level.Enemy(Field, level.Unit(SiegeTank));
            level.Enemy(Field + (100, 0), Bosses.TypeOf(Bosses.FirstLevel));
            level.Friend(Field + (-100, 0), level.Unit(SiegeTank, UnitRole.Ally));
        });

        AssertWears(Livery.Enemy, Enemies[0]);
        AssertWears(Livery.Boss, Enemies[1]);
        AssertWears(Livery.Friend, Friends[0]);

        static void AssertWears(Livery livery, GrounpAI group) => Assert.All(
            group.coreAI.Node.GetAllBelow<Paintwork>(), part => Assert.Same(part.Meshes.In(livery), part.Renderer.Mesh));
    }

    /// <summary>Gives a building's template a turret, which none of the shipped towers has.</summary>
    private static void ArmWithTurret(UnitModel model)
    {
        // Fetched before the registration, so that the factory clones the plain template and does
        // not ask for the path it now serves itself. Cloning on each call leaves the plain one
        // without a turret.
        var plain = UnitTemplates.Of(model);
        Resources.Register(UnitTemplates.PathOf(model), () =>
        {
            var armed = plain.Clone();
            _ = new Node(BuildingAI.ROTATE, armed);
            return armed;
        });
    }
}
