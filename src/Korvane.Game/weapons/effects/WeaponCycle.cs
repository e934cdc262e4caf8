namespace Korvane.Game;

/// <summary>Switches only its own node off. On weak devices it stands in for the animation of a flash.</summary>
public sealed class WeaponCycle : CycleLife
{
    public const float ShortFlash = 0.25f;
    public const float LongFlash = 0.6f;

    public WeaponCycle() => lifeTime = ShortFlash;

    public static void replaceAnimation(Node? part, float lifeTime = ShortFlash)
    {
        part?.Get<ClipPlayer>()?.Destroy();
        part?.Add(new WeaponCycle { lifeTime = lifeTime });
    }

    protected override void expire() => Node.SetActive(false);
}
