/*
 * Builds the plate with the weapon's picture, name, equipped tag and lock, and keeps the parts
 * that WeaponDetailView hands to its unit.
 */
using static Korvane.Content.HangarKit;
using static Korvane.Content.Ui;

namespace Korvane.Content;

/// <summary>A weapon's name and picture, marked as equipped or locked.</summary>
internal sealed class WeaponShowcase
{
    public WeaponShowcase(int height)
    {
        // Starts disabled, so the tag does not shrink into place from 1.8 times its size until
        // something enables it.
        var pop = new ScaleTween { From = new(1.8f), Duration = 0.3f, Ease = Ease.Overshoot, Enabled = false };
        // The name may run from -200 to 90, short of the tag's left edge at 104. Tag and lock
        // share the top right corner and would overlap if shown together.
        Node = Plate(
            448,
            height,
            Spotlight(420, 240).At(0, 10),
            Picture = Ui.Picture("jiqiang_1", 380, 190).With(IdlePulse(1.03f, 1.6f)).At(0, 8),
            Name = Value("", 28).Tinted(Palette.Amber).Aligned(Side.Left).Fitted(290).At(-200, 116),
            EquippedTag = Tag("EQUIPED", 104, Palette.Green).With(pop).At(156, 116).Node,
            Group(
                "lock",
                LockBack = Icon("disc", 52).Tinted(Palette.Night.WithAlpha(0.7f)).Node,
                DullLock = Icon("lock", 34).Node,
                BrightLock = Icon("lock", 34).Tinted(Palette.Amber).Node).At(186, 108)).Node;
    }

    public Node Node { get; }
    public Sprite Picture { get; }
    public Label Name { get; }
    public Node EquippedTag { get; }
    public Node LockBack { get; }
    public Node DullLock { get; }
    public Node BrightLock { get; }
}
