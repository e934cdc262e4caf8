/*
 * Gives the menu tests short names for the live screens and common ways to reach them. The
 * accessors look up the current instance at each call, so they stay valid after a restart or scene
 * change, whereas a node kept in a local variable does not follow.
 */
namespace Korvane.Tests;

/// <summary>A test in the real menu scene, worked with clicks that must reach their buttons.</summary>
public abstract class MenuTest(HostOptions? options = null) : HostedTest(options)
{
    protected static StartUI Title => StartUI.instance;
    protected static MainUI Main => MainUI.instance;
    protected static MissionUI Missions => MissionUI.instance;
    protected static MissionUnit MissionView => Missions.missionUnit;
    protected static ItemUI Wallet => ItemUI.instance;
    protected static UpgradeChooseWeaponTypeUnit Loadout => UpgradeUI.instance.upgradeChooseWeaponTypeUnit;

    protected static Node BossButton => Main.BossButton;
    protected static Node BattleButton => Main.BattleButton;

    protected static string? Toast => Wallet.isEasyTipsShow ? Wallet.easyTipDestribe.Text : null;

    /// <summary>
    /// Levels count from 1, the array from 0.
    /// </summary>
    protected static Node LevelButton(int level) => MissionView.levelUnitArray[level - 1].mapSprite.Node;

    protected static Node[] ReachableControls() =>
        [.. Main.controler.veltCamera.Node.Root.GetAllBelow<ButtonLook>().Nodes().Where(IsOnScreen).Where(Picking.CanReach)];

    protected void OpenLevels(MenuSetup player)
    {
        player.Hangar(Host);
        Host.Use(BattleButton);
    }

    /// <summary>Opens the menu as the battle of a level leaves it to.</summary>
    protected void ReturnFrom(int level, MenuSetup player, Action request)
    {
        player.Prepare();
        GameData.level = level;
        // The request must run after Prepare and before Boot, so that the booting menu finds the
        // pending jump.
        request();
        MenuSetup.Boot(Host);
    }

    protected void AwaitBattle() => Host.Await(
        () => Scenes.Current == SceneIndex.Battle && Velt_Start.instance.Exists(), "The battle did not begin.");

    /// <summary>
    /// A node without a screen point counts as off screen; otherwise its horizontal position alone
    /// decides.
    /// </summary>
    private static bool IsOnScreen(Node node) => Picking.ScreenPointOf(node)?.X is { } x && x >= 0 && x <= Screen.Width;
}
