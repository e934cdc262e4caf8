/*
 * Shows a plane's figures and runs the panel that sells its next step of armour. addHealthDisplay
 * opens the panel and draws the price; addHealth takes the payment, raises the saved level, copies
 * it to the plane and its hull row, closes the panel and redraws the figures. It then leaves a
 * CountUp in healthCount, which updateHealth, called repeatedly, draws until the time is up and
 * then clears.
 */
using static Korvane.Game.CT_Audio;
using static Korvane.Game.WeaponPropertyCvsReader;

namespace Korvane.Game;

// An aircraft's figures and its seven steps of armour, which its hull's row in the weapon table prices.
public sealed partial class UpgradeUI
{
    private const int FiguresHeight = 158, FiguresInnerHeight = 150;
    private const float ArmourPictureHeight = 120;
    private const float ArmourFadeTime = 0.3f, updateHealthTime = 0.3f;

    private readonly Sprite?[] addHealthPieceArrayLight = new Sprite?[UPGRADE_PIECE_KINDS];

    private CountUp? healthCount;
    private bool isNumberChangeAudioPlay;

    private WeaponProperty hull => hullOf(shownPlane);

    /// <summary>
    /// Weapon numbers run one ahead of plane indices here: planeIndex 0 takes weapon number 1, and
    /// planeIndex 3 takes number 4.
    /// </summary>
    public static WeaponProperty hullOf(PlaneLoadCvsReader.PlaneDes plane) => weaponNumbered(plane.planeIndex + 1);

    /// <summary>Borrows the store's panel of figures, leaving the rest of the store hidden.</summary>
    private void displayPlaneDataDetail()
    {
        var store = StoreUI.instance;
        show(store.planeDesParent);
        activateUpTo(store.storeParentObj, store.planeDesParent);
        store.displayFigures(shownPlane, FiguresHeight, FiguresInnerHeight);

        show(page.addHealthButton, FileData.planeHealthLevel[choosePlaneIndex] < MAX_LEVEL);
        hide(page.addHealthParent);
        styleVideoButton(page.m_objStartVideoAdBtn, EuUIOfVideoAd.eu_start_ui);
    }

    /// <summary>Switches on a node's ancestors as far as a root, and nothing beside them.</summary>
    private static void activateUpTo(Node root, Node node)
    {
        for (var link = node.Parent; link is not null && link.IsWithin(root); link = link.Parent)
            link.SetActive(true);
    }

    private void addHealthDisplay()
    {
        if (GameData.isUpgradeHealth)
            TeachUI.instance.addHealthEnd();

        myState = STATE.addHealth;
        show(page.addHealthParent);
        fadeArmourPanel(isIn: true);
        // The scale tween is switched off and the scale set by hand, so the panel opens at full
        // size whatever the tween had left.
        page.addHealthParentScale.Enabled = false;
        page.addHealthParentScale.Node.LocalScale = Vector3.One;

        ChangeWeaponPixelUnit.show(page.planePic, "plane" + choosePlaneIndex, ArmourPictureHeight);
        page.healthLabel.Text = HangarText.nextLevelGain(hull);
        displayArmourPrice();
    }

    private void displayArmourPrice()
    {
        var scraps = ScrapPrice.toUpgrade(hull);
        page.addHealthCostLabel.Text = page.addHealthNotHavePieceLabel.Text = $"{hull.levelUpCost[hull.level]}";
        // A price without scraps has its own layout. Both cost labels are already filled, so
        // hiding the other layout is enough.
        hide(scraps.countEach == 0 ? page.addHealhHavePieceObj : page.addHealthNotHavePieceObj);
        if (scraps.countEach > 0)
            scraps.draw(page.addHealthPieceArray, addHealthPieceArrayLight, page.addHealthPieceNumber, page.pieceLackTip);
    }

    private void fadeArmourPanel(bool isIn)
    {
        page.addHealthParentAlpha.play(isIn);
        page.addHealthBackgroundAlpha.play(isIn);
    }

    private void addHealthUndisplay()
    {
        // Leaving the addHealth state first makes a second confirm fail in checkCanAddHealth while
        // the panel is still fading.
        myState = STATE.choosePlane;
        fadeArmourPanel(isIn: false);
        NotAllowClickUI.instance.startNotAllow(ArmourFadeTime);
    }

    /// <summary>
    /// The state is tested first because tryPayForNextLevel spends as it checks.
    /// </summary>
    private bool checkCanAddHealth() => myState == STATE.addHealth && tryPayForNextLevel(hull);

    private bool addHealth()
    {
        if (!checkCanAddHealth())
            return false;

        // Read before setPlaneHealth runs, since the count needs the old figure to start from.
        int startHealth = shownPlane.planeHealth;
        FileData.addPlaneHealthLevel(choosePlaneIndex);
        FileData.haveTeachHealth();
        FileData.save();
        PlaneLoadCvsReader.setPlaneHealth(shownPlane);
        hull.level = FileData.planeHealthLevel[choosePlaneIndex];
        // The array starts at level 1: at level 3 the present value is at index 2, and index 3
        // holds what the next level gives.
        hull.damage = hull.damageLevelUp[hull.level - 1];

        addHealthUndisplay();
        displayPlaneDataDetail();
        updateHealthStart(startHealth);
        return true;
    }

    private void updateHealthStart(int startHealth)
    {
        StoreUI.instance.planeHp.Text = $"{startHealth}";
        // With a wait and a run of 0.3 s each, a count from 100 to 160 reads 130 at 0.45 s and
        // ends after 0.6 s.
        healthCount = new CountUp(startHealth, shownPlane.planeHealth, ArmourFadeTime, updateHealthTime);
        NotAllowClickUI.instance.addNotAllow(ArmourFadeTime + updateHealthTime);
    }

    private void updateHealth()
    {
        if (healthCount is not { hasBegun: true } count)
            return;

        var label = StoreUI.instance.planeHp;
        label.Text = count.isOver ? $"{count.end}" : Markup.green(count.value);
        setPulsing(label.Node, !count.isOver);
        if (count.isOver)
        {
            CT_Audio.instance.stop(AUDIO_TYPE.NUMBER_CHANGE);
            healthCount = null;
        }
        else if (!isNumberChangeAudioPlay)
        {
            playSound(AUDIO_TYPE.NUMBER_CHANGE);
        }

        // True while the count runs, so the sound starts once; the last pass resets it for the
        // next count.
        isNumberChangeAudioPlay = !count.isOver;
    }
}
