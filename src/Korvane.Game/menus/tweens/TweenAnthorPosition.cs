namespace Korvane.Game;

/// <summary>Tweens the pixel offset of the anchor on its node.</summary>
public sealed class TweenAnthorPosition : AnthorTween
{
    public override Vector3 value
    {
        get => new(anchor.PixelOffset, 0);
        set => anchor.PixelOffset = value.XY;
    }
}
