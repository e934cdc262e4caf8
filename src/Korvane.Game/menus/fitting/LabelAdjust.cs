namespace Korvane.Game;

/// <summary>Widens the label on its node with the screen, and keeps it legible on weak devices.</summary>
public sealed class LabelAdjust : Component
{
    private const float LeastScaleOnWeakest = 0.35f;
    private const float LeastScaleOnSmall = 0.25f;

    /// <summary>The horizontal scale after fitting.</summary>
    public float startScaleX;

    protected override void OnCreate()
    {
        if (Node.Get<Label>() is not { } label)
            return;

        if (MobileLayer.checkLabelChangeBiggest())
            simplify(label, LeastScaleOnWeakest);
        else if (MobileLayer.checkLableChangeBig())
            simplify(label, LeastScaleOnSmall);

        startScaleX = Node.LocalScale.X * ScreenFit.widthFactor;
        Node.LocalScale = Node.LocalScale.WithX(startScaleX);
    }

    private void simplify(Label label, float leastScale)
    {
        label.Effect = TextEffect.None;
        Node.LocalScale = Vector3.Max(Node.LocalScale, new Vector3(leastScale, leastScale, Node.LocalScale.Z));
    }
}
