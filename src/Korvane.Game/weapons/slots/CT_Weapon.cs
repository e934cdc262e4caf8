using WeaponProperty = Korvane.Game.WeaponPropertyCvsReader.WeaponProperty;

namespace Korvane.Game;

/// <summary>
/// One weapon of the player's aircraft: its ammunition, its reload and the look of its fire button. The scene's own
/// <see cref="instance"/> fires nothing; it builds and holds the list of the others.
/// </summary>
public partial class CT_Weapon : Component
{
    private const int Unlimited = WeaponPropertyCvsReader.UNLIMITED;
    private const int TrialHomingStock = 32;
    private const int TutorialHomingStock = 8;

    [Wired, Late] public Controler controler;

    /// <summary>The table's own row, so a change to its stock is seen by the whole game.</summary>
    public WeaponProperty weaponProperty = new();

    /// <summary>The rounds brought into this battle or added since; -1 for unlimited.</summary>
    public int allCapcity;

    /// <summary>The rounds fired in this battle.</summary>
    public int useCount;

    /// <summary>The size of the magazine.</summary>
    public int allUseCount;

    /// <summary>The rounds left in the magazine.</summary>
    public int canUseCount;

    /// <summary>A reload is running.</summary>
    public bool isResume;

    /// <summary>Counts the salvos, so that the aircraft can take turns with its muzzles.</summary>
    protected int shotCount;

    private float resumeStartTime;
    private float shootTime;
    private Action? endReload;

    private bool isUnlimited => allCapcity == Unlimited;
    private bool isOwned => FileData.checkThisWeaponLock(weaponProperty.arrayIndex);
    private int stockLeft => allCapcity - useCount;
    private int nextMagazine => isUnlimited ? allUseCount : Math.Min(allUseCount, stockLeft);

    private bool firesForFree =>
        CT_CameraShotFarAndNear.instance.isSwithch && weaponProperty.type is (Weapon.TYPE.bullet or Weapon.TYPE.missile);

    public void init(WeaponProperty perperty, Controler controler)
    {
        this.controler = controler;
        weaponProperty = perperty;
        lendHomingMissiles();
        useCount = 0;
        allCapcity = perperty.clip == Unlimited ? Unlimited : perperty.nowClip;
        allUseCount = perperty.capacityCount;
        canUseCount = nextMagazine;
    }

    /// <summary>Fires if it can. Called on every frame in which the button is held.</summary>
    public virtual void veltClickShotWeapon(float percentX, float percentY) { }

    /// <summary>The button has been let go.</summary>
    public virtual void stopShootWeapon() { }

    public bool checkCanWeaponShoot() => canUseCount > 0 && Clock.Time - shootTime > weaponProperty.intervalTime;

    public bool isWeaponHaveNoCount() => canUseCount <= 0;

    /// <summary>Settles the battle: takes what was fired off the stock.</summary>
    public void reduceWeaponNowClip()
    {
        if (weaponProperty.nowClip != Unlimited)
            changeStock(-useCount);
    }

    public void reSupplyWeapon() => reSupplyWeapon(weaponProperty.capacityCount);

    /// <summary>Adds to the stock. An empty magazine takes the whole of it at once, even beyond its size.</summary>
    public void reSupplyWeapon(int count)
    {
        if (isUnlimited)
            return;

        allCapcity += count;
        changeStock(count);
        showStock();
        if (canUseCount != 0)
            return;

        canUseCount = count;
        showMagazine();
    }

    protected override void OnFrame()
    {
        if (isResume)
            countDisplay(weaponProperty.resumeAllTime, Clock.Time - resumeStartTime);
    }

    /// <summary>Whether a press fires. One on an empty magazine lets go of the trigger and clicks.</summary>
    protected bool pullTrigger(CT_Audio.AUDIO_TYPE emptySound = CT_Audio.AUDIO_TYPE.GAMING_MISSION_NO_CLIP)
    {
        if (isWeaponHaveNoCount())
        {
            stopShootWeapon();
            CT_Audio.instance.play(emptySound);
        }

        return checkCanWeaponShoot();
    }

    /// <summary>Counts a shot that has just been fired.</summary>
    protected void veltClickShotSetData()
    {
        if (GameData.isTeach)
            CT_Teach.instance.teachTouchScreen();

        shootTime = Clock.Time;
        if (firesForFree)
            return;

        canUseCount--;
        useCount++;
        showMagazine();
        showStock();
        if (isWeaponHaveNoCount() && reduceClip())
            startReload();
    }

    private void lendHomingMissiles()
    {
        if (weaponProperty is not { type: Weapon.TYPE.targetMissile, nowClip: <= TrialHomingStock } || !BattleLoadout.isOnLoan)
            return;

        if (GameData.isTeach)
            weaponProperty.nowClip = TutorialHomingStock;
        else if (!isOwned)
            weaponProperty.nowClip = TrialHomingStock;
    }

    /// <summary>Whether there is stock to reload from. Running out may bring up the tip on ammunition kits.</summary>
    private bool reduceClip()
    {
        if (stockLeft != 0)
            return true;

        if (isOwned && !FileData.checkHaveResumeWeapon())
        {
            ItemUI.instance.playState = Velt_Play.STATE.resumeWeaponTeach;
            CT_Teach.instance.teachResumeWeaponStart();
        }

        return false;
    }

    private void startReload()
    {
        isResume = true;
        resumeStartTime = Clock.Time;
        weaponCircleSprite.Picture = resumeStr;
        int wholeSeconds = nextMagazine * weaponProperty.resumeAllTime / allUseCount;
        CallLater(endReload ??= addWeaponCanUseCount, wholeSeconds);
    }

    private void addWeaponCanUseCount()
    {
        isResume = false;
        weaponCircleSprite.Picture = normalStr;

        // A resupply may have filled the magazine meanwhile.
        if (canUseCount == 0)
            canUseCount = nextMagazine;
        showMagazine();
    }

    // Lent rounds are not in the save, which must neither sink to -1, meaning unlimited, nor leave it.
    private void changeStock(int change)
    {
        weaponProperty.nowClip = Math.Max(weaponProperty.nowClip + change, 0);
        int saved = FileData.weaponTypeNowClip[weaponProperty.arrayIndex];
        if (isOwned && saved != Unlimited)
            FileData.setWeaponClip(weaponProperty.arrayIndex, Math.Max(change, -saved));
    }
}
