using WeaponProperty = Korvane.Game.WeaponPropertyCvsReader.WeaponProperty;

namespace Korvane.Game;

// The side of the class that only the scene's own instance uses: building and holding the slots.
public partial class CT_Weapon
{
    [Late] public static CT_Weapon instance;

    /// <summary>The bare node that each slot is a copy of.</summary>
    [Wired, Late] public Node weaponControler;

    /// <summary>The slots; fire button i fires entry i.</summary>
    public List<CT_Weapon> ctWeaponList = [];

    /// <summary>Builds a slot for each weapon carried and gives it its button.</summary>
    public void init()
    {
        foreach (var row in BattleLoadout.weapons())
            ctWeaponList.Add(createSlot(row));

        var buttons = controler.veltWeaponShoot;
        buttons.setWeaponShootVelt();
        foreach (var (slot, button) in ctWeaponList.Zip(buttons.weaponShootArray))
            slot.spriteInit(button);
    }

    /// <summary>Destroys the slots, and their running reloads with them.</summary>
    public void reset()
    {
        foreach (var slot in ctWeaponList)
            slot.Node.Destroy();
        ctWeaponList.Clear();
    }

    /// <summary>Puts right what showing the whole battle screen again has switched on or off.</summary>
    public void resumePlay()
    {
        foreach (var slot in ctWeaponList)
        {
            if (slot.isUnlimited)
                hide(slot.weaponClipCountBackground);
            if (slot is CT_TrackMissile homing)
                homing.isOldShow = false;
        }
    }

    /// <summary>Resupplies every limited slot by the amount for its kind, and shows the amounts over the buttons.</summary>
    public void reSupplyWeapon(int missileCount, int lineMissileCount, int targetMissileCount, int rocketMissileCount)
    {
        Span<int> added = stackalloc int[Math.Max(ctWeaponList.Count, Velt_WeaponShoot.WEAPON_SHOOT_COUNT)];
        added.Fill(Velt_WeaponShoot.NoRefill);
        for (int i = 0; i < ctWeaponList.Count; i++)
        {
            var row = ctWeaponList[i].weaponProperty;
            if (row.type == Weapon.TYPE.bullet || row.nowClip == Unlimited)
                continue;

            added[i] = row.type switch
            {
                Weapon.TYPE.missile => missileCount,
                Weapon.TYPE.ballisticMissile => lineMissileCount,
                Weapon.TYPE.targetMissile => targetMissileCount,
                _ => rocketMissileCount,
            };
            ctWeaponList[i].reSupplyWeapon(added[i]);
        }

        controler.veltWeaponShoot.addClipAnimation(added[1], added[2], added[3], added[4]);
    }

    protected override void OnCreate() => instance = instance.Exists() ? instance : this;

    private CT_Weapon createSlot(WeaponProperty row)
    {
        var node = weaponControler.Clone();
        (node.Name, var slot) = row.type switch
        {
            Weapon.TYPE.bullet => ("ct_bullet_clone", (CT_Weapon)new CT_Bullet()),
            Weapon.TYPE.missile => ("ct_missile_clone", new CT_Missile()),
            Weapon.TYPE.ballisticMissile => ("ct_ballistic_clone", new CT_BallisticMissile()),
            Weapon.TYPE.targetMissile => ("ct_targetMissile_clone", new CT_TrackMissile()),
            _ => ("ct_rocket_clone", new CT_Rocket()),
        };
        node.Add(slot).init(row, controler);
        return slot;
    }
}
