namespace Korvane.Game;

/// <summary>A unit's fire control. Once armed it fires a series of bursts at the unit's target, one each interval.</summary>
public sealed class WeaponAI : Component
{
    private const int LeastMissAbove = 5, WidestMiss = 15;

    /// <summary>Numbered as <see cref="Weapon.TYPE"/> is. Units have no rockets.</summary>
    public enum TYPE
    {
        bullet,
        missile,
        lineMissile,
        trackMissile,
    }

    // Missiles are lobbed: they leave towards a point somewhere in such a box around their target.
    private static readonly Bounds missileLob = new(new(-15, 5, -15), new(15, 30, 15));
    private static readonly Bounds trackMissileLob = new(new(-5, 5, -5), new(5, 15, 5));

    /// <summary>A series is armed.</summary>
    public bool isStart;

    [Late] private BaseAI baseAI;
    private TYPE myType;
    private int everyAllCount;
    private int allTimes;
    private int nowTimes;
    private float intervalTime;
    private float startTime;

    private Vector3 muzzle => (baseAI.shotFromObj ?? Node).Position;

    private float speed => baseAI.AIData is { isBoss: true } boss
        ? boss.weaponDetail[boss.detailWeaponIndex].weaponSpeed
        : baseAI.AIData.weaponSpeed;

    public void init() => baseAI = Node.Require<BaseAI>();

    /// <summary>Arms a series in place of any that is running. Its first burst comes one interval from now.</summary>
    public void shotWeapon(int everyShotNum, int shotAllCount, float everyIntervalTime, TYPE weaponType)
    {
        myType = weaponType;
        everyAllCount = everyShotNum;
        allTimes = shotAllCount;
        nowTimes = 0;
        intervalTime = everyIntervalTime;
        startTime = Clock.Time;
        isStart = true;
    }

    /// <summary>Fires the next burst if it is due. The unit calls this once a frame.</summary>
    public void weaponShotUpdate()
    {
        if (!isStart || Clock.Time - startTime < intervalTime)
            return;

        shot();
        startTime = Clock.Time;
        isStart = ++nowTimes != allTimes;
    }

    private static Vector3 pointOnUnitSphere()
    {
        float height = Dice.Range(-1f, 1f);
        var (sine, cosine) = MathF.SinCos(Dice.Range(0f, MathF.Tau));
        float radius = MathF.Sqrt(1 - height * height);
        return new Vector3(radius * cosine, height, radius * sine);
    }

    private static Vector3 homingMiss() =>
        new(Dice.Range(-WidestMiss, WidestMiss), Dice.Range(LeastMissAbove, WidestMiss), Dice.Range(-WidestMiss, WidestMiss));

    /// <summary>Shots at a unit scatter in a box that stands on its aim point, shots at the player on a sphere.</summary>
    private static Vector3 aimAt(Node target, float error) => target.Get<BaseAI>() is { } unit
        ? unit.underAttackCenter.Position + Dice.Within(new Bounds(new(-error, 0, -error), new(error)))
        : target.Position + pointOnUnitSphere() * error;

    private void shot()
    {
        if (!baseAI.shotTargetObj.Exists() || myType is < TYPE.bullet or > TYPE.trackMissile)
            return;

        for (int i = 0; i < everyAllCount; i++)
        {
            launchAt(baseAI.shotTargetObj, isExact: Func.checkRandomRight(baseAI.AIData.shotAccury));
            shotShine();
        }
    }

    private void launchAt(Node target, bool isExact)
    {
        float error = isExact ? 0 : baseAI.AIData.shotErrorRange;
        switch (myType)
        {
            case TYPE.bullet: bulletShotUnit(target, error); break;
            case TYPE.lineMissile: lineMissileShotUnit(target, error); break;
            case TYPE.missile: missileShotUnit(target, error); break;
            case TYPE.trackMissile: trackMissileShotUnit(target, isExact); break;
        }
    }

    private void bulletShotUnit(Node target, float error) => Pool.instance.startShootBullet(straightShot(target, error));

    private void lineMissileShotUnit(Node target, float error) => Pool.instance.startBallisticShoot(straightShot(target, error));

    private void missileShotUnit(Node target, float error) =>
        Pool.instance.startShootMissile(lobbedShot(target, error, missileLob), isAIBlend: true);

    /// <summary>A homing missile is aimed true, and misses by following a point beside its target.</summary>
    private void trackMissileShotUnit(Node target, bool isExact)
    {
        var miss = isExact ? Vector3.Zero : homingMiss();
        Pool.instance.startShootTrackMissile(lobbedShot(target, error: 0, trackMissileLob), target, miss);
    }

    private void shotShine() => baseAI.startShotShine();

    private Shot straightShot(Node target, float error)
    {
        var aim = aimAt(target, error);
        return shotAlong(aim - muzzle, aim, target);
    }

    private Shot lobbedShot(Node target, float error, Bounds lob)
    {
        var aim = aimAt(target, error);
        return shotAlong(aim + Dice.Within(lob) - Node.Position, aim, target);
    }

    private Shot shotAlong(Vector3 direction, Vector3 aim, Node target) =>
        new(direction.Normalized * speed, muzzle, aim) { baseAI = baseAI, isAiShotAI = target.Get<BaseAI>().Exists() };
}
