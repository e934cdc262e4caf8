/*
 * Supplies the pointers that lead a new player through the menu. Build adds the mask and the
 * armour pointer to the menu's root and gives TeachUI the controls it works on, while Register
 * offers the other sets as builders under resource names. Each set wraps its pointers in a unit
 * component that holds one node per step. Pointer makes them all, and a TutorialPointer on each
 * one looks up its target again every late frame, so a target need not exist when the pointer is
 * built.
 */
using static Korvane.Content.Ui;

namespace Korvane.Content;

/// <summary>The menu tutorial's mask, and its five sets of pointers.</summary>
public sealed class TutorialOverlay : IContentPack
{
    /// <summary>
    /// Read anew at each use, so a lambda that goes through it finds the current instance and not
    /// the one from when the pointer was made.
    /// </summary>
    private static UpgradeUI Armoury => UpgradeUI.instance;

    public void Register()
    {
        Resources.Register("velt/logic/teachBattle", BattlePointers);
        Resources.Register("velt/logic/teachUpgrade", UpgradePointers);
        Resources.Register("velt/logic/teachLackClipUnit", AmmunitionPointers);
        Resources.Register("velt/logic/teachBoss", BossPointers);
        Resources.Register("velt/logic/teachReward", RewardPointers);
    }

    internal static void Build(Controler hub, Panel root, MainMenu.Tile battle, MainMenu.Tile boss)
    {
        // The mask and this pointer share the group that TeachUI receives as
        // teachBackgroundParent, and both start hidden.
        var mask = Backing(0.66f).AtDepth(MenuDepths.TutorialMask).Hidden();
        var armour = Pointer("Tap to upgrade your helicopter.", () => Armoury.upgradeChooseWeaponTypeUnit.addHealthButton)
            .Hidden();
        root.Holding(Group("tutorial", Group("pointers", mask, armour).As(out var pointers)).As(out var overlay));
        // Reads hub.mainUI and its bossCanPlayObj, which must have a Widget, so the main menu has
        // to be built before this runs.
        hub.Node.Add(new TeachUI
        {
            teachParent = overlay,
            teachBackground = mask.Node,
            teachBackgroundParent = pointers,
            teachObj = armour,
            mainBattlePanel = root,

            // The upgrade's confirm view is loaded among the hangar's screens, on the root panel.
            upgradeWeaponConfirmPanel = root,
            battleBackground = battle.Face,
            battleSign = battle.Badge,
            battleLabel = battle.Caption,
            bossBackground = boss.Face,
            bossSign = boss.Badge,
            bossLabel = boss.Caption,
            bossSignReminder = hub.mainUI.bossCanPlayObj.Require<Widget>(),
        });
    }

    /// <summary>
    /// The level step has two pointers under one parent, both aimed at NextLevel and differing only
    /// in caption. Captions are passed on as keys, so the trailing space in one of them is part of
    /// the key and must stay.
    /// </summary>
    private static Node BattlePointers() => Group(
            "teachBattle",
            Pointer("Select level for battle.", () => TeachUI.instance.battleBackground.Node).As(out var enter),
            Group(
                "level",
                Pointer("Select level for battle. ", NextLevel).As(out var first),
                Pointer("The battle is beginning.", NextLevel).As(out var later)).As(out var level),
            Pointer("Confirm information of battle.", () => MissionUI.instance.missionUnit.missionDestribeNextButton)
                .As(out var next),
            Pointer("Let's begin the battle.", () => Armoury.upgradeChooseWeaponTypeUnit.startBattleButton.Node).As(out var fly))
        .With(new TeachBattleUnit
        {
            battleEnterObj = enter,
            battleLevelObj = level,
            levelOneObj = first,
            levelTwoObj = later,
            battleStartObj = next,
            battleBattleObj = fly,
        });

