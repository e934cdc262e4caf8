namespace Korvane.Game;

/// <summary>Widens a touch box that was drawn for the design width to suit the screen, then removes itself.</summary>
public sealed class Velt_FixCollider : Component
{
    /// <summary>The button is round, so its box is made square as well.</summary>
    public bool isCircle;

    protected override void OnFrame()
    {
        fixCollider();
        Destroy();
    }

    private void fixCollider()
    {
        if (Node.Get<HitBox>() is not { } box)
            return;

        var stretch = new Vector2(Func.getInterfaceWidth() / GlobalDefine.DESIGN_WIDTH, 1);
        box.Size *= stretch;
        box.Center *= stretch;
        if (isCircle)
            box.Size = new Vector2(MathF.Max(box.Size.X, box.Size.Y));
    }
}
