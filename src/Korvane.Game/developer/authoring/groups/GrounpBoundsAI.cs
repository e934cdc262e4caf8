namespace Korvane.Game;

/// <summary>Shows a live group's attack range as a ball around its core.</summary>
public sealed class GrounpBoundsAI : Component
{
    private const int Opacity = 150;

    /// <summary>A ball one unit across: the template at first, and then its copy.</summary>
    public required Node bounds;

    public required GrounpAI grounpAI;
    public bool isUse;

    protected override void OnStart()
    {
        if (!isUse)
            return;

        bounds = bounds.Clone();
        bounds.Name = grounpAI.Node.Name;
        var color = new Rgba(randomChannel(), randomChannel(), randomChannel(), Opacity / 255f);
        bounds.Require<Renderer>().OwnMaterial.Color = color;
    }

    protected override void OnFrame()
    {
        if (!isUse || !grounpAI.hasCore)
            return;

        bounds.Position = grounpAI.coreAI.tran.Position;
        bounds.LocalScale = new Vector3(2 * grounpAI.myGrounpFight.attackDistance);
    }

    private static float randomChannel() => Dice.Range(1f, 200f) / 255;
}