    /// <summary>
    /// The weapon pointer has no target. TeachUpgradeUnit gets it as well as the group around it,
    /// so the pointer can be moved within a parent that stays put.
    /// </summary>
    private static Node UpgradePointers() => Group(
            "teachUpgrade",
            Group("weapon", Pointer("Select weapons to upgrade. ").As(out var arrow)).As(out var weapon),
            Pointer("Upgrading weapons to become stronger.", () => Armoury.upgradeEnterUnit.teachUpgradeClickSprite.Node)
                .As(out var upgrade),
            Pointer("Upgrading weapons to become stronger.", () => Armoury.upgradeComfirmUnit.teachUpgradeComfirmSprite.Node)
                .As(out var confirm))
        .With(new TeachUpgradeUnit
        {
            chooseWeaponObj = weapon,
            chooseWeaponArrow = arrow,
            upgradeButtonObj = upgrade,
            upgradeConfirmObj = confirm,
        });

    /// <summary>
    /// Both pointers have a group around them, but only the first lacks a target. The second
    /// follows the button for adding clips, whatever position it is given.
    /// </summary>
    private static Node AmmunitionPointers() => Group(
            "teachLackClipUnit",
            Group("weapon", Pointer("Tap to check weapon").As(out var weaponArrow)).As(out var weapon),
            Group("buy", Pointer("Tap to buy clips!", AddClipButton).As(out var buyArrow)).As(out var buy))
        .With(new TeachLackClipUnit
        {
            lackClipObj = weapon,
            lackClipArrow = weaponArrow,
            displayClipObj = buy,
            displayClipArrow = buyArrow,
        });

    private static Node BossPointers() => Group(
            "teachBoss",
            Pointer("Challenge the Boss and become stronger.", () => TeachUI.instance.bossBackground.Node).As(out var enter))
        .With(new TeachBossUnit { bossEnterObj = enter });

    /// <summary>
    /// ShownTab picks the tab from the current state plus one, so state 0 frames entry 1 of
    /// awardTypeArray and entry 0 is not framed for any state from 0 up.
    /// </summary>
    private static Node RewardPointers() => Group(
            "teachReward",
            Pointer("Tap to claim your rewards.", ShownTab).As(out var tabs))
        .With(new TeachRewardUnit { rewardObj = tabs });

    /// <summary>
    /// Any tab ends the rewards step, but the pointer needs one control to frame: the tab of the page on show, whose rewards
    /// the player can claim as soon as it is tapped.
    /// </summary>
    private static Node ShownTab() => AwardUI.instance.awardTypeArray[1 + (int)AwardUI.instance.myState];

    private static Node AddClipButton() => UpgradeUI.instance.upgradeEnterUnit.addClipButton;

    /// <summary>
    /// The levels count from 1 and the array from 0, so a levelPass of 1 frames entry 0. LevelLook
    /// locks the levels above levelPass, which makes this the furthest one open. A levelPass of 0
    /// would index -1 and throw.
    /// </summary>
    private static Node NextLevel() => MissionUI.instance.missionUnit.levelUnitArray[FileData.levelPass - 1].mapSprite.Node;

    /// <summary>Without a target it frames the weapon cell on whose picture the rules put it.</summary>
    private static Node Pointer(string key, Func<Node>? target = null)
    {
        // The arrow's bobbing runs on the picture inside the group, while TutorialPointer moves
        // and turns the group itself. On a single node the tween and the placing would overwrite
        // each other.
        var pointer = Group(
            "pointer",
            Picture("brackets", 136, 120).Tinted(Palette.Amber).Pulsing(1.06f).As(out var frame),
            Group("arrow", Picture("tutorial-arrow").With(new MoveTween
            {
                To = new(0, 8, 0),
                Duration = 0.4f,
                Style = TweenStyle.PingPong,
                Ease = Ease.InOut,
            })).As(out var arrow),
            Picture(
                "card-gold",
                288,
                56,
                Icon("icon-mouse-left", 28).Tinted(Palette.Amber).At(-118, 0),
                Text(key, 16).Aligned(Side.Left).Wrapped(228, 48).At(-96, 0)).As(out var caption));
        // Puts frame, arrow and caption at one depth, inactive parts included. It must follow the
        // building of the group, since a widget added later would keep its own depth.
        foreach (var widget in pointer.GetAllBelow<Widget>(includeInactive: true))
            widget.Depth = MenuDepths.TutorialPointer;
        return pointer.With(new TutorialPointer { Target = target, Frame = frame, Arrow = arrow, Caption = caption });
    }
}
