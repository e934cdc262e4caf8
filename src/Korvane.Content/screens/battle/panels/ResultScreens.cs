/*
 * Creates the success, failure and revive panels, puts their roots under the battle stage and
 * copies their parts into a single Velt_End, which then decides what to show. The panels only lay
 * out widgets and keep them in public fields; the controller works on nodes, so buttons and
 * sprites are mostly unwrapped to theirs here. Verdict and CoinRow are the pieces of layout that
 * the panels borrow from this class.
 */
using static Korvane.Content.Ui;

namespace Korvane.Content;

/// <summary>Hands the three panels that can end a battle to their one controller.</summary>
internal static class ResultScreens
{
    public static Velt_End Build(BattleStage stage)
    {
        // Each constructor hides its own root, so adding all three to the stage shows nothing
        // until a root is activated.
        var (success, failure, revive) = (new SuccessPanel(), new FailurePanel(), new RevivePanel());
        stage.Root.Holding(success.Root, failure.Root, revive.Root);
        // Arrays keep the panels' order, and entries with the same index belong together: star 0
        // goes with halo 0 and sparks 0, and drop slot 0 with icon 0, count 0 and scale tween 0.
        // Mission coins come before battle coins. Reordering one array alone would pair the wrong
        // widgets.
        var end = new Velt_End
        {
            controler = stage.Hub,
            atlas = Sprites.Atlas,

            successParentObj = success.Root,
            successNext = success.Back.Node,
            successRetry = success.Retry.Node,
            successNextLevel = success.Next.Node,
            successStarTips = success.StarHelp.Node,
            successAwardCount = [success.MissionCoins, success.BattleCoins],
            star = success.Stars.Nodes(),
            starBackScale = success.StarHalos.Nodes(),
            particleStar = success.StarSparks.Nodes(),
            successShine = success.Shine,
            successShineAlpha = success.ShineFade,
            successShineBack = success.Sunburst,
            caclulateCoinParent = success.TotalRow,
            successAllAwardCount = success.Total,
            successDoubleCoinParent = success.Doubled.Node,
            pieceParent = success.DropRow,
            pieceBackground = success.DropSlots.Nodes(),
            piece = success.DropIcons,
            pieceCount = success.DropCounts,
            tweenScaleAda = [.. success.DropSlots.Select(slot => Adaptors.Scale(slot.Node, from: 0.2f))],

            failParentObj = failure.Root,
            failNext = failure.Back.Node,
            failRetry = failure.Retry.Node,
            failUpgrade = failure.Upgrade.Node,
            failMissionLabel = failure.Lines,
            failMissionLabelSprite = failure.Marks,

            planeDieParentObj = revive.Root,
            buy = revive.Buy.Node,
            closeButton = revive.Refuse.Node,
            coinLabel = revive.Coins,
            diamondLabel = revive.Diamonds,
            enemyLabel = revive.Stamina,
            spendDiamondLabel = revive.Price,
            m_objCost = revive.Cost,
            m_objButText = revive.Buy.Caption,
            m_objVideoAdBtn = revive.RewardVideo.Node,
        };
        // This button is wired by hand to WatchAD and is not among the fields above; the video
        // button that the controller receives there is the one for free diamonds. It has to wait
        // until the controller exists, because the handler calls it.
        PointerListener.On(revive.ReviveVideo.Node).Clicked = _ => end.WatchAD();
        return end;
    }

    /// <summary>The outcome in large letters, on a band of its colour.</summary>
    public static Widget Verdict(string key, Rgba color) => Box(
        "verdict",
        0,
        0,
        Glow(620, 120, color.WithAlpha(0.3f)),
        Picture("ribbon", 720, 52),
        Picture("divider", 720, 2).Tinted(color).At(0, 26),
        Picture("divider", 720, 2).Tinted(color).At(0, -26),
        Heading(key, 32).Tinted(color).Spaced(0.08f).Fitted(480)).PopsIn();

    /// <summary>A row of a result: its caption at the left, and coins at the right.</summary>
    public static Node CoinRow(string key, float size, Rgba color, out Label amount) => Group(
        "coins",
        Text(key, 15).Tinted(Palette.Muted).Aligned(Side.Left).Fitted(140).At(-124, 0),
        amount = Value("0", size).Tinted(color).Aligned(Side.Right).Fitted(96).At(96, 0),
        Icon("coin", (int)size + 2).At(113, 0));
}
