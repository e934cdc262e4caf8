namespace Korvane.Content;

/// <summary>Fades a wake away while its ship lies still, and streams it by the way that the ship really makes.</summary>
public sealed class WakeStrength : Component
{
    private const float FadeTime = 2;
    private const float Brightest = 2.4f;
    private const float TilesPerUnit = 0.02f;

    private float strength;
    private Vector3 lastPosition;

    public required ShipHaiLang Wake { get; init; }

    protected override void OnShown() => lastPosition = Node.Position;

    protected override void OnLateFrame()
    {
        strength = Maths.MoveTowards(strength, Wake.isMove || Wake.isRotate ? 1 : 0, Clock.FrameTime / FadeTime);
        var foam = Node.Require<Renderer>().OwnMaterial.SetFloat(Material.Strength, strength * Brightest);
        foam.TextureOffset -= Vector2.UnitY * Vector3.Distance(Node.Position, lastPosition) * TilesPerUnit;
        lastPosition = Node.Position;
    }
}
