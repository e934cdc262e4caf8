namespace Korvane.Game;

/// <summary>A projectile that a body carries, and that is steered once a physics step.</summary>
public abstract class PoweredWeapon(Weapon.TYPE weaponType, Smoothing smoothing) : Weapon(weaponType)
{
    protected readonly Body weaponRigidbody = new() { HasGravity = false, Smoothing = smoothing };

    public sealed override Vector3 velocity => weaponRigidbody.Velocity;

    public sealed override void init(Controler controler)
    {
        Node.Add(weaponRigidbody);
        base.init(controler);
    }

    protected void adjustMissile() => commonAdjustWeaponRotatioin(velocity);
}
