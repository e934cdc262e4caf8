/*
 * Builds a hidden panel with two offers joined by a plus sign, and returns its root along with the
 * node of the try button for the caller to wire.
 */
using static Korvane.Content.Ui;

namespace Korvane.Content;

/// <summary>Presents the aircraft and the missile that one level lends the player.</summary>
internal static class TrialPanel
{
    public static Node Build(out Node button)
    {
        // The button is made ahead of the tree because the out parameter must be set and the frame
        // takes the same node as its last child.
        button = PrimaryButton("TRY", 200).OnEnter().At(0, -114).Node;
        return Group(
            "trial",
            Backing(),
            BattleKit.Frame(
                "WELFARE",
                540,
                328,
                Offer(280, Picture("plane2", 216, 120), "Hydra").At(-110, 54),
                Icon("icon-plus", 24).Tinted(Palette.Amber).At(50, 54),
                Offer(180, Picture("zhuizongdan_4", 168, 84), "Tracking missile").At(160, 54),
                Text("Tracking missile could bring down", 16).Fitted(480).At(0, -38),
                Text("enemy vortan efficiently.", 16).Fitted(480).At(0, -58),
                button)).Hidden();
    }

    /// <summary>
    /// Only the width varies; the name is fitted to 16 less, so the 180 wide card leaves it 164.
    /// </summary>
    private static Sprite Offer(int width, Sprite picture, string name) => Picture(
        "card-gold",
        width,
        148,
        Icon("rays", 140).Tinted(Palette.Amber.WithAlpha(0.4f)).Glowing().Spinning(20),
        picture.At(0, 10),
        Heading(name, 16).Tinted(Palette.Amber).Fitted(width - 16).At(0, -58));
}
