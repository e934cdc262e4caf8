namespace Korvane.Engine;

/// <summary>Tweens its node's local Euler angles.</summary>
public sealed class TurnTween : Tween
{
    public Vector3 From { get; set; }
    public Vector3 To { get; set; }

    protected override void Apply(float factor) => Node.LocalEuler = Vector3.Lerp(From, To, factor);
}
