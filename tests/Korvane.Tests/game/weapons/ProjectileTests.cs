/*
 * Follows shots from launch to impact, for one weapon of each kind and for odd cases launched
 * straight through the pool. Tests of aiming and damage hold the fire button on a firing range and
 * watch which pooled impacts appear. The others build a Shot with Upward, pass it to a start
 * method of the pool, and inspect the weapon or model that it took from its ring. UndefendedRange
 * switches the units off where they would disturb the result.
 */
namespace Korvane.Tests;

public sealed class ProjectileTests : HostedTest
{
    private static readonly Vector3 HighAbove = new(0, 900, 0);

    [Theory]
    [InlineData(101, Pool.BULLET_GROUND, Pool.BULLET_WATER, false)]
    [InlineData(201, Pool.MISSILE_AI, Pool.MISSILE_WATER, true)]
    [InlineData(303, Pool.LINE_MISSILE, Pool.LINE_MISSILE_WATER, true)]
    [InlineData(404, Pool.TARGET_MISSILE, Pool.TARGET_MISSILE_WATER, true)]
    [InlineData(505, Pool.ROCKET_MISSILE, Pool.ROCKET_MISSILE_WATER, true)]
    public void A_shot_lands_under_the_sights_and_tells_ground_from_water(int number, int onGround, int onWater, bool scorches)
    {
        var range = UndefendedRange(number);
        var marks = range.Hub.pool.weaponFlyList[Pool.BLACK_PANEL].listObj;

        // Water comes first, because a scorch mark left by the ground strike could still be
        // showing and spoil the check that water leaves none.
        Strike("water", onWater);
        Assert.DoesNotContain(marks, mark => mark.IsActive);
        Strike("ground", onGround);
        Assert.Equal(scorches, marks.Exists(mark => mark.IsActive));

        void Strike(string surface, int impact)
        {
            var spot = range.AimAt(surface);
            // Fire is released as soon as a shot of the player's is in flight, and the buttons
            // stay up while it travels to the surface.
            Host.HoldUntil(Control.Fire1, () => range.Flying.Any(shot => shot.isSelfShot));
            Assert.True(Host.HoldUntil(Control.None, () => range.Showing(impact).Any()), $"No impact on {surface}.");
            AssertNear(spot, range.Showing(impact).First().Position, tolerance: 120);
            Assert.True(Host.HoldUntil(Control.None, () => !range.Showing(impact).Any(), seconds: 3.1f));
        }
    }

    [Theory, InlineData(101), InlineData(201), InlineData(303), InlineData(404), InlineData(505)]
    public void Each_kind_wears_down_a_unit(int number)
    {
        var range = new FiringRange(Host, [number]);
        var unit = range.Enemy<TankAI>();
        range.AimAt(unit.underAttackCenter.Position);

        Assert.True(Host.HoldUntil(Control.Fire1, () => unit.isDie, seconds: 30));
    }

    [Theory, InlineData(101), InlineData(201), InlineData(303), InlineData(404), InlineData(505)]
    public void Each_kind_blows_up_scenery_which_stays_wrecked(int number)
    {
        var range = UndefendedRange(number);
        var house = Resources.Require<Node>(Prop.PathOf(Prop.Cabin)).CloneInto(new Node("scenery"));
        house.Add(CollisionBox.Fitting(house.Require<Renderer>().Bounds));
        // AimAt returns the spot under the sights, so the house stands where the shots will land.
        house.Position = range.AimAt("ground");
        var scenery = house.Add<StageAI>();
        scenery.init(range.Hub);
        var blasts = range.Hub.pool.myEffectPool.aiEffectArray[EffectPool.HOUSE_FIRE].listObj;
        var (row, whole) = (range.Slots[0].weaponProperty, scenery.health = 500);
        // Kinds up to missile deal their damage scaled by the firing interval, the later ones deal
        // it whole. With a damage of 100 and an interval of 0.1, a hit would take 10.
        float share = row.type <= Weapon.TYPE.missile ? row.intervalTime : 1;

        Host.HoldUntil(Control.Fire1, () => scenery.health < whole);
        Assert.Equal(row.damage * share, whole - scenery.health, tolerance: 0.01f);

        // With 1 left, the next hits finish the scenery without wearing down the rest of its
        // health.
        scenery.health = 1;
        Assert.True(Host.HoldUntil(Control.Fire1, () => scenery.isDie));
        Assert.Single(blasts, blast => blast.Node.IsActive);

        // Five more seconds of fire at the wreck must start no second blast, and the first has to
        // have ended by then.
        Host.Hold(Control.Fire1, seconds: 5);
        Assert.DoesNotContain(blasts, blast => blast.Node.IsActive);
        Assert.False(house.Require<Renderer>().Enabled);
    }

