using static Korvane.Game.CT_Audio.AUDIO_TYPE;

namespace Korvane.Game;

// What is on top, and so where the back key goes.
public sealed partial class ItemUI
{
    /// <summary>The menu screen or dialog on top.</summary>
    public MainUI.STATE state;

    /// <summary>The menu screen under the open dialog.</summary>
    public MainUI.STATE oldState;

    /// <summary>The battle screen or dialog on top.</summary>
    public Velt_Play.STATE playState;

    /// <summary>The battle screen under the open dialog.</summary>
    public Velt_Play.STATE oldPlayState;

    /// <summary>The state that a dialog takes in the battle, in the menu, and in the menu over the store panel.</summary>
    private readonly record struct DialogStates(Velt_Play.STATE inBattle, MainUI.STATE inMenu, MainUI.STATE overStorePanel);

    public void display(Velt_Play.STATE state)
    {
        init();
        playState = state;
    }

    /// <summary>Hands the back key, or a Back button, to whatever is on top.</summary>
    public void back()
    {
        if (GameData.isInMenu)
            backInMenu();
        else
            backInBattle();
    }

    private void backInMenu()
    {
        if (VideoAdRewardMgr.m_euCurClickVideoAdBtnUI != EuUIOfVideoAd.eu_default)
            return;

        playSound(BUTTON_TWO);
        Action? goBack = state switch
        {
            MainUI.STATE.start => StartUI.instance.back,
            MainUI.STATE.main => MainUI.instance.back,
            MainUI.STATE.award => AwardUI.instance.back,
            MainUI.STATE.store => StoreUI.instance.back,
            MainUI.STATE.upgrade => UpgradeUI.instance.back,
            MainUI.STATE.battle => MissionUI.instance.back,
            MainUI.STATE.boss => BossUI.instance.back,
            MainUI.STATE.setting => SettingUI.instance.back,
            MainUI.STATE.bounds => BoundsUI.instance.unDisplay,
            MainUI.STATE.purchase or MainUI.STATE.extraPurchase => unDisplayPurchase,
            MainUI.STATE.enemy or MainUI.STATE.enemyInPurchase => unDisplayEnemy,
            MainUI.STATE.tips or MainUI.STATE.tipsInPurchase => unDisplayTipsItem,
            _ => null,
        };
        goBack?.Invoke();
    }

    private void backInBattle()
    {
        // The toast borrows the tips dialog's state, and that dialog may never have been loaded.
        if (isEasyTipsShow)
            return;

        Action? goBack = playState switch
        {
            Velt_Play.STATE.play => Velt_Play.instance.pauseStart,
            Velt_Play.STATE.play_buy_weapon_plane => Velt_Play.instance.buyPlaneWeaponEnd,
            Velt_Play.STATE.play_teach_help => Velt_Pause.instance.helpTeachOver,
            Velt_Play.STATE.pause when Velt_Pause.instance.isInHelp => Velt_Pause.instance.helpUnDisplay,
            Velt_Play.STATE.pause => Velt_Pause.instance.resume,
            Velt_Play.STATE.buyItem => unDisplayPurchaseBuyItem,
            Velt_Play.STATE.die => refuseRevive,
            Velt_Play.STATE.over => closeResultOverlay,
            Velt_Play.STATE.energy => unDisplayEnemy,
            Velt_Play.STATE.tips => unDisplayTipsItem,
            _ => null,
        };
        if (goBack is null)
            return;

        if (playState is not (Velt_Play.STATE.over or Velt_Play.STATE.tips))
            playSound(BUTTON_TWO);

        goBack();
    }

    private void refuseRevive()
    {
        if (Velt_End.instance.isRevivePending)
            return;

        Velt_End.instance.endBringBackNo();
        playState = Velt_Play.STATE.over;
    }

    private static void closeResultOverlay()
    {
        if (Platform.checkScreenViewIsShowing())
            Platform.closeScreenView();
        else if (Velt_End.instance.isRate)
            Velt_End.instance.endRate();
    }

    /// <summary>Puts a dialog on top. Opening it a second time must not make it the state to return to.</summary>
    private void pushState(DialogStates dialog)
    {
        unDisplayEasyTipsItem();
        if (!GameData.isInMenu)
        {
            if (playState != dialog.inBattle)
                (oldPlayState, playState) = (playState, dialog.inBattle);
        }
        else if (state == MainUI.STATE.purchase)
        {
            state = dialog.overStorePanel;
        }
        else if (state != dialog.inMenu && state != dialog.overStorePanel)
        {
            (oldState, state) = (state, dialog.inMenu);
            coverScreen(oldState);
        }
    }

    private void popState(DialogStates dialog)
    {
        unDisplayEasyTipsItem();
        if (!GameData.isInMenu)
        {
            if (playState == dialog.inBattle)
                playState = oldPlayState;
        }
        else if (state == dialog.inMenu)
        {
            returnTo(oldState);
        }
        else if (state == dialog.overStorePanel)
        {
            state = MainUI.STATE.purchase;
        }
    }

    /// <summary>The weapon detail's stars are models, which would show through a dialog.</summary>
    private static void coverScreen(MainUI.STATE screen)
    {
        if (showsWeaponDetail(screen))
            UpgradeUI.instance.upgradeUpHaveDisplay();
    }

    private void returnTo(MainUI.STATE screen)
    {
        state = screen;
        if (showsWeaponDetail(screen))
            UpgradeUI.instance.displayWeapon(false);
    }

    private static bool showsWeaponDetail(MainUI.STATE screen) =>
        screen == MainUI.STATE.upgrade && UpgradeUI.instance.myState == UpgradeUI.STATE.seeDetail;
}
