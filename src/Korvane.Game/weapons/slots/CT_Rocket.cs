/*
 * Fires rockets through the aircraft, marking the delayed second pair with 1 and everything else
 * with 0.
 */
namespace Korvane.Game;

/// <summary>The rocket's slot.</summary>
public sealed class CT_Rocket() : SalvoWeapon(CT_Audio.AUDIO_TYPE.GAMING_ROCKET_SHOT)
{
    protected override void fire(Vector2 aim, int count, bool isSecondPair) =>
        plane.shootRocket(aim.X, aim.Y, this, count, shotCount++, isSecondPair ? 1 : 0);
}
