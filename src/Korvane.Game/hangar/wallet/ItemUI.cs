/*
 * Publishes the shared instance, registers buttons and routes their taps, and drives what has to
 * move each frame. Display methods call init, which registers the buttons on its first run only;
 * taps are then told apart by sign in commonTapButton, which hands the signs it does not know to
 * tapDialogButton. OnFrame advances the stamina refill, the open stamina dialog, the wallet counts
 * and the toast. Menu and battle have different parts, so each registers its own set of buttons
 * besides the stamina dialog's.
 */
using static Korvane.Game.CT_Audio.AUDIO_TYPE;

namespace Korvane.Game;

/// <summary>In both scenes: which screen is on top, the back key's route, the wallet bar and the shared dialogs.</summary>
public sealed partial class ItemUI : Velt_BaseLogic
{
    private const int StorePanelClose = 85;
    private const int StorePanelBack = 98;

    [Late] public static ItemUI instance;

    private bool haveInit;

    protected override void OnCreate() => instance = this;

    protected override void OnFrame()
    {
        if (Clock.RealTime - checkEnemyTime >= RefillTickInterval)
            updateEnemy();

        if (isEnemyDislay)
            updateDisplayEnemy();

        // The bar is set in the menu scene only. The saved totals are passed in so that a finished
        // count lands on what the player holds.
        if (GameData.isInMenu)
        {
            bar.coin.update(FileData.coinCount);
            bar.diamond.update(FileData.diamondCount);
        }

        if (isEasyTipsShow)
            updateEasyTipDisplay();
    }

    public void init()
    {
        if (Once.isFirst(ref haveInit))
        {
            // Measures the first refill interval from this first call, not from zero.
            checkEnemyTime = Clock.RealTime;
            registerButtons();
        }

        // Runs on every call, not just the first, and after registration, which takes the button
        // by ref and so may replace it.
        styleVideoButton(enemyDialog.m_videoAdBtnOnEnergyPurchase, EuUIOfVideoAd.eu_energy_ui);
    }

    public override void commonTapButton(Velt_BaseButton obj)
    {
        switch (obj.sign)
        {
            // No sound is played here because back() plays its own where one is due; another would
            // double it.
            case UiSign.ITEM_BACK or StorePanelBack:
                back();
                break;
            case UiSign.VIDEO_AD_BTN_ON_COIN_PURCHASE or UiSign.VIDEO_AD_BTN_ON_DIAMOND_PURCHASE or UiSign.VIDEO_AD_BTN_ON_ENERGY:
                MissionUI.PlayAD();
                break;
            case UiSign.ITEM_ADD_COIN:
                displayPurchase(GlobalDefine.AWARD_TYPE.COIN);
                playSound(BUTTON_ONE);
                break;
            case UiSign.ITEM_ADD_DIAOND:
                displayPurchase(GlobalDefine.AWARD_TYPE.DIAMOND);
                playSound(BUTTON_ONE);
                break;
            case UiSign.ITEM_ADD_ENEMY:
                displayEnemy();
                playSound(BUTTON_ONE);
                break;
            case UiSign.ITEM_SETTING:
                SettingUI.instance.display();
                playSound(BUTTON_ONE);
                break;
            default:
                tapDialogButton(obj.sign);
                break;
        }
    }

    private void tapDialogButton(int sign)
    {
        switch (sign)
        {
            case UiSign.ITEM_ENEMY_OK:
                addEnemy();
                break;
            case UiSign.ITEM_ENEMY_CLOSE:
                unDisplayEnemy();
                break;
            case UiSign.ITEM_TIP_OK:
                confirmTipsItem();
                break;
            case UiSign.ITEM_TIP_CLOSE:
                unDisplayTipsItem();
                break;
            case UiSign.ITEM_PURCHASE_BUY_HEALTH:
                buyHealthItem();
                break;
            case UiSign.ITEM_PURCHASE_BUY_WEAPON:
                buyWeaponItem();
                break;
            case UiSign.ITEM_PURCHASE_BUY_CLOSE:
                unDisplayPurchaseBuyItem();
                break;
            case StorePanelClose:
                unDisplayPurchase();
                break;
            default:
                // An unknown sign leaves here, before the sound below.
                return;
        }

        // The sound follows the action and depends on the sign alone, so an OK tap sounds the same
        // whatever its action did.
        bool isClosing = sign is UiSign.ITEM_ENEMY_CLOSE or UiSign.ITEM_TIP_CLOSE or UiSign.ITEM_PURCHASE_BUY_CLOSE
            or StorePanelClose;
        playSound(isClosing ? BUTTON_TWO : BUTTON_ONE);
    }

    private void registerButtons()
    {
        initButton(enemyDialog.okButton, UiSign.ITEM_ENEMY_OK);
        initButton(enemyDialog.closeButton, UiSign.ITEM_ENEMY_CLOSE);
        initVideoButton(ref enemyDialog.m_videoAdBtnOnEnergyPurchase, UiSign.VIDEO_AD_BTN_ON_ENERGY);
        if (GameData.isInMenu)
        {
            initBarButtons();
            initStorePanelButtons();
        }
        else
        {
            initItemShopButtons();
        }
    }

    /// <summary>A dialog fades in at full size; only on closing does it shrink.</summary>
    private static void openDialog(TweenScaleAdaptor scale, TweenAlphaAdaptor window, TweenAlphaAdaptor back)
    {
        // An earlier close may have left the window shrunk, or may still be shrinking it. The
        // tween is stopped first so that it cannot overwrite the full scale set next.
        scale.tween.Enabled = false;
        scale.tween.Node.LocalScale = Vector3.One;
        window.play(true);
        back.play(true);
    }

    private static void closeDialog(TweenScaleAdaptor scale, TweenAlphaAdaptor window, TweenAlphaAdaptor back)
    {
        scale.play(false);
        window.play(false);
        back.play(false);
    }
}
