/*
 * Fires the aircraft's five kinds of weapon. Each launch method lights its flashes, has muzzlesFor
 * write one position per shot into a stack buffer, then asks trace where a ray from the eye ends
 * and passes that point, the muzzle and a direction to the weapon. The three heavy kinds also go
 * through heavyLaunch for the shake and smoke. sizeAimBoxes must have run first: it sets the gun
 * box that scales the offsets, and with a box of zero they would all collapse onto the reticle.
 */
namespace Korvane.Game;

// Every shot is aimed through the chase camera, so that it lands on what the player sees under the reticle although the
// muzzles sit well below the eye. Offsets ("percents") are in half-sizes of the gun's aim box.
public sealed partial class MyPlane
{
    private const float AimDepth = 200;
    private const float BarrelSpacing = 0.1f;
    private const float MissileSpread = 0.3f, LineMissileSpread = 0.5f, RocketSpread = 1.2f;
    private const float GunSpreadX = 0.2f, GunSpreadY = 0.1f;
    private const float LeastLobAside = 0.5f, MostLobAside = 1.5f, LeastLobUp = 3, MostLobUp = 5;
    private const float MissileZoomReach = 10;
    private const float MostHomingLift = 10;

    private Vector3 eye => controler.ct_camera.Node.Position;
    private static float zoomDepth => CT_CameraShotFarAndNear.instance.nowZ;

    public void shootBullet(float percentX, float percentY, CT_Weapon ctWeapon, int freCount)
    {
        bulletStartShine(freCount);
        // One spread serves the whole salvo, so the barrels keep their pattern while the salvo as
        // a whole wanders.
        var (x, y) = (percentX + spread(GunSpreadX), percentY + spread(GunSpreadY));
        var muzzles = muzzlesFor(stackalloc Vector3[freCount], Weapon.TYPE.bullet, 0);
        for (int i = 0; i < freCount; i++)
        {
            var (end, isHit) = trace(x + barrelOffset(i, freCount), y, AimDepth + zoomDepth);
            ctWeapon.startShotBullet((end - muzzles[i]).Normalized, muzzles[i], end, isHit, currentSpeed);
        }
    }

    /// <summary>Each missile leaves upward and to one side, and curves down onto its mark.</summary>
    public void shootMissile(float percentX, float percentY, CT_Weapon ctWeapon, int freCount, int shootNumber)
    {
        missileStartShine();
        foreach (var muzzle in muzzlesFor(stackalloc Vector3[freCount], Weapon.TYPE.missile, shootNumber))
        {
            var (x, y) = (percentX + spread(MissileSpread), percentY + spread(MissileSpread));
            // Zoom pushes the aim point much deeper for missiles: a zoom of 24 gives 200 + 24 * 10
            // = 440, where a bullet gets 224.
            var (end, isHit) = trace(x, y, AimDepth + zoomDepth * MissileZoomReach);
            float aside = randomSign() * Dice.Range(LeastLobAside, MostLobAside);
            // The launch direction points 3 to 5 half-heights above the mark and is taken from the
            // eye, not the muzzle; end stays the true mark.
            var launch = sightLine(x + aside, y + Dice.Range(LeastLobUp, MostLobUp), AimDepth + zoomDepth);
            ctWeapon.startShootMissile(launch, muzzle, end, currentSpeed, isHit);
        }
    }

    public void shotBallisticMissile(float percentX, float percentY, CT_Weapon ctWeapon, int freCount, int shootNumber)
    {
        heavyLaunch(isMax: false);
        var muzzles = muzzlesFor(stackalloc Vector3[freCount], Weapon.TYPE.ballisticMissile, shootNumber);
        for (int i = 0; i < freCount; i++)
        {
            // A pair splits, the second missile straying to the negative side; with any other
            // count they all stray to the positive side.
            float side = Dice.Range(0, LineMissileSpread) * (freCount == 2 && i == 1 ? -1 : 1);
            var (end, isHit) = trace(percentX + side, percentY + spread(LineMissileSpread), AimDepth);
            ctWeapon.startShotBallisticMissile((end - muzzles[i]).Normalized, muzzles[i], end, isHit);
        }
    }

    /// <param name="other">1 for the delayed second half of a salvo, else 0.</param>
    public void shootRocket(float percentX, float percentY, CT_Weapon ctWeapon, int freCount, int shootCount, int other)
    {
        heavyLaunch(isMax: true);
        var muzzles = muzzlesFor(stackalloc Vector3[freCount], Weapon.TYPE.rocket, shootCount);
        for (int i = 0; i < freCount; i++)
        {
            float side = Dice.Range(0, RocketSpread) * (shootCount == 2 && i == 0 ? -1 : 1);
            var (end, _) = trace(percentX + side, percentY + spread(RocketSpread), AimDepth);
            // The direction goes out at its full length, muzzle to end, where the other launches
            // pass a unit vector.
            ctWeapon.startShotRocket(end - muzzles[i], muzzles[i], end, currentSpeed, i > 0, other);
        }
    }

