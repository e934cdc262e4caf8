/*
 * Runs the firing sequence for its subclasses, which supply only the launch itself through fire.
 * The aim is kept in a field because shotAgain needs it after the delay, when the press that set
 * it has returned.
 */
namespace Korvane.Game;

/// <summary>A heavy unguided weapon. A salvo of four leaves as two pairs, and costs one round like any other.</summary>
public abstract class SalvoWeapon(CT_Audio.AUDIO_TYPE shotSound) : CT_Weapon
{
    private const int Pair = 2;
    private const float SecondPairDelay = 0.2f;

    private Vector2 aim;
    private Action? fireSecondPair;

    public sealed override void veltClickShotWeapon(float percentX, float percentY)
    {
        if (!pullTrigger())
            return;

        aim = getShotPercent(percentX, percentY);
        // A freCount of 4 fires 2 now and 2 after the delay; any other count leaves at once.
        bool isSplit = weaponProperty.freCount == 2 * Pair;
        if (isSplit)
            CallLater(fireSecondPair ??= shotAgain, SecondPairDelay);
        fire(aim, isSplit ? Pair : weaponProperty.freCount, isSecondPair: false);
        veltClickShotSetData();
        CT_Audio.instance.play(shotSound);
    }

    protected abstract void fire(Vector2 aim, int count, bool isSecondPair);

    private void shotAgain()
    {
        // Shifts the second pair by up to 1 on each axis, so it rarely follows the first exactly.
        aim += new Vector2(Dice.Range(-1f, 1f), Dice.Range(-1f, 1f));
        fire(aim, Pair, isSecondPair: true);
    }
}
