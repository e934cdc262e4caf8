namespace Korvane.Content;

/// <summary>Fades a wake away while its ship lies still. The rules only stop it from streaming.</summary>
public sealed class WakeStrength : Component
{
    private const float FadeTime = 2;

    private float strength;

    public required ShipHaiLang Wake { get; init; }

    protected override void OnLateFrame()
    {
        strength = Maths.MoveTowards(strength, Wake.isMove || Wake.isRotate ? 1 : 0, Clock.FrameTime / FadeTime);
        Node.Require<Renderer>().OwnMaterial.SetFloat(Material.Strength, strength);
    }
}
