namespace Korvane.Game;

/// <summary>Tweens the relative offset of the anchor on its node.</summary>
public sealed class TweenAnthorRelative : AnthorTween
{
    public override Vector3 value
    {
        get => new(anchor.RelativeOffset, 0);
        set => anchor.RelativeOffset = value.XY;
    }
}
