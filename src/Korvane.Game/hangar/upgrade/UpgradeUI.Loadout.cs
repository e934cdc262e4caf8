/*
 * Draws the plane page and keeps the loadout behind it. displayPlane picks the aircraft, then
 * displayChoosePlane fills the cells, hides the spare ones and lays out the strip. Cells are
 * packed without gaps, so a cell number is not a slot number; filledSlots translates between them.
 * displayIndex counts the cells filled in the current pass, and weaponTypeIndexArray remembers
 * their weapons for the detail view and for equip, which writes a change back to the saved
 * loadout. The static checks decide what can be bought, upgraded or refilled, and the tabs use
 * them too.
 */
using static Korvane.Game.WeaponPropertyCvsReader;

namespace Korvane.Game;

// The plane page: one cell for each filled slot of the loadout.
public sealed partial class UpgradeUI
{
    private const float weaponTypeDiff = 160;
    private const float CellPictureHeight = 70;

    /// <summary>
    /// FirstCell is indexed by the number of cells shown, from 0 to SLOT_COUNT, so a larger
    /// SLOT_COUNT needs another entry in both layouts.
    /// </summary>
    private static readonly StripLayout besideBattleButton = new(-84, 610, [0, 0, -400, -520, -605, -680]);
    private static readonly StripLayout fullWidth = new(0, 710, [0, 0, -340, -440, -520, -600]);

    /// <summary>The weapon number in each cell.</summary>
    private readonly int[] weaponTypeIndexArray = new int[SLOT_COUNT];

    /// <summary>The number of cells shown.</summary>
    private int displayIndex;

    /// <summary>
    /// Set when an owned weapon on the page is short of rounds. lackClipIndex is then the last such
    /// cell, because later ones overwrite earlier ones.
    /// </summary>
    private bool isLackClip;
    private int lackClipIndex;

    private PlaneLoadCvsReader.PlaneDes shownPlane => PlaneLoadCvsReader.instance.planeDesList[choosePlaneIndex];
    private string loadout => FileData.planeLoadWeaponStr[choosePlaneIndex];
    /// <summary>
    /// Splits the saved string anew at each read, so it follows a change of aircraft or loadout at
    /// once. The position of a field is its slot number, and an empty field is an empty slot.
    /// </summary>
    private string[] loadoutFields => Loadout.split(loadout);

    /// <summary>Gives an aircraft the loadout it is sold with, and the player those of its weapons that come free.</summary>
    public static void giveDefaultLoadout(int planeIndex)
    {
        var slots = PlaneLoadCvsReader.instance.planeDesList[planeIndex].planeLoad;
        // The first candidate of a slot is its default. A slot without candidates yields an empty
        // string instead of being dropped, which keeps later weapons in their own slots: lists [3,
        // 7], [] and [12] give 3, empty, 12.
        var weapons = slots.ConvertAll(candidates => candidates.FirstOrDefault(""));
        foreach (string number in weapons.Where(number => number != ""))
            autoLockWeapon(Func.parseStrToInterge(number));

        FileData.setPlaneLoadWeaponBuy(planeIndex, Loadout.join(weapons));
    }

    /// <summary>Gives the player a weapon if it is a free one that they do not have yet.</summary>
    public static void autoLockWeapon(int index)
    {
        var weapon = weaponNumbered(index);
        // Weapons that are not free stay unowned even when they are part of a default loadout, so
        // their cells show a lock.
        if (weapon.getWay == GET_WAY_STATE.free && !checkThisWeaponHaveBuy(weapon))
            weapon.give();
    }

    public static bool checkThisWeaponHaveBuy(WeaponProperty weapon) => weapon.isOwned;

    /// <summary>
    /// A combineCount of -1 marks a weapon bought outright with the currency in buyType; any other
    /// value means it is combined from scraps.
    /// </summary>
    public static bool checkThisWeaponCanBuy(WeaponProperty weapon) => weapon.combineCount == -1
        ? Func.checkCanGet(weapon.buyType, weapon.buyCost)
        : ScrapPrice.toCombine(weapon).isAffordable;

    /// <summary>
    /// The level range is tested first because it guards the lookup below: levelUpCost[level] is
    /// the price of the next step, so level 0 reads entry 0 and MAX_LEVEL must not get that far.
    /// </summary>
    public static bool checkThisWeaponCanUpgrade(WeaponProperty weapon) => weapon.level is >= 0 and < MAX_LEVEL
        && ScrapPrice.toUpgrade(weapon).isAffordable
        && FileData.coinCount >= weapon.levelUpCost[weapon.level];

