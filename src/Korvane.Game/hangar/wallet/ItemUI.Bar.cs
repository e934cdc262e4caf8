/*
 * Drives the menu's top bar: which of its groups show, its title, its counters and the
 * registration of its buttons. The screen passed in is kept in state, which later decides where
 * the back key goes and which screen has its badge dots refreshed. Counters either jump to the
 * saved figure or count toward it, and a running count advances in OnFrame. The bar is set in the
 * menu scene only, so the counter and badge refreshes return at once during a battle.
 */
namespace Korvane.Game;

// The menu's top bar.
public sealed partial class ItemUI
{
    /// <summary>
    /// The largest change that a fresh count still runs through in 0.05 s; a larger one takes 0.3
    /// s. So 5 coins go quickly, while 6 coins or 2 diamonds take the longer time.
    /// </summary>
    private const int MostCoinsInSmallCount = 5, MostDiamondsInSmallCount = 1;

    /// <summary>Set in the menu scene only.</summary>
    [Late] public ItemBarUnit bar;

    public Node baseItemParent => bar.baseItemParent;

    public void startDisplay()
    {
        init();
        show(GetItemAniUI.instance.itemUIPanel);
    }

    public void startUndisplay() => hide(GetItemAniUI.instance.itemUIPanel);

    /// <summary>Records that a menu screen has come on top, and dresses the bar and the hangar for it.</summary>
    public void display(MainUI.STATE state)
    {
        init();
        this.state = state;
        show(bar.baseItemParent);
        show(bar.settingParent, state == MainUI.STATE.start);
        show(bar.backParent, state != MainUI.STATE.start);
        // The start screen and the dialogs have no title, so they leave the label, the shadows and
        // the swing sound as the previous screen set them.
        if (titleOf(state) is not { } title)
            return;

        bar.destribeStateLabel.Text = localize(title);
        showShadow(state is not (MainUI.STATE.battle or MainUI.STATE.boss));
        // The upgrade screen keeps whatever swing volume was set before it.
        if (state != MainUI.STATE.upgrade)
            CT_Audio.instance.setPlaneSwingAudio(state is MainUI.STATE.main or MainUI.STATE.store ? FileData.sound : 0f);
    }

    /// <summary>Refreshes the wallet's counters.</summary>
    public void display()
    {
        if (!GameData.isInMenu)
            return;

        // A count still running writes over the coin or diamond figure at its next frame.
        bar.coin.show(FileData.coinCount);
        bar.diamond.show(FileData.diamondCount);
        bar.enemy.Text = $"{FileData.enemyCount}/{FileData.enemyMaxCount}";
    }

    public void unDisplay() => hide(bar.itemParent);

    public void displayAll()
    {
        show(bar.allItemParent);
        init();
    }

    public void unDisplayAll() => hide(bar.allItemParent);

    public void playAni(bool isEnter) => bar.itemThor.play(isEnter);

    /// <summary>Counts the coin label up or down. The wallet itself is the caller's to change.</summary>
    public void addCoin(int addCount, int startCount) =>
        bar.coin.add(addCount, startCount, isLarge: Math.Abs(addCount) > MostCoinsInSmallCount);

    public void addDiamond(int addCount, int startCount) =>
        bar.diamond.add(addCount, startCount, isLarge: Math.Abs(addCount) > MostDiamondsInSmallCount);

    /// <summary>Refreshes the badge dots of the screen in view.</summary>
    public void notifyUI()
    {
        if (!GameData.isInMenu)
            return;

        // While the store panel is open, state holds purchase, so the dots to refresh belong to
        // the screen beneath it, kept in oldState.
        switch (state == MainUI.STATE.purchase ? oldState : state)
        {
            case MainUI.STATE.upgrade:
                UpgradeUI.instance.notifyUI();
                break;
            case MainUI.STATE.store:
                StoreUI.instance.notifyUI();
                break;
            case MainUI.STATE.main:
                MainUI.instance.notifyUI();
                break;
        }
    }

    private static string? titleOf(MainUI.STATE state) => state switch
    {
        MainUI.STATE.main => "MENU",
        MainUI.STATE.award => "AWARD",
        MainUI.STATE.store => "STORE",
        MainUI.STATE.upgrade => "UPGRADE",
        MainUI.STATE.battle => MissionUI.instance.myState == MissionUI.STATE.chooseCommonLevel ? "LEVEL" : "MISSION",
        MainUI.STATE.boss => "BOSS",
        _ => null,
    };

    private void initBarButtons()
    {
        initButton(bar.coinAddButton, UiSign.ITEM_ADD_COIN, isCircle: true);
        initButton(bar.diamondAddButton, UiSign.ITEM_ADD_DIAOND, isCircle: true);
        initButton(bar.enemyAddButton, UiSign.ITEM_ADD_ENEMY, isCircle: true);
        initButton(bar.backButton, UiSign.ITEM_BACK);
        initButton(bar.settingButton, UiSign.ITEM_SETTING);
    }

    private void showShadow(bool isOn)
    {
        if (MobileLayer.checkNotHaveShadow())
            return;

        show(bar.projectorCamera, isOn);
        if (bar.shadow.Exists())
            bar.shadow.Enabled = isOn;
    }
}
