namespace Korvane.Game;

// The places of the rings in the pool's lists. The scene fills the lists in this order.
public sealed partial class Pool
{
    // Projectiles.
    public const int WEAPON_BULLET = 0;
    public const int WEAPON_MISSILE = 1;
    public const int WEAPON_BALLISTIC = 2;
    public const int WEAPON_TRACK_MISSILE = 3;
    public const int WEAPON_ROCKET = 4;

    // Models, and the smokes of the missile pods and of the gun.
    public const int WEAPON_MODEL_SELF_BULLET = 0;
    public const int WEAPON_MODEL_AI_BULLET = 1;
    public const int WEAPON_MODEL_SELF_MISSILE = 2;
    public const int WEAPON_MODEL_MISSILE_SMOKE = 3;
    public const int WEAPON_MODEL_AI_MISSILE = 4;
    public const int WEAPON_MODEL_BALLISTIC = 5;
    public const int WEAPON_MODEL_AI_BALLISTIC = 6;
    public const int WEAPON_MODEL_TARGET = 7;
    public const int WEAPON_MODEL_AI_TARGET = 8;
    public const int WEAPON_MODEL_ROCKET = 9;
    public const int WEAPON_MODEL_BULLET_BACK = 10;

    // Impacts and launch smokes. "Gold" is metal, "self" the player's aircraft, and MISSILE_AI the player's missile on a unit.
    public const int NO_EFFECT = -1;
    public const int BULLET_WATER = 0;
    public const int MISSILE_WATER = 1;
    public const int LINE_MISSILE_WATER = 2;
    public const int TARGET_MISSILE_WATER = 3;
    public const int ROCKET_MISSILE_WATER = 4;
    public const int BULLET_AI_GROUND = 5;
    public const int BULLET_AI_GOLD = 6;
    public const int BULLET_GROUND = 7;
    public const int BULLET_GOLD = 8;
    public const int BULLET_GOLD_SELF = 9;
    public const int MISSILE_AI_AI = 10;
    public const int MISSILE_AI = 11;
    public const int MISSILE_PLANE_SELF = 12;
    public const int LINE_MISSILE = 13;
    public const int TARGET_MISSILE = 14;
    public const int ROCKET_MISSILE = 15;
    public const int BIG_MISSILE_SMOKE = 16;
    public const int MAX_BIG_MISSILE_SMOKE = 17;

    // Panels: the scorch mark, and the ground glow under the player's missiles and under the units'.
    public const int BLACK_PANEL = 0;
    public const int SHINE_PANEL = 1;
    public const int SHINE_AI_PANEL = 2;

    private static Node shown(Node node)
    {
        show(node);
        return node;
    }

    /// <summary>The projectiles of one kind. Their template is a bare node.</summary>
    public sealed class WeaponType : Ring<Weapon>
    {
        public T use<T>()
            where T : Weapon => shown(next().Node).Require<T>();
    }

    /// <summary>The models of one kind.</summary>
    public sealed class WeaponPart : Ring<Node>
    {
        /// <summary>One taken in mid-flight is hidden first, so that its trail does not streak to the new place.</summary>
        public Node use()
        {
            var model = next();
            hide(model);
            return shown(model);
        }
    }

    /// <summary>The panels of one kind.</summary>
    public sealed class WeaponFlyEffect : Ring<Node>
    {
        public PanelBlack use() => shown(next()).Require<PanelBlack>();

        public PanelShine useShine() => shown(next()).Require<PanelShine>();
    }

    /// <summary>The impact effects of one kind.</summary>
    public sealed class WeaponParticle : Ring<Node>
    {
        public WeaponParticle() => count = 10;

        /// <summary>Leaves it hidden, to be placed first.</summary>
        public Node use() => next();
    }
}
