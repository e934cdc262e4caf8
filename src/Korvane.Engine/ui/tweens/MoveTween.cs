/*
 * Places the node between From and To by the factor that Tween passes it.
 */
namespace Korvane.Engine;

/// <summary>Tweens its node's local position.</summary>
public sealed class MoveTween : Tween
{
    public Vector3 From { get; set; }
    public Vector3 To { get; set; }

    protected override void Apply(float factor) => Node.LocalPosition = Vector3.Lerp(From, To, factor);
}
