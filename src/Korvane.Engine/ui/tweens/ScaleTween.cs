/*
 * Scales the node between From and To, which both start at one: no change.
 */
namespace Korvane.Engine;

/// <summary>Tweens its node's local scale.</summary>
public sealed class ScaleTween : Tween
{
    public Vector3 From { get; set; } = Vector3.One;
    public Vector3 To { get; set; } = Vector3.One;

    protected override void Apply(float factor) => Node.LocalScale = Vector3.Lerp(From, To, factor);
}
