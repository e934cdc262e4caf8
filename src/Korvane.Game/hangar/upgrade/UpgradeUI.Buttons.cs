/*
 * Ties the hangar's buttons to their actions through the number, or sign, that each button
 * carries. The three bind methods hand out the signs, one method per view, and commonTapButton
 * turns a tapped sign back into a call and a sound. Signs given to an array form a range, so the
 * distance from the range's base is the item's index. Presses, drags and scrolls go to the
 * loadout's strip instead, when the button lies on it.
 */
using static Korvane.Game.CT_Audio;
using static Korvane.Game.UiSign;
using static Korvane.Game.WeaponPropertyCvsReader;

namespace Korvane.Game;

// Which button is which, and what each does.
public sealed partial class UpgradeUI
{
    private const int WatchVideosSign = 520;
    private const int CombineKinds = GlobalDefine.WEAPON_PIECE_COMBINE_COUNT;

    public override void commonTapButton(Velt_BaseButton obj)
    {
        int id = obj.sign;
        // The switch does the work as well as choosing the sound: the chosen arm runs its handler,
        // then yields what to play. Arms are tried from the top, so a new sign must lie outside
        // the ranges above it. Most ranges subtract their base, so UPGRADE_PIECE_ONE + 2 calls
        // howToGetDisplay(2), but a loadout cell passes its sign unchanged, and openCell uses it
        // as an index.
        var sound = id switch
        {
            >= UPGRADE_WEAPON_TYPE_ONE and < UPGRADE_WEAPON_TYPE_ONE + SLOT_COUNT => tap(openCell, id),
            >= UPGRADE_WEAPON_TYPE_COUNT_ONE and < UPGRADE_WEAPON_TYPE_COUNT_ONE + WEAPON_TYPE_MAX_COUNT =>
                tap(chooseWeapon, id - UPGRADE_WEAPON_TYPE_COUNT_ONE, AUDIO_TYPE.BUTTON_FIVE),
            >= UPGRADE_PIECE_ONE and < UPGRADE_PIECE_ONE + CombineKinds => tap(howToGetDisplay, id - UPGRADE_PIECE_ONE),
            >= UPGRADE_GET_PIECE_ONE and < UPGRADE_GET_PIECE_ONE + SourceCount => tap(goMission, id - UPGRADE_GET_PIECE_ONE),
            >= UPGRADE_UPGRADE_DETAIL_PIECE_ONE and < UPGRADE_UPGRADE_DETAIL_PIECE_ONE + UPGRADE_PIECE_KINDS =>
                tap(uppgradeDetalHowToGetDisplay, id - UPGRADE_UPGRADE_DETAIL_PIECE_ONE),
            >= UPGRADE_ADD_HEALTH_PIECE_ONE and < UPGRADE_ADD_HEALTH_PIECE_ONE + UPGRADE_PIECE_KINDS =>
                tap(upgradeAddHealthHowToGetDisplay, id - UPGRADE_ADD_HEALTH_PIECE_ONE),
            UPGRADE_BEFORE => tap(displayPlane, MainUI.instance.getBeforeIndex(), AUDIO_TYPE.BUTTON_FOUR),
            UPGRADE_AFTER => tap(displayPlane, MainUI.instance.getAfterIndex(), AUDIO_TYPE.BUTTON_FOUR),
            UPGRADE_BUY or UPGRADE_GET => tryGetWeapon() ? AUDIO_TYPE.PLANE_BUY : AUDIO_TYPE.BUTTON_ONE,
            UPGRADE_ADD_CLIP when isAllow => tap(buyMagazine),
            UPGRADE_UPGRADE => tap(upgradeDisplay),
            UPGRADE_EQUIP => tap(equip, AUDIO_TYPE.WEAPON_EQUIP),
            UPGRADE_BACK or UPGRADE_UPGRADE_BACK or UPGRADE_UPGRADE_CANCEL or UPGRADE_CLOSE_PIECE =>
                tap(back, AUDIO_TYPE.BUTTON_TWO),
            UPGRADE_UPGRADE_CONFIRM => tap(confirmUpgrade),
            UPGRADE_BATTLE when !isBattle => tap(battle, null),
            UPGRADE_NEXT_WEAPON => tap(stepWeapon, 1, AUDIO_TYPE.BUTTON_THREE),
            UPGRADE_BEFORE_WEAPON => tap(stepWeapon, -1, AUDIO_TYPE.BUTTON_THREE),
            UPGRADE_ADD_HEALTH => tap(addHealthDisplay),
            UPGRADE_ADD_HEALTH_COMPIRM => addHealth() ? AUDIO_TYPE.WEAPON_LEVEL_UP : AUDIO_TYPE.BUTTON_ONE,
            UPGRADE_ADD_HEALTH_CANCEL => tap(addHealthUndisplay, AUDIO_TYPE.BUTTON_TWO),
            UPGRADE_ADD_CLIP_DIALOG => tap(addClipDialogClose),
            WatchVideosSign => tap(WatchAdToUnLock.instance.Watchad, null),
            VIDEO_AD_BTN_ON_START_UI => tap(MissionUI.PlayAD, null),
            _ => null,
        };

        // Null means there is nothing to play here: the sign is unknown, a guard such as isAllow
        // turned the tap away, or the arm passes null, as for battle, which plays its own sounds.
        if (sound is { } type)
            playSound(type);
    }

