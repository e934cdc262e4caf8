namespace Korvane.Game;

/// <summary>The parts of the store panel, which offers a video for coins or for diamonds when the player is short.</summary>
public sealed class StorePanelUnit
{
    /// <summary>The root, authored hidden, with a back that swallows clicks.</summary>
    public required Node window;

    /// <summary>Carries a <see cref="PurchaseCoinUnit"/> and the control bound to it.</summary>
    public required Node coinPage;

    /// <summary>Carries a <see cref="PurchaseDiamondUnit"/> and the control bound to it.</summary>
    public required Node diamondPage;
    public required Node closeButton;

    /// <summary>A button on the page for the common video reward.</summary>
    public Node? coinVideoButton;
    public Node? diamondVideoButton;
}
