namespace Korvane.Game;

/// <summary>The parts of the menu's top bar.</summary>
public sealed class ItemBarUnit
{
    /// <summary>The whole bar.</summary>
    public required Node allItemParent;

    /// <summary>The group of counters that a screen can hide by itself.</summary>
    public required Node itemParent;

    /// <summary>Shown with its subtree for every screen; holds the title and the two button groups.</summary>
    public required Node baseItemParent;
    public required Node settingParent;
    public required Node backParent;

    /// <summary>The screen's title.</summary>
    public required Label destribeStateLabel;

    /// <summary>Slides the bar in when played forward.</summary>
    public required TweenPositionAdaptor itemThor;

    public required WalletCounter coin;
    public required WalletCounter diamond;

    /// <summary>The stamina counter.</summary>
    public required Label enemy;

    public required Node coinAddButton;
    public required Node diamondAddButton;
    public required Node enemyAddButton;
    public required Node backButton;
    public required Node settingButton;

    /// <summary>What casts the hangar's shadows; both are switched off behind the screens that cover the hangar.</summary>
    public Node? projectorCamera;
    public Component? shadow;
}