    public void displayPlane(int index)
    {
        // The index has to be set before drawing, since shownPlane and loadout both read it.
        myState = STATE.choosePlane;
        choosePlaneIndex = index;
        displayChoosePlane();
        MainUI.instance.displayPlane(index);
    }

    private static WeaponProperty weaponNumbered(int number) => WeaponPropertyCvsReader.instance.requireWeapon(number);

    private static WeaponProperty weaponNumbered(string number) => weaponNumbered(Func.parseStrToInterge(number));

    /// <summary>
    /// Looks at each weapon that fits the slot, not just the equipped one, so a cell can be marked
    /// for a weapon that is only visible in its tabs.
    /// </summary>
    private static bool checkThisWeaponTypeCanUpgrade(List<string> candidates) =>
        candidates.Exists(number => checkThisWeaponCanUpgrade(weaponNumbered(number)));

    private static void displayCellRounds(WeaponTypeUnit cell, WeaponProperty weapon)
    {
        hide(cell.lockObj);
        if (weapon.nowClip == UNLIMITED)
        {
            hide(cell.clipNumLabel.Node);
            cell.clipUnlimitedNumLabel.Text = HangarText.unlimitedRounds(weapon);
            return;
        }

        hide(cell.clipUnlimitedNumLabel.Node, cell.clipUnlimitedPic);
        cell.clipNumLabel.Text = HangarText.rounds(weapon.nowClip, weapon.capacityCount);
        if (lacksRounds(weapon))
            cell.lackClipSign.Require<FadeTween>().Enabled = true;
        else
            hide(cell.lackClipSign);
    }

    private static void displayCellLock(WeaponTypeUnit cell, WeaponProperty weapon)
    {
        hide(cell.clipNumLabel.Node, cell.clipUnlimitedNumLabel.Node, cell.clipUnlimitedPic, cell.clipSign, cell.lackClipSign);
        bool canBuy = checkThisWeaponCanBuy(weapon);
        hide(canBuy ? cell.grayLock : cell.lightLock);
        setPulsing(cell.lockSign, canBuy);
    }

    /// <summary>
    /// One missing round is enough: 29 of 30 counts as lacking. Weapons not owned, or with
    /// unlimited rounds, do not.
    /// </summary>
    private static bool lacksRounds(WeaponProperty weapon) =>
        checkThisWeaponHaveBuy(weapon) && weapon.nowClip != UNLIMITED && weapon.nowClip < weapon.capacityCount;

    private static void setPulsing(Node? node, bool isPulsing)
    {
        node?.Require<ScaleTween>().Enabled = isPulsing;
        // A tween stopped halfway leaves the node at an in-between size, so the scale is reset.
        if (!isPulsing)
            node?.LocalScale = Vector3.One;
    }

    private static void setX(Node node, float x) => node.LocalPosition = node.LocalPosition.WithX(x);

    private void displayChoosePlane()
    {
        CT_Audio.instance.setPlaneSwingAudio(FileData.sound);
        show(page.upgradeChoosePlaneParent);
        hide(page.howToGetParent, page.addClipParent);

        // Must be zeroed before the cells are filled. For an aircraft not bought displayCells is
        // skipped, the count stays 0 and the loop below hides all the cells.
        displayIndex = 0;
        if (FileData.checkThisPlaneBuy(choosePlaneIndex))
        {
            FileData.choosePlane(choosePlaneIndex);
            show(page.beforeButton, MainUI.instance.isHaveBefore());
            show(page.afterButton, MainUI.instance.isHaveAfter());
            displayCells();
        }

        displayPlaneDataDetail();
        for (int i = displayIndex; i < SLOT_COUNT; i++)
            hide(page.weaponTypeUnit[i].Node);
        setWeaponTypeUnitPos(displayIndex);
    }

    private void displayCells()
    {
        isLackClip = false;
        // displayIndex is the next free cell and slot the place in the loadout. With fields 3,
        // empty, 12, slots 0 and 2 go to cells 0 and 1.
        foreach (int slot in filledSlots())
        {
            var weapon = weaponNumbered(loadoutFields[slot]);
            displayCell(page.weaponTypeUnit[displayIndex], weapon, shownPlane.planeLoad[slot]);
            if (lacksRounds(weapon))
                (isLackClip, lackClipIndex) = (true, displayIndex);
            weaponTypeIndexArray[displayIndex++] = weapon.weaponIndex;
        }
    }

