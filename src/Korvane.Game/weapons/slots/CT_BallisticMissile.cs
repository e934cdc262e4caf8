/*
 * Hands both pairs of a split salvo to the aircraft, each under its own shotCount number.
 */
namespace Korvane.Game;

/// <summary>The line missile's slot.</summary>
public sealed class CT_BallisticMissile() : SalvoWeapon(CT_Audio.AUDIO_TYPE.GAMING_LINE_MISSILE_SHOT)
{
    protected override void fire(Vector2 aim, int count, bool isSecondPair) =>
        plane.shotBallisticMissile(aim.X, aim.Y, this, count, shotCount++);
}
