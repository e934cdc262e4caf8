namespace Korvane.Game;

/// <summary>
/// The menu's tutorial overlay. A step masks the screen, blocks input, and lifts one control above both.
/// The screens decide when a step starts and ends; ending one that is not running is harmless.
/// </summary>
public sealed partial class TeachUI : Component
{
    private const int depthAdd = 60;
    private const int PanelDepthAdd = 5;
    private const int ConfirmPanelDepthAdd = 3;

    [Late] public static TeachUI instance;

    /// <summary>The steps into battle wait for enough stamina, or they would lead the player round in circles.</summary>
    public static bool isBattleChainDue => !FileData.checkHavePassBattleUI() && FileData.enemyCount >= GameData.staminaCost;

    /// <summary>The overlay's root, inside the main panel.</summary>
    public required Node teachParent;

    /// <summary>
    /// The mask, hidden at first: above ordinary widgets, less than 60 above any. It is lent to rows, so make it oversize.
    /// </summary>
    public required Node teachBackground;

    /// <summary>The mask's parent, where the pointer sets are loaded too.</summary>
    public required Node teachBackgroundParent;

    /// <summary>The menu's main panel, which holds the mask and the input blocker.</summary>
    public required Panel mainBattlePanel;

    /// <summary>The panel that the upgrade's confirm view draws in.</summary>
    public required Panel upgradeWeaponConfirmPanel;

    /// <summary>The widgets of the main menu's battle button.</summary>
    public required Widget battleBackground, battleSign, battleLabel;

    /// <summary>The widgets of the main menu's boss button, with its red dot.</summary>
    public required Widget bossBackground, bossSign, bossSignReminder, bossLabel;

    /// <summary>The pointer at the loadout's add-armour button, hidden at first.</summary>
    public required Node teachObj;

    private readonly TeachSpotlight spotlight = new();
    private bool isMainPanelRaised;

    public static bool isScreenTouched => Input.Touches.Count > 0;

    /// <summary>Ends the running step together with its chain.</summary>
    public void interrupt() => endChain();

    protected override void OnCreate() => instance = instance.Exists() ? instance : this;

    protected override void OnFrame() => checkDisplayClipEnd();

    private void commonTeachStart()
    {
        blockInput();
        spotlight.show(teachBackground);
    }

    private void blockInput()
    {
        spotlight.restore();
        teachParent.SetActive(true);
        NotAllowClickUI.instance.startNotAllowWithNoTime();
    }

    private void commonTeachEnd()
    {
        spotlight.restore();
        NotAllowClickUI.instance.cancel();
    }

    /// <summary>
    /// Starts a step of a chain. The main panel stays raised from step to step, wherever the chain was entered.
    /// </summary>
    private void startInChain()
    {
        commonTeachStart();
        raiseMainPanel(true);
    }

    private void endChain()
    {
        commonTeachEnd();
        raiseMainPanel(false);
    }

    private void raiseMainPanel(bool isRaised)
    {
        if (isMainPanelRaised == isRaised)
            return;

        isMainPanelRaised = isRaised;
        mainBattlePanel.Depth += isRaised ? PanelDepthAdd : -PanelDepthAdd;
    }

    /// <summary>
    /// Spotlights a control of another panel, by drawing it in a panel of its own along with the mask and the pointer.
    /// </summary>
    private void spotlightApart(Node target, Node pointer)
    {
        // A button's hover and press would otherwise show on the mask as well.
        spotlight.switchOff(target.Get<ButtonLook>());
        spotlight.lend(teachBackground, target);
        spotlight.lend(pointer, target);
        spotlight.givePanel(target);
        spotlight.show(pointer);
    }

    private void liftButton(Widget button, Widget label)
    {
        spotlight.lift(depthAdd, button);
        spotlight.lift(depthAdd + 1, label);
    }

    /// <summary>Loads a set of pointers on first use, all hidden.</summary>
    private T pointers<T>(ref T? set, string path) where T : Component, ITeachPointers
    {
        if (set.Exists())
            return set;

        set = MenuViews.load<T>(path, teachBackgroundParent);
        foreach (var pointer in set.pointers)
            hide(pointer);
        return set;
    }
}
