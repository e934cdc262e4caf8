/*
 * Leads from the hangar menu to the other screens and back to the title. initButtons gives each
 * button a sign, and commonTapButton turns a tapped sign into a route. A route sets myState, opens
 * its screen and hides the main panel; only the rewards route passes through a spinner, with
 * invokeReward as the callback that does the switching.
 */
namespace Korvane.Game;

// The ways from the main menu to the other screens.
public sealed partial class MainUI
{
    public void back()
    {
        myState = STATE.start;
        unDisplay();
        ItemUI.instance.unDisplay();
        StartUI.instance.display();
    }

    public void reward() => openBehindSpinner(AwardUI.instance.Exists(), invokeReward);

    /// <summary>Builds the rewards hub, unless it is there already.</summary>
    public void loadReward()
    {
        if (!AwardUI.instance.Exists())
            MenuViews.load<AwardUI>("Velt/Logic/AwardUI", rewardParentObj).startInit();
    }

    public void store()
    {
        myState = STATE.store;
        StoreUI.instance.display();
        unDisplay();
    }

    public void boss()
    {
        // The lock is skipped in the editor. A locked visit returns before myState changes, so the
        // main menu stays current.
        if (!GameData.isEditor && !FileData.isBossModeOpen)
        {
            toast(localize("Complete chapter 1 to unlock BOSS mode."));
            return;
        }

        // The first visit records itself and closes the boss tutorial step; offerTutorial reads
        // the same record and stops offering that step.
        if (!FileData.checkHaveBoss())
        {
            FileData.haveBoss();
            TeachUI.instance.teachBossEnd();
        }

        // Midnight may have passed in the hangar, and the count-downs must agree with the chances that were dealt.
        if (isNetCheckDue)
            initServerTime();
        // Runs even when no check was due, so isNetCheckDue stays false for the next 15 seconds.
        GameData.checkNetLinkTime = Clock.RealTime;

        myState = STATE.boss;
        unDisplay();
        BossUI.instance.bossTypeDisplay();
    }

    public void battle()
    {
        // The first way into battle also completes the tutorial step that points at this button.
        if (!FileData.checkHavePassBattleUI())
            TeachUI.instance.mainBattleEnd();

        myState = STATE.battle;
        MissionUI.instance.display(MissionUI.STATE.chooseCommonLevel);
        unDisplay();
    }

    public void upgrade()
    {
        myState = STATE.upgrade;
        UpgradeUI.instance.display(UpgradeUI.FROM.main);
        unDisplay();
    }

    public override void commonTapButton(Velt_BaseButton obj)
    {
        switch (obj.sign)
        {
            case UiSign.MAIN_AWARD:
                reward();
                break;
            case UiSign.MAIN_STORE:
                store();
                break;
            case UiSign.MAIN_BOSS:
                boss();
                break;
            case UiSign.MAIN_BATTLE:
                battle();
                break;
            case UiSign.MAIN_AWARD_DOUBLE:
                ItemUI.instance.displayPurchase(GlobalDefine.AWARD_TYPE.COIN);
                break;
            case UiSign.MAIN_ENEMY_ADD:
                ItemUI.instance.displayPurchase(GlobalDefine.AWARD_TYPE.DIAMOND);
                break;
            // The arrow cases return because stepToPlane plays its own sound. The index would be
            // -1 with no owned aircraft on that side, which is why displayArrows hides the arrow
            // then.
            case UiSign.MAIN_BEFORE:
                stepToPlane(getBeforeIndex());
                return;
            case UiSign.MAIN_AFTER:
                stepToPlane(getAfterIndex());
                return;
            case UiSign.VIDEO_AD_BTN_ON_MAIN_UI:
                MissionUI.PlayAD();
                return;
            default:
                return;
        }

        playSound(CT_Audio.AUDIO_TYPE.BUTTON_ONE);
    }

    private void initButtons()
    {
        // Only the first sign is passed for the whole array, so the tap cases depend on the order
        // of mainButton: rewards, store, boss, battle.
        initButtons(mainButton, UiSign.MAIN_AWARD);
        initButton(tipsCloseButton, UiSign.MAIN_TIPS_CLOSE);
        initButton(afterButton, UiSign.MAIN_AFTER);
        initButton(beforeButton, UiSign.MAIN_BEFORE);
        initButton(rotatePlaneButton, UiSign.MAIN_ROTATE);
        initButton(awardDoubelButton, UiSign.MAIN_AWARD_DOUBLE);
        initButton(enemyAddButton, UiSign.MAIN_ENEMY_ADD);
        initVideoButton(ref m_objVideoAdBtn, UiSign.VIDEO_AD_BTN_ON_MAIN_UI);
    }

    private void invokeReward()
    {
        // A due time check comes first, so that the hub opens on the current day. loadReward has
        // to precede display, because the hub may not exist yet.
        checkServerTime();
        myState = STATE.award;
        loadReward();
        AwardUI.instance.display();
        unDisplay();
    }
}
