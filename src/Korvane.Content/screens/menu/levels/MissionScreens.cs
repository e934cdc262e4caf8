/*
 * Assembles the mission screens in two ways. Build puts the bundle dialog and an empty holder
 * under the menu's root, and adds to the hub the MissionUI that refers to them. Register offers
 * the template and the map backdrops as builders under resource names. Template joins a
 * LevelSelect and a BriefingScreen under one node and passes their controls to a MissionUnit,
 * which is how the game's rules reach them.
 */
using static Korvane.Content.Ui;

namespace Korvane.Content;

/// <summary>The level select and the briefing, which share one template, and the bundle that is offered over them.</summary>
public sealed class MissionScreens : IContentPack
{
    public static void Build(Controler hub, Panel root)
    {
        // The aircraft and the price come from MissionUI's own constants, so the card follows them
        // if they change. The missile's picture and the sentences are written out here and have to
        // be changed by hand.
        var bundle = Dialog(
            "Special offer",
            568,
            340,
            MenuDepths.Dialog,
            OfferCards.Aircraft(MissionUI.BundlePlane).At(-114, 34),
            BundleWeapon().At(166, 34),
            Icon("icon-plus", 24).Tinted(Palette.Amber).At(52, 34),
            Text("New helicopter will bundle with", 15).Aligned(Side.Left).Fitted(300).At(-262, -95),
            Text("Tracking missile to sell.", 15).Aligned(Side.Left).Fitted(300).At(-262, -116),
            OfferCards.BuyButton(MissionUI.BundlePrice).At(164, -106).As(out var buy)).Named("bundle").Hidden();
        bundle.Window.PopsIn();
        // The holder has to be made before MissionUI, which takes it as missionParent.
        root.Holding(Group("missions").As(out var holder), bundle);
        hub.missionUI = hub.Node.Add(new MissionUI
        {
            controler = hub,
            missionParent = holder,
            buyPlaneWeaponObj = bundle.Node,
            buyPlaneWeaponButton = buy.Node,
            buyPlaneWeaponButtonClose = bundle.Close.Node,
        });
    }

    public void Register()
    {
        // The methods themselves are registered, not nodes they have built. The names are plain
        // strings, so a change here must be matched wherever the resource is asked for.
        Resources.Register("velt/logic/mission", Template);
        Resources.Register("velt/logic/missionUI", LevelSelect.Backdrops);
    }

    private static Sprite BundleWeapon() => Card(
        196,
        196,
        Glow(190, 150, Palette.Cyan.WithAlpha(0.3f)).At(0, 14),
        Picture("zhuizongdan_4").Scaled(0.72f).At(0, 14),
        Heading("Tracking missile", 18).Tinted(Palette.Cyan).Fitted(172).At(0, -76));

    private static Node Template()
    {
        // One instance of each screen serves the whole template, so the controls given to
        // MissionUnit are the very ones in the tree beneath it. The briefing's Next button is
        // passed on in three pieces: its node, its face and its caption.
        var (select, briefing) = (new LevelSelect(), new BriefingScreen());
        return Group("mission", select.Root, briefing.Root).With(new MissionUnit
        {
            missionChooseParentObj = select.Root,
            chooseLevelParentObj = select.Strip,
            dragLevelPageButton = select.DragArea.Node,
            beforeLevelPageButton = select.Previous.Node,
            nextLevelPageButton = select.Next.Node,
            pageArray = select.Dots,
            starLightUnit = select.LitStar.Node,
            starUnLightUnit = select.UnlitStar.Node,
            redFlag = select.Flag,
            arrowFlag = select.Arrow,
            m_objVideoAdBtn = select.Video.Node,
            missionDestribeParentObj = briefing.Root,
            missionName = briefing.Name,
            missionDes = briefing.Description,
            taskDes = briefing.Tasks,
            taskCircle = briefing.TaskRows,
            totalAllRewardLabel = briefing.Pay,
            stamiaLabel = briefing.Cost,
            starUnitArray = briefing.Stars,
            howToGetStarButton = briefing.StarHelp.Node,
            missionDestribePicecButton = briefing.Drops,
            missionDestribePicecButtonBackground = briefing.DropWells,
            missionDestribeHowToGet = briefing.DropMarks.Nodes(),
            missionDestribeNextButton = briefing.Next.Node,
            startButton = briefing.Next.Face,
            startLabel = briefing.Next.Caption,
            m_objLevelMissionVideoAdBtn = briefing.Video.Node,
        });
    }
}
