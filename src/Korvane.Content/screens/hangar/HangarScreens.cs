using static Korvane.Content.Ui;

namespace Korvane.Content;

/// <summary>The aircraft store and the upgrade screen, with the views that the upgrade screen loads on first use.</summary>
public sealed class HangarScreens : IContentPack
{
    // Where the buttons stand that the tutorial points at.
    public static Vector2 BattleButtonAt => new(328, -180);
    public static Vector2 ArmourButtonAt => new(FiguresPanel.CentreX, 2);

    /// <summary>For a gun, which the tutorial always upgrades; the rules move it for other weapons.</summary>
    public static Vector2 UpgradeButtonAt => new(134, WeaponDetailView.ActionsY);

    public static Vector2 ConfirmButtonAt => new(NextLevelDialog.ConfirmX, NextLevelDialog.PriceY - Dialog.TitleHeight / 2f);

    /// <summary>Fills the hub's <c>storeUI</c> and <c>upgradeUI</c>.</summary>
    public static void Build(Controler hub, Panel root)
    {
        var logic = new Node("hangar screens", hub.Node);
        hub.storeUI = logic.Add(StoreScreen.Build(hub));
        root.Holding(
            hub.storeUI.storeParentObj,
            Group("plane page").As(out var page),
            Group("weapon detail").As(out var detail),
            Model(Group("solid stars").As(out var stars)).AtDepth(HangarDepth.Stars),
            Sheet("upgrade confirm", 0).As(out var confirm));
        hub.upgradeUI = logic.Add(new UpgradeUI
        {
            controler = hub,
            upgradeChooseWeaponTypeUnitParent = page,
            weaponDetailParentObj = detail,
            upgradeDetailParentObj = confirm.Node,
            upgradeStarParent = stars,
            myCamera = root.Node.Parent?.Find("Camera")?.Get<Camera>() ?? throw new ArgumentException("Not a root.", nameof(root)),
        });
        logic.Add(new WatchAdToUnLock { videoEventmanager = logic.Add<VideoEventMgr>() });
    }

    public void Register()
    {
        Resources.Register("velt/logic/weaponType", PlanePage.Build);
        Resources.Register("velt/logic/upgradeEnter", WeaponDetailView.Build);
        Resources.Register("velt/logic/upgradeComfirm", UpgradeConfirmView.Build);
        Resources.Register("velt/logic/modelUI", SolidStars.Build);
    }
}
