/*
 * Connects the hangar's screens to the hub and to the resource table. Build creates the store at
 * once but gives UpgradeUI only empty groups as parents for its views. Register ties four resource
 * paths to the builders of those views, so the path strings are the link between the two methods.
 */
using static Korvane.Content.Ui;

namespace Korvane.Content;

/// <summary>The aircraft store and the upgrade screen, with the views that the upgrade screen loads on first use.</summary>
public sealed class HangarScreens : IContentPack
{
    /// <summary>Fills the hub's <c>storeUI</c> and <c>upgradeUI</c>.</summary>
    public static void Build(Controler hub, Panel root)
    {
        var logic = new Node("hangar screens", hub.Node);
        hub.storeUI = logic.Add(StoreScreen.Build(hub));
        // The store has to be built first, since its root node is hung here. The out variables
        // filled in this call are what UpgradeUI receives next.
        root.Holding(
            hub.storeUI.storeParentObj,
            Group("plane page").As(out var page),
            Group("weapon detail").As(out var detail),
            Model(Group("solid stars").As(out var stars)).AtDepth(HangarDepth.Stars),
            Group("upgrade confirm").As(out var confirm));
        hub.upgradeUI = logic.Add(new UpgradeUI
        {
            controler = hub,
            upgradeChooseWeaponTypeUnitParent = page,
            weaponDetailParentObj = detail,
            upgradeDetailParentObj = confirm,
            upgradeStarParent = stars,
            myCamera = hub.veltCamera,
        });
        logic.Add(new WatchAdToUnLock { videoEventmanager = logic.Add<VideoEventMgr>() });
    }

    public void Register()
    {
        // Passes the method itself, so nothing is built yet.
        Resources.Register("velt/logic/weaponType", PlanePage.Build);
        Resources.Register("velt/logic/upgradeEnter", WeaponDetailView.Build);
        Resources.Register("velt/logic/upgradeComfirm", UpgradeConfirmView.Build);
        Resources.Register("velt/logic/modelUI", SolidStars.Build);
    }
}