    /// <summary>
    /// stripUnder gives null for a button off the strip or while the strip is inactive, and the
    /// call is then dropped.
    /// </summary>
    public override void commonPressButton(Velt_BaseButton obj) => stripUnder(obj)?.Press(obj.isPress);

    public override void commonDragButton(Velt_BaseButton obj) => stripUnder(obj)?.Drag();

    public override void commonScrollButton(Velt_BaseButton obj, float delta) => stripUnder(obj)?.Scroll(delta);

    /// <summary>
    /// Lets an arm of the switch run a method that returns nothing and still yield a sound. The
    /// sound is played after the method has finished.
    /// </summary>
    private static AUDIO_TYPE? tap(Action act, AUDIO_TYPE? sound = AUDIO_TYPE.BUTTON_ONE)
    {
        act();
        return sound;
    }

    /// <summary>
    /// The same for handlers that take an index or a step; here the sound cannot be null.
    /// </summary>
    private static AUDIO_TYPE? tap(Action<int> act, int argument, AUDIO_TYPE sound = AUDIO_TYPE.BUTTON_ONE)
    {
        act(argument);
        return sound;
    }

    /// <summary>The loadout's strip, if the button is one of its cells: dragging a cell scrolls it.</summary>
    private ScrollView? stripUnder(Velt_BaseButton button) =>
        button.sign < UPGRADE_WEAPON_TYPE_COUNT_ONE && page.weaponTypeParent.IsActive ? page.scrollView : null;

    /// <summary>
    /// The order of each array matters, because the switch reads a sign's offset as the position in
    /// it.
    /// </summary>
    private void bindPageButtons()
    {
        initButtons([.. page.weaponTypeUnit.Select(cell => cell.weanponPic.Node)], UPGRADE_WEAPON_TYPE_ONE, isCircle: true);
        initButtons(page.getPieceButton, UPGRADE_GET_PIECE_ONE, isCircle: true);
        initButtons(page.addHealthPieceButton, UPGRADE_ADD_HEALTH_PIECE_ONE);
        initButton(page.closePieceButton, UPGRADE_CLOSE_PIECE, isCircle: true);
        initButton(page.battleButton, UPGRADE_BATTLE);
        initButton(page.beforeButton, UPGRADE_BEFORE);
        initButton(page.afterButton, UPGRADE_AFTER);
        initButton(page.addHealthButton, UPGRADE_ADD_HEALTH);
        initButton(page.addHealthComfirmButton, UPGRADE_ADD_HEALTH_COMPIRM);
        initButton(page.addHealthCancelButton, UPGRADE_ADD_HEALTH_CANCEL);
        // Both buttons share a sign, so OK and close end the dialog in the same way and both count
        // as having seen it.
        initButton(page.addClipOk, UPGRADE_ADD_CLIP_DIALOG);
        initButton(page.addClipClose, UPGRADE_ADD_CLIP_DIALOG);
        initVideoButton(ref page.m_objStartVideoAdBtn, VIDEO_AD_BTN_ON_START_UI);
    }

    /// <summary>
    /// Needs the detail view and weaponChooseUnitArray in place, so weanponUpgradeStartInit calls
    /// it after filling both, once per loaded view.
    /// </summary>
    private void bindDetailButtons()
    {
        initButtons(detail.pieceButton, UPGRADE_PIECE_ONE, isCircle: true);
        initButtons([.. weaponChooseUnitArray.Select(tab => tab.button)], UPGRADE_WEAPON_TYPE_COUNT_ONE);
        initButton(detail.nextWeapon, UPGRADE_NEXT_WEAPON);
        initButton(detail.beforeWeapon, UPGRADE_BEFORE_WEAPON);
        initButton(detail.buyButton, UPGRADE_BUY);
        initButton(detail.getButton, UPGRADE_GET);
        initButton(detail.addClipButton, UPGRADE_ADD_CLIP);
        initButton(detail.upgradeButton, UPGRADE_UPGRADE);
        initButton(detail.equipButton, UPGRADE_EQUIP);
        initButton(detail.weaponDetailBack, UPGRADE_UPGRADE_BACK);
        initButton(detail.watchAdButton, WatchVideosSign);
    }

    /// <summary>
    /// Called just after the dialog is loaded, since confirm reads upgradeComfirmUnit.
    /// </summary>
    private void bindConfirmButtons()
    {
        initButtons(confirm.upgradeDetailPieceButton, UPGRADE_UPGRADE_DETAIL_PIECE_ONE, isCircle: true);
        initButton(confirm.upgradeConfirmButton, UPGRADE_UPGRADE_CONFIRM);
        // A tap on the background cancels exactly as the close button does.
        initButton(confirm.upgradeBackgroundButton, UPGRADE_UPGRADE_CANCEL);
        initButton(confirm.upgradeCloseButton, UPGRADE_UPGRADE_CANCEL);
    }
}
