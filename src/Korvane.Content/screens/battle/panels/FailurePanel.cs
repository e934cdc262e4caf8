using static Korvane.Content.Ui;

namespace Korvane.Content;

/// <summary>The screen of a lost battle, with how far each objective came.</summary>
internal sealed class FailurePanel
{
    public static readonly Vector2 UpgradePlace = new(0, -128);
    public static readonly Vector2 ButtonSize = new(168, 44);

    private const int LineCount = 3;
    private const int EmblemSize = 104;

    /// <summary>The armour tip lifts the button's face by 100, and the face must not cover what is written on it.</summary>
    private const int AboveLiftedFace = 101;

    public readonly Node Root;
    public readonly Button Back, Retry, Upgrade;
    public readonly Label[] Lines = Many(LineCount, _ => Note("", 17).Aligned(Side.Left).Fitted(320).At(-140, 0));
    public readonly Sprite[] Marks = Many(LineCount, _ => Icon("not-done", 26).At(-166, 0));

    public FailurePanel()
    {
        var (width, height) = ((int)ButtonSize.X, (int)ButtonSize.Y);
        var objectives = Many(LineCount, i => Group("objective", Divider(380).At(0, -18), Marks[i], Lines[i]));
        Root = Group(
            "failure",
            Backing().FadesIn(),
            ResultScreens.Verdict("MISSION FAILED", Rgba.Hex(0xFF5547)).At(0, 148),
            BattleKit.Frame("MISSION", 528, 176, Emblem().At(-196, 0), Column("objectives", 38, objectives).At(52, 2)).At(0, 4),
            Back = SecondaryButton("BACK", width, height, "icon-back").At(-180, UpgradePlace.Y),
            Upgrade = SecondaryButton("UPGRADE", width, height, "icon-upgrade").At(UpgradePlace.X, UpgradePlace.Y),
            Retry = PrimaryButton("RETRY", width, height, "icon-retry").OnEnter().At(180, UpgradePlace.Y)).Hidden();
        foreach (var part in Upgrade.Node.Children)
            part.AtDepth(AboveLiftedFace);
    }

    /// <summary>The mission's flag in a ringed seal, lit in the colour of the loss.</summary>
    private static Node Emblem() => Group(
        "emblem",
        Glow(170, 170, Palette.Red.WithAlpha(0.3f)),
        Icon("disc", EmblemSize).Tinted(Palette.Night.WithAlpha(0.9f)),
        Icon("ring", EmblemSize).Tinted(Palette.Red.WithAlpha(0.45f)),
        Icon("ring", EmblemSize - 14).Tinted(Palette.Edge.WithAlpha(0.18f)),
        Icon("icon-flag", 52).Tinted(Palette.Red.WithAlpha(0.85f)).At(3, 2));
}
