/*
 * Fades the explosion and shot shakes in over a running clip, while the death shake cuts in at
 * once. Clips are found by method name, so renaming a method means renaming its clip.
 */
namespace Korvane.Game;

/// <summary>Plays the chase camera's shakes, each a clip named as its method is.</summary>
public sealed class CT_CameraShake : Component
{
    private ClipPlayer player => Node.Require<ClipPlayer>();

    public void veryBigMissileExplosionShake() => blendInto(nameof(veryBigMissileExplosionShake));

    public void bulletShotShake() => blendInto(nameof(bulletShotShake));

    public void missileShotShakeLeft() => blendInto(nameof(missileShotShakeLeft));

    public void missileShotShakeRight() => blendInto(nameof(missileShotShakeRight));

    public void dieShake() => player.Play(nameof(dieShake));

    private void blendInto(string clip)
    {
        // With no clip running there is nothing to fade from.
        if (player.IsPlaying)
            player.FadeTo(clip);
        else
            player.Play(clip);
    }
}