    /// <summary>
    /// trackObj may be null: the missile still leaves towards the reticle's mark, and the Exists
    /// flag tells the weapon whether it has a target.
    /// </summary>
    public void shootTrackMissile(CT_Weapon ctWeapon, Node? trackObj, int freCount, int shotCount)
    {
        heavyLaunch(isMax: true);
        foreach (var muzzle in muzzlesFor(stackalloc Vector3[freCount], Weapon.TYPE.targetMissile, shotCount))
        {
            var (end, isHit) = trace(0, 0, AimDepth);
            // The kick is drawn per missile, up to rightLeftSpeed to either side and up to 10
            // upward, so that a salvo fans out.
            var kick = controler.ct_plane.planeParent.Right * randomSign() * Dice.Range(0, rightLeftSpeed)
                + Vector3.Up * Dice.Range(0, MostHomingLift);
            ctWeapon.startShootTrackMissile((end - muzzle).Normalized, muzzle, end, trackObj, kick, trackObj.Exists(), isHit);
        }
    }

    public void bulletEndShine() => setFlashes(false, bulletShineLeft, bulletShineFront, bulletShineRight);

    private static float spread(float reach) => Dice.Range(-reach, reach);

    /// <summary>
    /// This needs the whole-number Range to leave out its upper bound: 0 gives -1 and 1 gives 1.
    /// </summary>
    private static int randomSign() => Dice.Range(0, 2) * 2 - 1;

    /// <summary>
    /// Barrels alternate sides and step outward, so three get -0.1, 0.1 and -0.2; four are paired
    /// instead, at -0.1, -0.1, 0.1 and 0.1.
    /// </summary>
    private static float barrelOffset(int barrel, int barrels) =>
        BarrelSpacing * (barrels == 4 ? (barrel < 2 ? -1 : 1) : (barrel / 2 + 1) * (barrel % 2 == 0 ? -1 : 1));

    private static void setFlashes(bool isLit, params ReadOnlySpan<Node> flashes)
    {
        if (MobileLayer.checkSelfShotNotHaveShine())
            return;

        foreach (var flash in flashes)
            show(flash, isLit);
    }

    private void bulletStartShine(int freCount) =>
        setFlashes(true, freCount == 1 ? [bulletShineFront] : [bulletShineLeft, bulletShineRight]);

    private void missileStartShine() => setFlashes(true, missileShineLeft);

    private void bigMissileStartShine() => setFlashes(true, bigMissileShineLeft, bigMissileShineRight);

    private void heavyLaunch(bool isMax)
    {
        bigMissileStartShine();
        shotShake(isMax);
    }

    private void shotShake(bool isMax)
    {
        planeBodyObj.Require<ClipPlayer>().Play("Shake");
        controler.pool.shotBigMissileEffect(bigMissileSmoke.Position, isMax);
    }

    private Span<Vector3> muzzlesFor(Span<Vector3> salvo, Weapon.TYPE type, int shotNumber)
    {
        setShotPosition(salvo, type, shotNumber);
        return salvo;
    }

    /// <summary>
    /// An offset of 1 is the box's edge: with a half-width of 0.04, a percentX of 0.5 moves the
    /// point by 0.02 of the screen's width. The depth helps to fix the direction only; the reach is
    /// set in trace.
    /// </summary>
    private Vector3 sightLine(float percentX, float percentY, float depth)
    {
        var viewportPoint = aimPoint + new Vector3(percentX * bulletDiffDistanceX, percentY * bulletDiffDistanceY, depth);
        return (controler.ct_camera.myCamera.ViewportToWorld(viewportPoint) - eye).Normalized;
    }

    /// <summary>What lies along a sight line, or the end of the weapons' reach.</summary>
    private (Vector3 End, bool IsHit) trace(float percentX, float percentY, float depth)
    {
        // checkRay has to fill this in on a miss too, or the shot would head for the world's
        // origin.
        var end = Vector3.Zero;
        var line = sightLine(percentX, percentY, depth);
        bool isHit = Func.checkRay(eye, line, ref end, GlobalDefine.WEAPON_MAX_DISTANCE, LayerCollider.FRIENDLY_BULLET_COLLIDER);
        return (end, isHit);
    }
}
