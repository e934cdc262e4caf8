using static Korvane.Content.Ui;

namespace Korvane.Content;

/// <summary>The list of objectives. It appears in the middle of the screen, then slides to the top-left corner.</summary>
internal static class MissionPanel
{
    private const int Lines = 3;
    private const float Margin = 10, Indent = 14, LinePitch = 23;

    /// <summary>The panel's top-left corner from its node, which is what the entrance centres.</summary>
    private static readonly Vector2 Corner = new(-92, 150);

    private static readonly float[] TimeLineDrops = [36, 58, 81];

    public static Velt_Mission Build(Controler hub, Node hud)
    {
        var lines = Many(Lines, i => Note("", 14).Outlined().Aligned(Side.Left).Fitted(200)
            .At(Corner.X + Indent, Corner.Y - 14.5f - i * LinePitch).With(BattleKit.Bump(1.2f, 0.35f)));
        var clocks = Many(Lines, TimeLine);
        var home = Side.TopLeft.Offset() + (new Vector2(Margin, -Margin) - Corner) / UiSpace.Size;
        var back = Picture("mission-plate").Aligned(Side.TopLeft).At(Corner.X, Corner.Y);

        // The objectives tip lifts the plate and its first two lines only; a third line and the clock would stay beneath it.
        foreach (var writing in (Widget[])[.. lines, .. clocks])
            writing.Node.Add(new RidesOn { Carrier = back, Rider = writing });

        // The fade runs on game time, so that the entrance waits for the help pages and the trial panel to close.
        var panel = Box("mission", 0, 0, [back, .. lines, .. clocks])
            .With(new FadeTween { Duration = 0.4f, UsesRealTime = false, Enabled = false })
            .With(new ScaleTween { From = new(1.2f), Duration = 0.45f, Ease = Ease.InOut, Enabled = false })
            .With(new TweenAnthorRelative { to = new(home, 0), Duration = 0.45f, Ease = Ease.InOut, Enabled = false })
            .With(new ScreenAnchor { RunsOnce = false });
        hud.Holding(panel);
        return new Velt_Mission
        {
            controler = hub,
            missionLabelParent = panel.Node,
            missionBackground = back,
            missionDesLabel = lines,
            missionTimeLabel = clocks,
        };
    }

    private static Label TimeLine(int index) => Value("", 14).Tinted(Palette.Amber).Outlined().Aligned(Side.Left).Fitted(150)
        .With(new TweenAnthorRelative { from = new(-0.25f, 0, 0), Duration = 0.3f, Ease = Ease.Out, Enabled = false })
        .Anchored(Side.TopLeft, Margin + Indent, -Margin - TimeLineDrops[index], everyFrame: true);
}
