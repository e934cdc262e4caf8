namespace Korvane.Game;

/// <summary>A round button that only swallows touches; <see cref="Velt_WeaponShoot"/> does the firing.</summary>
public sealed class Velt_BulletShoot : Velt_BaseLogic
{
    public required Node bulletShoot;

    public Velt_BaseButton? veltBullet { get; private set; }

    public void init() => veltBullet = initButton(bulletShoot, UiSign.SHOOT_WEAPON_ONE, isCircle: true);
}
