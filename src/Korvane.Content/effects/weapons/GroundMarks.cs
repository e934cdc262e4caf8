using static Korvane.Content.Emitters;

namespace Korvane.Content;

/// <summary>What weapons leave or throw on the ground. The rules turn each so that its z axis points along the normal.</summary>
public static class GroundMarks
{
    private const float ScorchSeconds = 9;

    public static Node Scorch()
    {
        var mark = new Node("scorch");
        var soot = new MeshRenderer { SharedMaterial = Painted(EffectTextures.Soot), Order = -2 };
        var blot = mark.Part("blot", soot, new ScorchBlot());
        return mark.With(new PanelBlack
        {
            child = blot,
            myColor = Rgba.Hex(0x16120F),
            fadeSpeed = (PanelBlack.FirstAlpha - PanelBlack.LastAlpha) / ScorchSeconds,
        });
    }

    /// <summary>The light under a low missile.</summary>
    public static Node Shine(Hue hue) =>
        new Node("shine").With(new MeshRenderer(Cards.Standing(22), Light(hue.Body)) { Order = -1 }, new PanelShine());
}
