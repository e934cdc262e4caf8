/*
 * Fills, marks and moves the tabs of the detail view. displayTabs is the way in: the first time it
 * only starts the spinner, and updateTabs does the filling some frames later; after that
 * displayWeaponType fills at once. Picking a tab or stepping with the arrows goes through
 * chooseWeapon, which redraws the view without moving the strip. stepWeapon then starts a slide if
 * the new tab is out of view, and updateTabs carries it out frame by frame. Strip positions have
 * the scroll view's own offset taken off, since the player can drag that too.
 */
namespace Korvane.Game;

// The detail view's strip of tabs: one for each weapon that fits the slot, three in view at a time.
public sealed partial class UpgradeUI
{
    public const float TabPitch = 150;

    private const int TabsInView = 3;
    /// <summary>
    /// The counter is compared before it goes up, so updateTabs passes over two frames and fills on
    /// the third.
    /// </summary>
    private const int FirstFillFrames = 2;
    private const float ShortSlide = 380, ShortSlideSpeed = 450, LongSlideSpeed = 800;
    private const float LongestUnblockedSlide = 0.5f;
    private const float Nudge = 0.1f;

    /// <summary>How far the strip is moved when the view opens on each tab.</summary>
    private static readonly float[] openingOffsets = [0, 0, 0, 150, 250, 400, 550, 700, 810];

    private WeaponChooseUnit[] weaponChooseUnitArray = [];
    private List<string> weaponTypeList = [];

    /// <summary>The tab shown; -1 when the equipped weapon is none of this aircraft's.</summary>
    private int chooseWeaponTypeIndex;

    private bool isFirstTimeDisplayType = true, displayWeaponTypeStart;
    private int displayWeaponTypeStartCount;
    /// <summary>
    /// Doubles as a flag: setWeaponChooseUnit sets it to 0, and the next updateTabs shifts the
    /// strip by Nudge once and makes it non-zero again.
    /// </summary>
    private float moveAutoDiff = Nudge;

    private bool isTargetWeaponDisplay;
    private float targetWeaponDisplayStartTime, targetWeaponDisplayAllTime;
    private float targetWeaponDisplayStartX, targetWeaponDisplayEndX;

    private Node tabStrip => detail.weaponChooseParent;

    /// <summary>How far the player has dragged the scroll view that the strip lies in.</summary>
    private float tabScroll => tabStrip.Parent?.LocalPosition.X ?? 0;

    /// <summary>The first filling waits behind the spinner until the new view has laid itself out.</summary>
    private void displayTabs(bool isFromDisplayWeapon)
    {
        if (!isFirstTimeDisplayType)
        {
            displayWeaponType(isFromDisplayWeapon);
            return;
        }

        // The argument is not kept, because the delayed filling runs as if from displayWeapon: it
        // has to find the equipped tab and place the strip.
        displayWeaponTypeStart = true;
        NotAllowClickUI.instance.circleStart();
    }

    private void displayWeaponType(bool isFromDisplayWeapon)
    {
        // A cell beyond the aircraft's lists has no candidates, so it shows no tabs.
        weaponTypeList = getThisWeaponTypeStr(detailChooseWeaponInPlaneLoadIndex) ?? [];
        // Only then does the selection jump to the equipped weapon. Otherwise the player's chosen
        // tab and the strip's position stay as they are.
        if (isFromDisplayWeapon)
        {
            chooseWeaponTypeIndex = weaponTypeList.FindLastIndex(number => checkThisWeaponEquip(Func.parseStrToInterge(number)));
            setDisplayWeaponTypeParentPos(chooseWeaponTypeIndex);
        }

        setWeaponChooseUnit();
        setWeaponNextBefore(chooseWeaponTypeIndex, weaponTypeList.Count);
    }

    private void setWeaponChooseUnit()
    {
        for (int i = 0; i < weaponChooseUnitArray.Length; i++)
        {
            show(weaponChooseUnitArray[i].Node, i < weaponTypeList.Count);
            if (i < weaponTypeList.Count)
                displayTab(weaponChooseUnitArray[i], weaponNumbered(weaponTypeList[i]), i == chooseWeaponTypeIndex);
        }

        moveAutoDiff = 0;
    }

