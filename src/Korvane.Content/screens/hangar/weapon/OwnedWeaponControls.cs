/*
 * Makes the row of controls for a weapon already owned and keeps hold of each part, so that
 * WeaponDetailView can place the node and hand the parts to its UpgradeEnterUnit.
 */
using static Korvane.Content.Ui;

namespace Korvane.Content;

/// <summary>The buttons under an owned weapon. The rules spread them along their row.</summary>
internal sealed class OwnedWeaponControls
{
    public OwnedWeaponControls()
    {
        // Both sprites must exist before the upgrade button, whose Holding call takes them as
        // children.
        UpgradeIcon = Icon("icon-upgrade", 26).Tinted(Palette.OnAmber).At(-70, 0);
        Twinkle = Icon("sparkle", 26).Glowing().Spinning(5).Pulsing(0.4f, 0.9f).At(92, 22);
        Node = Group(
            "controls",
            ClipPrice = Well(104, 44, ClipCoin = Icon("coin", 24).Node, ClipCost = Value("", 18).Fitted(64)).Node,
            AddClip = SecondaryButton("Add clip", 112, 44),
            Equip = SecondaryButton("Equip", 168, 44, "icon-tick"),
            Upgrade = PrimaryButton("UPGRADE", 192, 48).Holding(UpgradeIcon, Twinkle));
        // Keeps the caption clear of the upgrade icon, which covers -83 to -57: a caption 136
        // wide, centred on 14, covers -54 to 82.
        Upgrade.Caption.Fitted(136).At(14, 0);
    }

    public Node Node { get; }
    public Node ClipPrice { get; }
    public Node ClipCoin { get; }
    public Label ClipCost { get; }
    public Button AddClip { get; }
    public Button Equip { get; }
    public Button Upgrade { get; }
    public Sprite UpgradeIcon { get; }
    public Sprite Twinkle { get; }
}
