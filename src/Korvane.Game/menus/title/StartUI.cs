namespace Korvane.Game;

/// <summary>Runs the menu scene's start-up, and is its title screen.</summary>
public sealed partial class StartUI : MenuScreen
{
    private const long ComeBackReminderMs = 72 * 60 * 60 * 1000;

    [Late] public static StartUI instance;

    /// <summary>The title's backdrop; it also shows behind the loading bar.</summary>
    public required Node guiBackground;

    public required Node guiLogo;

    /// <summary>The root of the top-most layer, where the settings panel is moved.</summary>
    public required Node upestUIParent;

    /// <summary>The red dot for more games. It is only ever hidden, so it lies under <see cref="startParentObj"/>.</summary>
    public required Node redTips;

    /// <summary>The root of the title's buttons, hidden at first. This component sits outside it.</summary>
    public required Node startParentObj;

    public required Node startButton;

    /// <summary>Both open the settings panel.</summary>
    public required Node moreGameButton, settingButton;

    /// <summary>Opens the daily login bonus.</summary>
    public required Node liftButton;

    public STATE startState;

    /// <summary>The menu takes input: its loading bar has run and the first screen is up.</summary>
    public bool canTouchCount;

    /// <summary>Which overlay is open over the title: the settings, the login bonus or the gift pack.</summary>
    public bool isSetting, isBounds, isLift;

    private bool hasButtons;

    public enum STATE
    {
        normal,
        quit,
    }

    public void display()
    {
        show(guiLogo);
        Platform.firstScreenShowView();
        CT_Audio.instance.setPlaneSwingAudio(0);
        ItemUI.instance.display(MainUI.instance.myState);
        ItemUI.instance.updateEnemy();
        show(startParentObj);
        show(guiBackground);
        hideQuitDialog();

        if (FileData.isMoreGameTips == 0 || FileData.haveClickMoreGame == 1 || Platform.serverTime == 0)
            hide(redTips);

        initButtons();
        askForNotifications();
        offerBounds();
        liftInit();
    }

    public void unDisplay()
    {
        hide(startParentObj, guiLogo, guiBackground);
    }

    public void back()
    {
        playSound(CT_Audio.AUDIO_TYPE.BUTTON_TWO);
        if (startState == STATE.quit)
        {
            quitGameEnd();
        }
        else if (isLift)
        {
            closeLift();
        }
        else if (Platform.checkScreenViewIsShowing())
        {
            Platform.closeScreenView();
            boundsStartCheck();
        }
        else
        {
            quitGameStart();
        }
    }

    public void setting()
    {
        setOtherUI();
        isSetting = true;
        SettingUI.instance.display();
    }

    public void settingToStart()
    {
        isSetting = false;
        returnToTitle();
    }

    /// <summary>Closes whichever overlay is open over the title.</summary>
    public void setOtherUI()
    {
        if (isSetting)
            hide(SettingUI.instance.settingAllParentObj);
        if (isBounds)
            hide(BoundsUI.instance.unit?.upVelt);
        if (isLift)
            closeLift();

        isSetting = isBounds = false;
    }

    /// <summary>For the native layer, when its full-screen view has closed.</summary>
    public void closeScreenView()
    {
        if (startState == STATE.quit)
            quitGameEnd();
        else
            boundsStartCheck();
    }

    public override void commonTapButton(Velt_BaseButton obj)
    {
        if (!canTouchCount || BoundsUI.instance.isBoundsInvoke)
            return;

        if (obj.sign is UiSign.START_NO or UiSign.START_NO_NO_VIEW)
        {
            OnEndGame();
            return;
        }

        playSound(CT_Audio.AUDIO_TYPE.BUTTON_ONE);
        switch (obj.sign)
        {
            case UiSign.START_START:
                startGame();
                break;
            case UiSign.START_MORE_GAME or UiSign.START_SETTING:
                setting();
                break;
            case UiSign.START_YES or UiSign.START_YES_NO_VIEW:
                quitGame();
                setOtherUI();
                break;
            case UiSign.START_MORE_HAVE_VIEW or UiSign.START_MORE_NO_VIEW:
                moreGame();
                break;
            case UiSign.START_LIFT:
                bounds();
                break;
            case UiSign.START_LIMIT:
                limit();
                break;
            case UiSign.START_LIMIT_CLOSE:
                liftToStart();
                break;
            case >= FirstLiftButton:
                liftClick(obj.sign - FirstLiftButton);
                break;
        }
    }

    protected override void OnCreate() => instance = instance.Exists() ? instance : this;

    protected override void OnFrame()
    {
        if (isProgressDisplay)
            runLoadingBar();
        if (canTouchCount)
            liftInit();
    }

    private void initButtons()
    {
        if (!Once.isFirst(ref hasButtons))
            return;

        initButton(moreGameButton, UiSign.START_MORE_GAME);
        initButton(startButton, UiSign.START_START);
        initButton(quitGameYesHaveView, UiSign.START_YES);
        initButton(quitGameNoHaveView, UiSign.START_NO);
        initButton(quitGameYesNoView, UiSign.START_YES_NO_VIEW);
        initButton(quitGameNoNoView, UiSign.START_NO_NO_VIEW);
        initButton(quitGameMoreGameHaveView, UiSign.START_MORE_HAVE_VIEW);
        initButton(quitGameMoreGameNoView, UiSign.START_MORE_NO_VIEW);
        initButton(limitButton, UiSign.START_LIMIT);
        initButton(settingButton, UiSign.START_SETTING);
        initButton(liftButton, UiSign.START_LIFT);
        initButton(liftCloseButton, UiSign.START_LIMIT_CLOSE);
        initButtons(liftPurchaseButton, FirstLiftButton);
    }

    private static void askForNotifications()
    {
        Platform.remind(Platform.NotificationType.DailyReward);
        Platform.remind(Platform.NotificationType.HintLogin, ComeBackReminderMs);
    }

    private static void returnToTitle()
    {
        MainUI.instance.myState = MainUI.STATE.start;
        ItemUI.instance.display(MainUI.STATE.start);
    }

    private void startGame()
    {
        if (!FileData.checkIsTouchStart())
            GameData.isFirstTimeLoadGame = true;

        if (GameData.isFirstTimeLoadGame)
        {
            GameData.level = 1;
            load();
            ApplicationLoadMessage.load(ApplicationLoadMessage.PLAY_SCENE);
        }
        else
        {
            unDisplay();
            MainUI.instance.mainInit();
            PlaneFly.instance.init();
        }

        setOtherUI();
    }
}
