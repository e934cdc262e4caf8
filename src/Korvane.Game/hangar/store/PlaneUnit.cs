namespace Korvane.Game;

/// <summary>One card of the aircraft store.</summary>
public sealed class PlaneUnit : Component
{
    /// <summary>What the player taps; it carries a <see cref="CenterOnClick"/>.</summary>
    public required Node background;

    public required Sprite planePic, planeLock;

    /// <summary>How far a card is from the middle of the list, whose scroll view is its grandparent.</summary>
    public static float offCentre(Node card) =>
        MathF.Abs(card.LocalPosition.X + (card.Parent?.LocalPosition.X ?? 0) + (card.Parent?.Parent?.LocalPosition.X ?? 0));
}
