namespace Korvane.Game;

/// <summary>Names the parts of a gift pack panel, for a template that is kept apart from the title screen.</summary>
public sealed class PruchaseLiftUnit : Component
{
    public required Node[] liftPurchaseButton;
    public required Label liftTimeLeftLabel;
}
