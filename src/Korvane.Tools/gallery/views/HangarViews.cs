/*
 * Pictures the hangar as a player well into the campaign finds it. Arrive sets up that player and
 * the scraps, and returns a HangarVisit, through which the views open pages and reach their
 * controls. Screen covers the views that need one page and at most one click; the new star and the
 * tutorials click their way through several. Pictures needs no hangar and lays sprites out in a
 * grid.
 */
namespace Korvane.Tools;

/// <summary>The aircraft store, the upgrade screen with its dialogs, and their pictures.</summary>
public sealed class HangarViews : IViewSet
{
    /// <summary>
    /// The starting state of every view that goes through Arrive. The views open weapons by number
    /// and rely on this outfit: 104, 203, 303, 404 and 505 are in it, while 309 and 206, shown for
    /// sale and to combine, are not.
    /// </summary>
    private static readonly MenuSetup Veteran = new()
    {
        LevelPass = 30,
        Coins = 26400,
        Diamonds = 120,
        Outfits = [new(5, 3, (104, 7), (203, 3), (303, 0), (404, 5), (505, 1))],
    };

    public IEnumerable<View> Views =>
    [
        Screen("store-owned", visit => visit.OpenStore(5)),
        Screen("store-for-sale", visit => visit.OpenStore(3)),
        Screen("store-locked", visit => visit.OpenStore(7)),
        Screen("loadout", visit => visit.OpenLoadout()),
        Screen("loadout-before-battle", BeforeBattle),
        Screen("low-ammunition", BeforeBattle, visit => visit.Page.battleButton),
        Screen("armour", visit => visit.OpenLoadout(), visit => visit.Page.addHealthButton),
        Screen("weapon-owned", visit => visit.OpenWeapon(203)),
        Screen("weapon-top-level", visit => visit.OpenWeapon(104)),
        Screen("weapon-for-sale", visit => visit.OpenWeapon(309)),
        Screen("weapon-to-combine", visit => visit.OpenWeapon(206)),
        Screen("upgrade-for-coins", visit => visit.OpenWeapon(303), visit => visit.Detail.upgradeButton),
        Screen("upgrade-for-scraps", visit => visit.OpenWeapon(404), visit => visit.Detail.upgradeButton),
        Screen("how-to-get", visit => visit.OpenWeapon(206), visit => visit.Detail.pieceButton[1]),
        new("hangar-new-star", NewStar),
        new("hangar-tutorials", Tutorials),
        new("hangar-scraps", _ => Pictures(4, 128, 128, Enumerable.Range(0, 5).Select(kind => $"scrap_design{kind}")
            .Concat(["scrap_barrel", "scrap_gear", "scrap_metal", "glow_white", "glow_green", "glow_blue", "glow_pink"]))),
        new("hangar-weapons", _ => Pictures(6, 136, 68, Armoury.All.Select(WeaponPictures.NameOf))),
    ];

    /// <summary>
    /// The control to click comes as a function, called only after the page has been opened, so
    /// that it finds the node there. Three seconds then let the page or dialog settle.
    /// </summary>
    private static View Screen(string name, Action<HangarVisit> open, Func<HangarVisit, Node>? thenClick = null) => new(
        $"hangar-{name}",
        shoot =>
        {
            var visit = Arrive(shoot.Host);
            open(visit);
            if (thenClick is not null)
                shoot.Host.Use(thenClick(visit));
            shoot.Host.Run(3);
        });

    private static HangarVisit Arrive(GameHost host)
    {
        Veteran.Hangar(host);
        // Stocks differ from 0 to 6 by number: scrap 9 gets 2 and scrap 14 gets none, so pages
        // show both held and missing scraps.
        foreach (var scrap in Scrap.All)
            HangarVisit.SetScraps([scrap.Number], scrap.Number % 7);
        return new(host);
    }

    /// <summary>Early in the campaign and with a weapon nearly empty.</summary>
    private static void BeforeBattle(HangarVisit visit)
    {
        (FileData.levelPass, HangarVisit.Weapon(203).nowClip) = (5, 12);
        // Opened last, so that the page is built with the low level and the 12 rounds already set.
        visit.OpenLoadoutBeforeBattle();
    }

    private static void NewStar(Shoot shoot)
    {
        var visit = Arrive(shoot.Host);
        visit.OpenWeapon(505);
        shoot.Host.Use(visit.Detail.upgradeButton);
        shoot.Host.Click(visit.Confirm.upgradeConfirmButton);
        // The seconds count from the confirming click, not from one another: after the snap at
        // 0.35 the game plays 0.45 more to reach 0.8.
        shoot.SnapAt(0.35f, 0.8f, 1.3f, 2);
    }

    /// <summary>
    /// One walk through the hints, in which every click depends on the page the last one left open.
    /// The clip is filled and two pages are left before the armour hint is switched on, and the
    /// mission screen is looked up only then, for its next button.
    /// </summary>
    private static void Tutorials(Shoot shoot)
    {
        var visit = Arrive(shoot.Host);
        BeforeBattle(visit);
        shoot.Host.Use(visit.Page.battleButton);
        SnapAfter(visit.Page.addClipOk);
        SnapAfter(visit.Page.weaponTypeUnit[1].weanponPic.Node);
        shoot.Host.Use(visit.Detail.addClipButton);
        shoot.Host.Use(visit.Detail.weaponDetailBack);
        shoot.Host.Back();
        GameData.isUpgradeHealth = true;
        SnapAfter(MissionUI.instance.missionUnit.missionDestribeNextButton);

        void SnapAfter(Node control)
        {
            shoot.Host.Click(control);
            shoot.Host.Run(3);
            shoot.Snap();
        }
    }

    /// <summary>
    /// Cells are 4 wider and 10 taller than the pictures, so a 128 by 128 scrap gets a cell of 132
    /// by 138 and neighbours don't touch.
    /// </summary>
    private static void Pictures(int columns, int width, int height, IEnumerable<string> names) => Ui.Root(
        out _,
        Ui.Wallpaper(),
        Ui.Grid("pictures", columns, width + 4, height + 10, [.. names.Select(name => Ui.Picture(name, width, height))]));
}
