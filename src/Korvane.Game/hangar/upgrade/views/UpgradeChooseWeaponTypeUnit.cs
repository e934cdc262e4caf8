namespace Korvane.Game;

/// <summary>The plane page: the loadout's cells, the armour panel, the how-to-get panel and the ammunition dialog.</summary>
public sealed class UpgradeChooseWeaponTypeUnit : Component
{
    private const string CellContent = "unit";

    /// <summary>The template's root, and under it the page itself without the how-to-get panel.</summary>
    public required Node upgradeChoosePlaneParent, choosePlaneParentObj;

    /// <summary>The cell that the five are copied from; its child "unit" holds uniquely named children.</summary>
    public required WeaponTypeUnit weaponTypeUnitBase;

    public required Node weaponTypeParent;
    public required ScrollView scrollView;
    public required Panel upgradeWeaponPanel;
    public required Node beforeButton, afterButton;

    /// <summary>The Battle button, and the strip's backing for when that button is there and for when it is not.</summary>
    public required Node battleButton, scrollViewButtonBattle, noScrollViewButtonBattle;

    public required Widget startBattleButton, startBattleLabel;
    public required Node? m_objStartVideoAdBtn;
    public required Node addClipParent, addClipOk, addClipClose;

    public required Node addHealthButton, addHealthParent, addHealthComfirmButton, addHealthCancelButton;
    public required TweenAlphaAdaptor addHealthParentAlpha, addHealthBackgroundAlpha;
    public required ScaleTween addHealthParentScale;
    public required Sprite planePic;
    public required Label healthLabel;

    /// <summary>The price with scraps, and the price in coins alone.</summary>
    public required Node addHealhHavePieceObj, addHealthNotHavePieceObj;

    public required Label addHealthCostLabel, addHealthNotHavePieceLabel;
    public required Sprite[] addHealthPieceArray;
    public required Label[] addHealthPieceNumber;
    public required Node[] pieceLackTip, addHealthPieceButton;

    public required Node howToGetParent, howToGetButtonParent, closePieceButton;
    public required Node[] getPieceButton;
    public required Label[] howToGetLabel;

    public WeaponTypeUnit[] weaponTypeUnit = [];

    [NotCloned] private readonly Dictionary<string, Vector3> _dictUnitChildPos = [];

    /// <summary>Replaces the template cell with hidden copies of it.</summary>
    public void makeCells(int count)
    {
        var template = weaponTypeUnitBase.Node;
        show(template);
        weaponTypeUnit = new WeaponTypeUnit[count];
        for (int i = 0; i < count; i++)
        {
            weaponTypeUnit[i] = template.CloneInto(weaponTypeParent).Require<WeaponTypeUnit>();
            hide(weaponTypeUnit[i].Node);
        }

        template.Destroy();
    }

    /// <summary>Puts a cell's parts back where the template has them; the tutorial moves them.</summary>
    public void SetPos(Node cell)
    {
        foreach (var part in partsOf(cell))
            part.LocalPosition = _dictUnitChildPos.GetValueOrDefault(part.Name, part.LocalPosition);
    }

    protected override void OnCreate()
    {
        foreach (var part in partsOf(weaponTypeUnitBase.Node))
            _dictUnitChildPos.TryAdd(part.Name, part.LocalPosition);
    }

    private static Node[] partsOf(Node cell) => cell.Find(CellContent)?.ChildrenSnapshot() ?? [];
}
