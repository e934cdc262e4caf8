namespace Korvane.Game;

/// <summary>The fire buttons, one for each equipped weapon, and the note over them when ammunition is added.</summary>
public sealed class Velt_WeaponShoot : Velt_BaseLogic
{
    public const int WEAPON_SHOOT_COUNT = 5;

    /// <summary>In place of the rounds added, for a weapon that takes none.</summary>
    public const int NoRefill = -1;

    /// <summary>Only the first weapons fire continuously, and need telling when to stop.</summary>
    private const int ContinuousButtons = 3;
    private const int ContinuousTestKeys = 2;
    private const float RefillPanelY = 226f;
    private const float RefillPanelTime = 0.6f;

    private static readonly Key[] testKeys = [Key.Z, Key.X, Key.C, Key.V, Key.B];

    [Late] public static Velt_WeaponShoot instance;

    /// <summary>The five buttons, which the weapon slots dress, and their parents, which the layout moves and hides.</summary>
    public required Node[] weaponShootArray;
    public required Node[] weaponShootParent;

    /// <summary>The refill panel: the "+n" labels of the second to fifth weapon, slid in by <see cref="tweenAdaptor"/>.</summary>
    public required Node addClipParentObj;
    public required TweenPositionAdaptor tweenAdaptor;
    public required Label twoLabel;
    public required Label threeLabel;
    public required Label fourLabel;
    public required Label fiveLabel;

    private readonly Velt_BaseButton[] veltWeaponShootArray = new Velt_BaseButton[WEAPON_SHOOT_COUNT];
    private readonly Vector3[] buttonPos = new Vector3[WEAPON_SHOOT_COUNT];

    private static int weaponCount => CT_Weapon.instance.Exists() ? CT_Weapon.instance.ctWeaponList.Count : 0;

    protected override void OnCreate() => instance = this;

    protected override void OnFrame()
    {
        if (GameData.isEditor && !GameData.gamePause)
            fireByTestKeys();
    }

    public void init()
    {
        for (int i = 0; i < WEAPON_SHOOT_COUNT; i++)
        {
            veltWeaponShootArray[i] = initButton(weaponShootArray[i], UiSign.SHOOT_WEAPON_ONE + i, isCircle: true);
            buttonPos[i] = weaponShootParent[i].LocalPosition;
        }
    }

    /// <summary>Lets go of every button.</summary>
    public void reset()
    {
        for (int i = 0; i < weaponCount; i++)
            veltWeaponShootArray[i].leave();
    }

    /// <summary>Lays the buttons out for the weapons carried.</summary>
    public void setWeaponShootVelt()
    {
        if (MobileLayer.checkWeaponShotPosMove())
            spreadForNarrowScreen();

        for (int i = weaponCount; i < WEAPON_SHOOT_COUNT; i++)
            hide(weaponShootArray[i], weaponShootParent[i]);

        endClipAnimation();
        if (GameData.isTeach)
            CT_Teach.instance.setTargetMissileFalse();
    }

    /// <summary>Shows the rounds added to the second to fifth weapon, where there were any.</summary>
    public void addClipAnimation(int twoAdd, int threeAdd, int fourAdd, int fiveAdd)
    {
        show(addClipParentObj);
        showRefill(twoLabel, twoAdd);
        showRefill(threeLabel, threeAdd);
        showRefill(fourLabel, fourAdd);
        showRefill(fiveLabel, fiveAdd);
        tweenAdaptor.Node.LocalPosition = tweenAdaptor.Node.LocalPosition with { Y = RefillPanelY };
        tweenAdaptor.play(true);
        CallLater(endClipAnimation, RefillPanelTime);
    }

    public override void commonTouchButton(Velt_BaseButton obj)
    {
        if (CT_Teach.instance.myState != CT_Teach.STATE.aimTarget)
            fire(obj.sign);
    }

    public override void commonLeaveButton(Velt_BaseButton obj)
    {
        if (obj.sign < ContinuousButtons)
            weaponAt(obj.sign)?.stopShootWeapon();
    }

    private static CT_Weapon? weaponAt(int slot) => slot < weaponCount ? CT_Weapon.instance.ctWeaponList[slot] : null;

    private static void fire(int slot) => weaponAt(slot)?.veltClickShotWeapon(0f, 0f);

    private static void fireByTestKeys()
    {
        for (int slot = 0; slot < testKeys.Length; slot++)
        {
            if (Input.IsDown(testKeys[slot]))
                fire(slot);
            else if (slot < ContinuousTestKeys)
                weaponAt(slot)?.stopShootWeapon();
        }
    }

    private static void showRefill(Label label, int rounds)
    {
        if (rounds is NoRefill or 0)
            hide(label.Node);
        else
            label.Text = Markup.red($"+{rounds}");
    }

    private void spreadForNarrowScreen()
    {
        if (weaponCount is 2 or 3)
        {
            nudgeLeft(1, by: 15f);
        }
        else if (weaponCount is 4 or 5)
        {
            nudgeLeft(1, by: 7f);
            nudgeLeft(3, by: 14f);
        }
    }

    private void nudgeLeft(int slot, float by) => weaponShootParent[slot].LocalPosition = buttonPos[slot] - Vector3.UnitX * by;

    private void endClipAnimation() => hide(addClipParentObj);
}