    private static void displayCell(WeaponTypeUnit cell, WeaponProperty weapon, List<string> candidates)
    {
        bool isOwned = checkThisWeaponHaveBuy(weapon);
        ChangeWeaponPixelUnit.show(cell.weanponPic, weapon.picStr, CellPictureHeight);
        if (isOwned)
            displayCellRounds(cell, weapon);
        else
            displayCellLock(cell, weapon);

        // Saved levels are looked up by arrayIndex, not by the weaponIndex that loadouts hold.
        cell.setLevel(FileData.weaponTypeLevel[weapon.arrayIndex]);
        show(cell.canUpgrade, isOwned && checkThisWeaponTypeCanUpgrade(candidates));
    }

    private void setWeaponTypeUnitPos(int sum)
    {
        // Coming from a mission, the strip is narrower to leave room for the battle button.
        bool leadsToBattle = fromState == FROM.mission;
        if (leadsToBattle)
            hide(page.noScrollViewButtonBattle);
        else
            hide(page.battleButton, page.scrollViewButtonBattle);

        var layout = leadsToBattle ? besideBattleButton : fullWidth;
        var strip = page.scrollView.Node;
        var panel = strip.Require<Panel>();
        panel.ClipCenter = panel.ClipCenter with { X = layout.Centre * ScreenFit.widthFactor };
        panel.ClipSize = panel.ClipSize with { X = layout.Width * ScreenFit.widthFactor };

        // Offsets the scroll view's own position, so the strip starts in the same place however
        // far it was dragged.
        setX(page.weaponTypeParent, -strip.LocalPosition.X);
        for (int i = 0; i < sum; i++)
        {
            page.SetPos(page.weaponTypeUnit[i].Node);
            // Cells follow each other at 160 units: with a width factor of 1, three cells at full
            // width stand at -440, -280 and -120.
            setX(page.weaponTypeUnit[i].Node, layout.FirstCell[sum] + i * weaponTypeDiff * ScreenFit.widthFactor);
        }
    }

    /// <summary>Brings the first of five cells fully into view for the tutorial.</summary>
    private void updateWeaponTypePos()
    {
        if (displayIndex != SLOT_COUNT)
            return;

        // With the full-width layout and a factor of 1, the first cell moves from -600 to -440.
        // The next setWeaponTypeUnitPos puts the cells back.
        foreach (var cell in page.weaponTypeUnit)
            cell.Node.LocalPosition += Vector3.Right * weaponTypeDiff;
    }

    /// <summary>
    /// Turns a cell number into a slot number: fields 3, empty, 12 give [0, 2], so cell 1 is slot
    /// 2. getThisWeaponTypeStr counts slots that have candidates instead; the two agree while each
    /// of those slots is filled, as giveDefaultLoadout leaves it.
    /// </summary>
    private List<int> filledSlots() => [.. loadoutFields.Index().Where(field => field.Item != "").Select(field => field.Index)];

    /// <summary>The weapons that may go in the slot that a cell shows; null when the aircraft has no list for the cell.</summary>
    public List<string>? getThisWeaponTypeStr(int index) =>
        shownPlane.planeLoad.Where(candidates => candidates.Count > 0).ElementAtOrDefault(index);

    private bool checkThisWeaponEquip(int weaponIndex) => weaponTypeIndexArray[detailChooseWeaponInPlaneLoadIndex] == weaponIndex;

    /// <summary>Puts the shown weapon in its slot, on every owned aircraft that has the slot.</summary>
    private void equip()
    {
        // The cell's entry is updated along with the saved loadout because checkThisWeaponEquip
        // reads the array, and the redraw below would otherwise mark the old weapon as equipped.
        weaponTypeIndexArray[detailChooseWeaponInPlaneLoadIndex] = weaponTypeIndex;
        int slot = filledSlots()[detailChooseWeaponInPlaneLoadIndex];
        FileData.setPlaneLoadWeaponUpgrade(choosePlaneIndex, Loadout.with(loadout, slot, weaponTypeIndex));
        isEquip = true;
        displayWeapon();
    }

    /// <summary>The strip's window, and where its first cell stands by the number of cells.</summary>
    private sealed record StripLayout(float Centre, float Width, float[] FirstCell);
}
