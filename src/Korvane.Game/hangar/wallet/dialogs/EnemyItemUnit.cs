namespace Korvane.Game;

/// <summary>The parts of the stamina dialog.</summary>
public sealed class EnemyItemUnit
{
    /// <summary>The root, authored hidden. The window and its dark back each hide when their fade has run backward.</summary>
    public required Node enemyItemParent;
    public required TweenAlphaAdaptor enemyParentAlphaAdaptor;
    public required TweenScaleAdaptor enemyParentScaleAdaptor;
    public required TweenAlphaAdaptor enemyBackAlphaAdaptor;

    public required Node okButton;
    public required Node closeButton;

    /// <summary>The price in diamonds.</summary>
    public required Label enemySpendLabel;

    /// <summary>How many purchases are left today.</summary>
    public required Label enemyPurchaseLastCountLabel;

    /// <summary>The countdown to the next point.</summary>
    public Label? enemyFreshTime;

    public Node? m_videoAdBtnOnEnergyPurchase;
}
