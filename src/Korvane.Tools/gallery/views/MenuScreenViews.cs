/*
 * Lists named views of the menus, each a callback that starts the game from a chosen save and
 * plays on from there. AtTitle and InHangar pass a start method to Played, which runs it, performs
 * the view's own clicks and lets the screen settle without a snap of its own. Views that show
 * movement or several stages take their own callback and call SnapAt along the way. The start step
 * returns the controller whose buttons and panels the later steps use, so it has to run first.
 */
namespace Korvane.Tools;

/// <summary>The title, the hangar, the level select and their dialogs, each reached by playing.</summary>
public sealed class MenuScreenViews : IViewSet
{
    /// <summary>
    /// Shared by most views here. Pages and LaterTutorials change it through `with`, which makes a
    /// copy, so what one view needs doesn't leak into the next.
    /// </summary>
    private static readonly MenuSetup Veteran = new()
    {
        LevelPass = 12,
        Coins = 24680,
        Diamonds = 135,
        Outfits = [new(3, 0, (101, 0)), new(1, 2, (103, 1), (203, 0))],
    };

    public IEnumerable<View> Views =>
    [
        AtTitle("menu-title", (host, _) => host.Run(1)),
        AtTitle("menu-settings", (host, hub) => host.Click(hub.startUI.settingButton)),
        AtTitle("menu-gift-pack", (host, hub) => host.Click(hub.startUI.limitButton)),
        AtTitle("menu-quit", (host, _) => host.Back()),
        new("menu-title-lap", shoot =>
        {
            Veteran.Title(shoot.Host);
            shoot.SnapAt(10, 30, 50, 70, 90, 110);
        }),
        InHangar("menu-main", (_, _) => { }),
        new("menu-hangar-orbit", shoot =>
        {
            Veteran.Hangar(shoot.Host);
            shoot.SnapAt(6, 15, 24, 33, 42, 51);
        }),
        new("menu-hangar-flypast", shoot =>
        {
            var rig = Veteran.Hangar(shoot.Host).cameraUI;
            rig.pressCamera();
            shoot.SnapAt(18, 18.5f, 19, 20);
        }),
        new("menu-hangar-fleet", Fleet),
        InHangar("menu-store-panel", (host, hub) => host.Click(hub.itemUI.bar.coinAddButton)),
        InHangar("menu-levels", OpenLevels),
        new("menu-levels-pages", Pages),
        InHangar("menu-briefing", (host, hub) =>
        {
            OpenLevels(host, hub);
            host.Click(hub.missionUI.missionUnit.levelUnitArray[9].mapSprite);
        }),
        InHangar("menu-bundle", (host, hub) =>
        {
            // Set once the hangar is up but before the level select opens, so the flag is already
            // there when that screen reacts to the click.
            GameData.isBuyPlaneWeaponCombine = true;
            OpenLevels(host, hub);
        }),
        new("menu-fly-in", shoot =>
        {
            var menu = Veteran.Hangar(shoot.Host).mainUI;
            menu.setAward(0, GlobalDefine.AWARD_TYPE.COIN, 5000, isSlot: false, fingerId: 0);
            menu.setAward(0, GlobalDefine.AWARD_TYPE.DIAMOND, 50, isSlot: false, fingerId: 0);
            shoot.SnapAt(0.3f, 0.7f);
        }),
        new("menu-tutorial", Tutorial),
        new("menu-tutorial-later", LaterTutorials),
        new("menu-hangar-glide", shoot =>
        {
            var menu = Veteran.Hangar(shoot.Host).mainUI;
            shoot.Host.Run(11);
            shoot.Host.Click(menu.afterButton);
            shoot.SnapAt(0.15f, 0.3f, 0.45f, 0.6f, 0.8f, 1.3f);
        }),
    ];

    private static View AtTitle(string name, Action<GameHost, Controler> play) => Played(name, Veteran.Title, play);

    private static View InHangar(string name, Action<GameHost, Controler> play) => Played(name, Veteran.Hangar, play);

    /// <summary>
    /// The start call is an argument of play, so it finishes, and yields the controller, before the
    /// first action of the view.
    /// </summary>
    private static View Played(string name, Func<GameHost, Controler> start, Action<GameHost, Controler> play) =>
        new(name, shoot =>
        {
            play(shoot.Host, start(shoot.Host));
            shoot.Host.Settle();
        });

    private static void OpenLevels(GameHost host, Controler hub) => host.Click(hub.mainUI.BattleButton);

    private static void Fleet(Shoot shoot)
    {
        var menu = Veteran.Hangar(shoot.Host).mainUI;
        for (int index = 0; index < Helicopters.Count; index++)
        {
            menu.choosePlane(index);
            shoot.SnapAt(2);
        }
    }

    /// <summary>
    /// Snaps before it turns the page, so the first picture shows the page the level select opens
    /// on; the turn after the last picture is not shown.
    /// </summary>
    private static void Pages(Shoot shoot)
    {
        var hub = (Veteran with { LevelPass = 4 }).Hangar(shoot.Host);
        OpenLevels(shoot.Host, hub);
        for (int page = 0; page < MissionUI.PAGE_COUNT; page++)
        {
            shoot.SnapAt(0.5f);
            hub.missionUI.chooseLevelMove(1);
        }
    }

    private static void Tutorial(Shoot shoot)
    {
        var hub = new MenuSetup { ShowsTutorials = true }.Hangar(shoot.Host);
        var missions = hub.missionUI.missionUnit;
        // These nodes are looked up before the first click, so all four must exist as soon as the
        // hangar is loaded, even those on screens not yet open.
        Node[] steps =
        [
            hub.mainUI.tipsCloseButton, hub.mainUI.BattleButton, missions.levelUnitArray[1].mapSprite.Node,
            missions.missionDestribeNextButton,
        ];
        // A snap comes before each click and one more after the loop, so four controls give five
        // pictures.
        foreach (var control in steps)
        {
            shoot.SnapAt(2.5f);
            shoot.Host.Click(control);
        }

        shoot.SnapAt(1.5f);
    }

    private static void LaterTutorials(Shoot shoot)
    {
        var hub = (Veteran with { ShowsTutorials = true }).Title(shoot.Host);
        // Changes the save between the title and the click on start, so the hangar is entered with
        // it in place.
        FileData.passBattleUI();
        shoot.Host.Click(hub.startUI.startButton);
        Follow(() => hub.mainUI.BossButton);
        shoot.Host.Back();
        shoot.Host.Click(hub.mainUI.RewardsButton);
        Follow(() => AwardUI.instance.awardTypeArray[1]);
        shoot.Host.Back();

        shoot.Host.Settle();
        hub.mainUI.upgrade();
        Follow(() => hub.upgradeUI.upgradeChooseWeaponTypeUnit.weaponTypeUnit[0].weanponPic.Node);
        Follow(() => hub.upgradeUI.upgradeEnterUnit.teachUpgradeClickSprite.Node);
        shoot.SnapAt(2);

        // Takes a function, not a node, because the control is looked up only after the snap;
        // AwardUI.instance and the upgrade units may not be ready when the step begins.
        void Follow(Func<Node> control)
        {
            shoot.SnapAt(2.5f);
            shoot.Host.TapOn(control());
        }
    }
}
