namespace Korvane.Game;

/// <summary>The parts of a light missile's hit on anything but water.</summary>
public sealed class MissileParticleUnit : Component
{
    public required Node panel;
    public required Node? circle;
    public required Node? shine;

    /// <summary>The flash that the panel plays instead of its own on the weakest devices.</summary>
    public required PoseClip smallMobile;
}