    [Fact]
    public void A_locked_missile_follows_its_target_after_the_aircraft_has_turned_away()
    {
        var range = new FiringRange(Host, [404]);
        // Aims 50 beside the tank. A missile that merely flew straight would miss by more than the
        // 20 allowed below, so a hit proves that it was guided.
        range.AimAt(range.Enemy<TankAI>().underAttackCenter.Position + Vector3.Right * 50);
        var locked = Assert.IsType<CT_TrackMissile>(range.Slots[0]).target;
        Assert.NotNull(locked);
        Assert.True(range.Hub.ct_aim.trackMissileAimCircle.IsActive);

        // Turning starts only after the launch, since turning away also drops the lock, as the
        // last assertion shows.
        Host.HoldUntil(Control.Fire1, () => range.Slots[0].useCount > 0);
        Assert.True(Host.HoldUntil(Control.TurnLeft, () => range.Showing(Pool.TARGET_MISSILE).Any()));

        AssertNear(locked.Position, range.Showing(Pool.TARGET_MISSILE).First().Position, tolerance: 20);
        Assert.True(Host.HoldUntil(Control.TurnLeft, () => !range.Hub.ct_aim.trackMissileAimCircle.IsActive));
    }

    [Fact]
    public void A_missile_whose_target_is_gone_coasts_until_its_time_is_up()
    {
        var range = new FiringRange(Host, [404]);
        var target = new Node("target") { Position = HighAbove + Vector3.Up * 2000 };
        range.Hub.pool.startShootTrackMissile(Upward(range, 100), target, diff: default);
        var missile = range.Flying.Single(shot => shot.isSelfShot);
        Host.Run(1);
        var velocity = missile.velocity;

        target.Destroy();
        // With the first second this makes 7.9 seconds of flight, and the next step makes 8.1, so
        // the missile's time must run out at about 8. Until then its velocity may not change at
        // all.
        Host.Run(6.9f);
        Assert.Equal((false, velocity), (missile.isDamage, missile.velocity));
        Host.Run(0.2f);
        Assert.True(missile.isDamage);
    }

    [Fact]
    public void A_shot_without_speed_or_distance_is_put_away()
    {
        var range = new FiringRange(Host, [101, 201, 303, 404, 505]);
        // The first shot has no velocity; the second has speed, but ends where it begins. Neither
        // has a usable direction or flight time.
        var (pool, still, nowhere) = (range.Hub.pool, Upward(range, 0), Upward(range, 100) with { endPosition = HighAbove });

        pool.startShootBullet(still);
        pool.startRockShoot(still, default, isLeft: false, count: 0);
        foreach (var shot in (Shot[])[still, nowhere])
        {
            pool.startShootMissile(shot, isAIBlend: false);
            pool.startBallisticShoot(shot);
            pool.startShootTrackMissile(shot, target: null, diff: default);
        }

        // Counts active parts that belong to no unit, including models without a Weapon. Shots
        // fired by the range's own units are left out, as they may rightly be in the air.
        Assert.DoesNotContain(pool.weaponPartParent.Children, part => part.IsActive && part.Get<Weapon>()?.baseAI is null);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_missile_sizes_every_glow_that_its_model_has_and_not_only_the_last(bool isUnits)
    {
        var range = new FiringRange(Host, [201]);
        var pool = range.Hub.pool;
        var ring = pool.weaponModelList[isUnits ? Pool.WEAPON_MODEL_AI_MISSILE : Pool.WEAPON_MODEL_SELF_MISSILE].listObj;
        // Gives each model in the ring a second glow, since the launch may take any of them. Both
        // start at size 1, so a size of 3 can only come from the launch.
        foreach (var model in ring)
        {
            var glow = model.Find("panel")!;
            glow.LocalScale = Vector3.One;
            glow.CloneInto(model);
        }

        var shot = Upward(range, 100);
        // A unit's shot names its shooter and no weapon slot, which makes it use the other ring of
        // models.
        pool.startShootMissile(isUnits ? shot with { baseAI = range.Enemy<TankAI>(), ct_Weapon = null } : shot, isAIBlend: false);

        var glows = ring.Where(model => model.IsActive).SelectMany(model => model.Children).Where(part => part.Name == "panel");
        Assert.NotEmpty(glows);
        Assert.All(glows, glow => Assert.Equal(new Vector3(3), glow.LocalScale));
    }

    [Fact]
    public void A_rocket_that_lost_its_model_to_a_later_one_does_not_take_it_back()
    {
        var range = new FiringRange(Host, [505]);
        var pool = range.Hub.pool;
        var rockets = pool.weaponList[Pool.WEAPON_ROCKET].listObj;
        int models = pool.weaponModelList[Pool.WEAPON_MODEL_ROCKET].count;
        // Launches one rocket more than there are models. With 10 models, the eleventh rocket, at
        // index 10, takes over the model of the one at index 0.
        for (int i = 0; i <= models; i++)
            pool.startRockShoot(Upward(range, 100), default, isLeft: false, count: 0);

        // The first rocket still gets its reset after losing the model, and must leave the model
        // with its new owner.
        rockets[0].reset();

        Assert.True(Assert.Single(rockets[models].Node.ChildrenSnapshot()).IsActive);
    }

    private FiringRange UndefendedRange(int weapon)
    {
        var range = new FiringRange(Host, [weapon]);
        // Hiding the parent of the units keeps them from shooting back or getting in the way of
        // the shots.
        range.Hub.pool.aiParent.SetActive(false);
        return range;
    }

    private static Shot Upward(FiringRange range, float speed) =>
        new(Vector3.Up * speed, HighAbove, HighAbove + Vector3.Up * 500) { ct_Weapon = range.Slots[0] };
}
