/*
 * Builds a column of weapon slots and a panel of refill labels beside it, and wires both into one
 * Velt_WeaponShoot. The first slot is also handed out, because the fire tip needs its separate
 * sprites.
 */
using static Korvane.Content.Ui;

namespace Korvane.Content;

/// <summary>The fire buttons, stacked up the right edge, and the labels that announce a refill.</summary>
internal static class FireButtons
{
    /// <summary>
    /// The centre of the lowest dial. The other slots, the refill labels and the fire tip are all
    /// placed from it.
    /// </summary>
    public static readonly Vector2 First = new(393, -206);

    private const float Pitch = 52;

    public static Velt_WeaponShoot Build(Controler hub, Node hud, out Slot first)
    {
        var slots = Many(Velt_WeaponShoot.WEAPON_SHOOT_COUNT, BuildSlot);
        // The first slot has no refill label, so label i stands beside slot i + 1: label 0 is at y
        // = -206 + 52 = -154. The four label fields below read indices 0 to 3, so there must be at
        // least five slots.
        var refills = Many(slots.Length - 1, i =>
            Value("", 18).Outlined().Aligned(Side.Right).At(First.X - 76, First.Y + (i + 1) * Pitch));
        // Starts disabled. The panel and the adaptor share this one instance, so the controller
        // can run the slide through the adaptor.
        var slide = new TweenAnthorPosition { from = new(0, -22, 0), Duration = 0.3f, Ease = Ease.Out, Enabled = false };
        var refillPanel = Group("refills", refills).With(slide).With(new ScreenAnchor { RunsOnce = false });
        hud.Holding([.. slots.Select(slot => slot.Parent), refillPanel]);

        first = slots[0];
        return new Velt_WeaponShoot
        {
            controler = hub,
            weaponShootArray = [.. slots.Select(slot => slot.Symbol.Node)],
            weaponShootParent = [.. slots.Select(slot => slot.Parent)],
            addClipParentObj = refillPanel,
            tweenAdaptor = refillPanel.Add(new TweenPositionAdaptor { tween = slide }),
            twoLabel = refills[0],
            threeLabel = refills[1],
            fourLabel = refills[2],
            fiveLabel = refills[3],
        };
    }

    // The weapon slots find the stock, its plate and the ring by these names.
    private static Slot BuildSlot(int index) => new(
        Group(
            $"weapon {index + 1}",
            Picture("stock-plate").Named("countbounds").At(-43, -11),
            Value("", 14).Named("weaponclipcount").Aligned(Side.Right).Fitted(36).At(-27, -11),
            Picture("hud-dial").As(out var dial),
            Picture("caozuojiemian_wuqidicen1").Named("weaponcount").Filled(Fill.Clockwise).As(out var ring),
            Icon("weaponType0", 26).Named("fire").Pressable(11).As(out var symbol),
            Picture($"fire-keys-{index}").Aligned(Side.Right).At(-22, 11).As(out var keys)).At(First.X, First.Y + index * Pitch),
        dial,
        ring,
        symbol,
        keys);

    /// <summary>
    /// The stock label and its plate are left out, as they are reached by name under Parent.
    /// </summary>
    public sealed record Slot(Node Parent, Sprite Dial, Sprite Ring, Sprite Symbol, Sprite Keys);
}
