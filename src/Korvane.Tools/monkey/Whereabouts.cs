/*
 * Reads the scene and the game's UI singletons to name the current screen, tell what is wrong with
 * it and list the controls within reach. Outing records Place after each step and puts Controls in
 * its reports, while Watchdog asks for Muddle and Controls in its rounds. The scene is tested
 * before that scene's singletons are read, and a reward clip takes precedence over either scene.
 */
namespace Korvane.Tools;

/// <summary>What a player would see of where the game stands.</summary>
internal static class Whereabouts
{
    /// <summary>
    /// While canTouchCount is false the menu scene does not count as the menu, so Place says "app
    /// loading" and Muddle finds nothing.
    /// </summary>
    public static bool IsInMenu => Scenes.Current == SceneIndex.Menu && StartUI.instance.canTouchCount;
    public static bool IsInBattle => Scenes.Current == SceneIndex.Battle;

    public static bool IsInHangar =>
        IsInMenu && ItemUI.instance.state == MainUI.STATE.main && Clock.TimeScale == 1
        && Array.TrueForAll(MainUI.instance.mainButton, Picking.CanReach);

    /// <summary>An area and, after a space, the screen or state within it.</summary>
    public static string Place =>
        GameLoop.Modal.Exists() ? "app reward-clip"
        : IsInMenu ? $"menu {MenuScreen}"
        : IsInBattle ? $"battle {BattleScreen}"
        : "app loading";

    /// <summary>What is wrong with the screens, if anything. During a change of screen that is to be expected.</summary>
    public static string? Muddle => GameLoop.Modal.Exists() ? null : IsInMenu ? MenuMuddle : IsInBattle ? BattleMuddle : null;

    /// <summary>
    /// The first fault found is the one told. Time may be stopped or altered only while the tips'
    /// close button is active, and then exactly one landmark must show.
    /// </summary>
    private static string? MenuMuddle =>
        Clock.TimeScale != 1 && !MainUI.instance.tipsCloseButton.IsActive ? "Time does not run in the menu."
        : !MenuLandmarks.Any(IsShowing) ? "No screen shows."
        : Overlap(MenuLandmarks);

    private static string? BattleMuddle => Velt_Pause.instance.resumeButton.IsActive && Clock.TimeScale > 0
        ? "The battle goes on behind the pause screen."
        : Overlap(BattleLandmarks);

    /// <summary>A control of each screen that fills the window.</summary>
    private static Node?[] MenuLandmarks =>
    [
        StartUI.instance.startButton,
        MainUI.instance.BattleButton,
        StoreUI.instance.nextPlaneButton is { IsActive: true } next ? next : StoreUI.instance.beforePlaneButton,
        AwardUI.instance?.awardParentObj,
        BossUI.instance.bossUnit?.bossBackgroundParent,
        MissionUI.instance.missionUnit?.missionDestribeNextButton,
        MissionUI.instance.missionUnit?.levelUnitArray[0].Node,
        UpgradeUI.instance.upgradeChooseWeaponTypeUnit?.addHealthButton,
        UpgradeUI.instance.upgradeEnterUnit?.weaponDetailBack,
    ];

    /// <summary>
    /// In flight none of these need show, so unlike the menu, the battle is not faulted for showing
    /// none.
    /// </summary>
    private static Node[] BattleLandmarks =>
    [
        Velt_Start.instance.startTouchStartButton,
        Velt_Pause.instance.resumeButton,
        Velt_End.instance.buy,
        Velt_End.instance.successNext,
        Velt_End.instance.failNext,
    ];

    /// <summary>
    /// Visits splits a place at its spaces and keeps only the first two parts, so the text made
    /// here must hold no space; a slash sets off the inner state.
    /// </summary>
    private static string MenuScreen => ItemUI.instance.state switch
    {
        MainUI.STATE.start => StartUI.instance.isLift ? "title/gift" : $"title/{StartUI.instance.startState}",
        MainUI.STATE.battle => $"levels/{MissionUI.instance.myState}",
        MainUI.STATE.store => $"store/{StoreUI.instance.myState}",
        MainUI.STATE.upgrade => $"upgrade/{UpgradeUI.instance.myState}",
        MainUI.STATE.award => $"award/{AwardUI.instance.myState}",
        var state => $"{state}",
    };

    /// <summary>
    /// The first arm that fits wins, so a tip during a boss level gives "play/tip", and "play/boss"
    /// is told only when no arm above it fits.
    /// </summary>
    private static string BattleScreen => ItemUI.instance.playState switch
    {
        Velt_Play.STATE.over => $"{Velt_End.instance.myState}",
        Velt_Play.STATE.pause when Velt_Pause.instance.isInHelp => "pause/help",
        Velt_Play.STATE.play when CT_Teach.instance.isTipShowing => "play/tip",
        Velt_Play.STATE.play when GameData.isFullState => "play/power",
        Velt_Play.STATE.play when MyPlane.instance.bringBackCount > 0 => "play/revived",
        Velt_Play.STATE.play when FileData.checkIsBossLevel(GameData.level) => "play/boss",
        var state => $"{state}",
    };

    /// <summary>Everything on the screen that answers a finger and is not covered.</summary>
    public static List<Node> Controls() => [.. Scenes.FindAll<HitBox>().Select(box => box.Node).Where(IsControl)];

    private static bool IsShowing(Node? node) => node is { IsActive: true };

    /// <summary>
    /// Null and inactive nodes drop out first, and the first two left are named in array order. The
    /// store's two arrows share one landmark, so both showing is no overlap.
    /// </summary>
    private static string? Overlap(Node?[] landmarks) => landmarks.Where(IsShowing).ToList() is [var one, var another, ..]
        ? $"Two screens show at once: {one} and {another}."
        : null;

    /// <summary>
    /// The node's screen point must lie in the window, and the topmost thing picked there must be
    /// this very node, so a button under a panel fails.
    /// </summary>
    private static bool IsControl(Node node) =>
        node.Get<PointerTarget>().Exists()
        && Picking.ScreenPointOf(node) is { } point && new Area(Vector2.Zero, Screen.Size).Contains(point)
        && Picking.TopAt(point) == node;
}
