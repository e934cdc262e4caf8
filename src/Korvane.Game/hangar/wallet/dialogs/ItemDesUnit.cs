namespace Korvane.Game;

/// <summary>The parts of the tips dialog: one frame around three groups, of which one shows at a time.</summary>
public sealed class ItemDesUnit : Component
{
    public required TweenAlphaAdaptor tipParentAlphaAdaptor;
    public required TweenScaleAdaptor tipParentScaleAdaptor;
    public required TweenAlphaAdaptor tipBackAlphaAdaptor;
    public required Node tipsOKButton;
    public required Node tipsCloseButton;
    public required Label tipsTitl;

    /// <summary>The aircraft group. Each "Up" bar is the left-aligned fill over its "Back"; code sets both widths.</summary>
    public required Node planeDesParent;
    public required Sprite planePic;
    public required Label planeSpeed;
    public required Label planeHp;
    public required Label planeAutoAim;

    /// <summary>The turn rate's value.</summary>
    public required Label planeFix;
    public required Sprite hpUp;
    public required Sprite hpBack;
    public required Sprite topSpeedUp;
    public required Sprite topSpeedBack;
    public required Sprite turnRateUp;
    public required Sprite turnRateBack;
    public required Sprite autoAimUp;
    public required Sprite autoAimBack;
    public required Label planeDestribeLabel;
    public required Node planeCostDiamond;
    public required Node planeCostCoin;
    public required Label planeCostCount;

    /// <summary>The item group.</summary>
    public required Node destribeItemTipsParent;

    /// <summary>The item's icon; it has no children, since its glow is a copy of it.</summary>
    public required Sprite destribeItemSign;
    public required Label destribeItemName;
    public required Label destribeItemCount;
    public required Label destribeItemDes;

    /// <summary>The star group: three lines, each with a lit star over an unlit one.</summary>
    public required Node starItemTipsParent;
    public required Node[] tipsStarLight;
    public required Label[] starTipLabel;

    public void showOnly(Node group)
    {
        show(planeDesParent, group == planeDesParent);
        show(destribeItemTipsParent, group == destribeItemTipsParent);
        show(starItemTipsParent, group == starItemTipsParent);
    }
}