    private void displayTab(WeaponChooseUnit tab, WeaponPropertyCvsReader.WeaponProperty candidate, bool isShown)
    {
        bool isOwned = checkThisWeaponHaveBuy(candidate);
        bool isEquipped = isOwned && checkThisWeaponEquip(candidate.weaponIndex);
        tab.weaponTxt.Text = candidate.weaponDes;
        tab.chooseSign.Picture = isEquipped ? "yeqian2" : "yeqian";
        show(tab.chooseObj, isShown);
        show(tab.euqipObj, isEquipped);
        // The mark means an upgrade is possible for an owned weapon, and a purchase for one not
        // owned.
        show(tab.isNotifyObj, isOwned ? checkThisWeaponCanUpgrade(candidate) : checkThisWeaponCanBuy(candidate));
    }

    private void setWeaponNextBefore(int chooseIndex, int sum)
    {
        // These arrows are the only bounds check for stepWeapon. At -1 with four tabs just the
        // next arrow shows and leads to tab 0; with no tabs, -1 < -1 fails and both are hidden.
        show(detail.beforeWeaponParent, chooseIndex > 0);
        show(detail.nextWeaponParent, chooseIndex < sum - 1);
    }

    private void setDisplayWeaponTypeParentPos(int chooseIndex)
    {
        // A slide still under way would overwrite the new position on the next frame.
        isTargetWeaponDisplay = false;
        // An index of -1 opens like the first tab. openingOffsets has nine entries, so a longer
        // candidate list needs more.
        setX(tabStrip, -tabScroll - openingOffsets[Math.Max(chooseIndex, 0)] * ScreenFit.widthFactor);
    }

    private void chooseWeapon(int index)
    {
        chooseWeaponTypeIndex = index;
        displayWeapon(detailChooseWeaponInPlaneLoadIndex, Func.parseStrToInterge(weaponTypeList[index]), false);
        SetWatchVideoParams();
    }

    private void stepWeapon(int direction)
    {
        int index = chooseWeaponTypeIndex + direction;
        chooseWeapon(index);

        float step = -TabPitch * ScreenFit.widthFactor;
        // The strip moves left as later tabs come into view, so both values are negative: at -300
        // with a factor of 1 the first tab in view is 2, and tabs 2 to 4 count as visible.
        int firstInView = (int)((tabStrip.LocalPosition.X + tabScroll) / step);
        // Aims to put the tab near the middle of the three: tab 5 gives -150 * (5 - 1.5) = -525,
        // after which tabs 3 to 5 are in view. Tab 0 goes to the very start.
        if (index < firstInView || index >= firstInView + TabsInView)
            slideTabsTo(step * (index == 0 ? 0 : index - TabsInView / 2f) - tabScroll);
    }

    private void slideTabsTo(float x)
    {
        isTargetWeaponDisplay = true;
        targetWeaponDisplayStartTime = Clock.Time;
        (targetWeaponDisplayStartX, targetWeaponDisplayEndX) = (tabStrip.LocalPosition.X, x);
        float distance = MathF.Abs(x - targetWeaponDisplayStartX);
        // A slide of 300 takes 300 / 450 = 0.67 s and one of 800 takes 1 s. Clicks are blocked for
        // the time beyond half a second, here 0.17 s and 0.5 s.
        targetWeaponDisplayAllTime = distance / (distance <= ShortSlide ? ShortSlideSpeed : LongSlideSpeed);
        if (targetWeaponDisplayAllTime >= LongestUnblockedSlide)
            NotAllowClickUI.instance.addNotAllow(targetWeaponDisplayAllTime - LongestUnblockedSlide);
    }

    private void updateTabs()
    {
        if (moveAutoDiff == 0)
            tabStrip.LocalPosition += Vector3.Right * (moveAutoDiff = Nudge);

        if (displayWeaponTypeStart && isFirstTimeDisplayType && displayWeaponTypeStartCount++ >= FirstFillFrames)
        {
            // Cleared before filling, so this block runs once and later calls of displayTabs fill
            // directly.
            isFirstTimeDisplayType = false;
            displayWeaponType(isFromDisplayWeapon: true);
            NotAllowClickUI.instance.circleCancel();
        }

        if (!isTargetWeaponDisplay)
            return;

        float elapsed = Clock.Time - targetWeaponDisplayStartTime;
        // The flag is updated before the move, so the frame that passes the end still places the
        // strip one last time.
        isTargetWeaponDisplay = elapsed <= targetWeaponDisplayAllTime;
        setX(tabStrip, Maths.Lerp(targetWeaponDisplayStartX, targetWeaponDisplayEndX, elapsed / targetWeaponDisplayAllTime));
    }
}
