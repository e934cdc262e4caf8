/*
 * Receives impacts, one entry point for each sort of weapon, and decides whether they are shown.
 * An impact is compared with the last one shown for the same sort of weapon, whoever fired it; if
 * admitted, it is recorded and handed to the next WeaponEffect in turn. Missiles and the heavier
 * weapons then also try to leave a scorch mark. Rejected impacts leave the record untouched, so a
 * steady stream is thinned out rather than silenced.
 */
namespace Korvane.Game;

// An impact too close in place and time to the last of its kind shows nothing; it still does its damage.
public sealed partial class Pool
{
    private const float WreckScorchDelay = 0.7f;
    private const float ShortestBulletGap = 0.02f, BulletSoon = 0.05f, BulletNearSquared = 20;

    private LastImpact lastBullet;
    private LastImpact lastMissile;
    private LastImpact lastBallistic;
    private LastImpact lastTrackMissile;
    private LastImpact lastRocket;

    public void startBulletEffect(bool isSelfShot, Vector3 position, Node shotTran, Vector3 normal, Weapon weapon)
    {
        // Two limits apply. Within 0.02 seconds a bullet is dropped wherever it lands; up to 0.05
        // seconds only if near. After 0.03 seconds, one 4 units away (16, under 20) is dropped and
        // one 5 away (25) is shown.
        bool isNearLast = lastBullet.age <= BulletSoon && Func.getDis(position, lastBullet.position) < BulletNearSquared;
        if (isNearLast || lastBullet.age < ShortestBulletGap)
            return;

        lastBullet = new LastImpact(position, Clock.Time);
        nextEmitter().play(isSelfShot, position, shotTran, weapon, normal);
    }

    public void startMissileEffect(bool isSelfShot, Vector3 position, Node shotTran, Vector3 normal, Weapon weapon)
    {
        if (!admit(ref lastMissile, position, nearSquared: 30, soon: 0.3f))
            return;

        nextEmitter().play(isSelfShot, position, shotTran, weapon, normal);
        scorch(shotTran, position, normal, scale: 1, delay: 0.5f);
    }

    public void startBallisticEffect(bool isSelfShot, Vector3 position, Node shotTran, Vector3 normal, Weapon weapon)
    {
        if (playHeavyImpact(ref lastBallistic, isSelfShot, position, shotTran, weapon))
            scorch(shotTran, position, normal, scale: 3, delay: 0.7f);
    }

    public void startTrackMissileEffect(bool isSelfShot, Vector3 position, Node shotTran, Vector3 normal, Weapon weapon)
    {
        if (playHeavyImpact(ref lastTrackMissile, isSelfShot, position, shotTran, weapon))
            scorch(shotTran, position, normal, scale: 5, delay: 0.4f);
    }

    public void startRocketEffect(bool isSelfShot, Vector3 position, Node shotTran, Vector3 normal, Weapon weapon)
    {
        if (playHeavyImpact(ref lastRocket, isSelfShot, position, shotTran, weapon))
            scorch(shotTran, position, normal, scale: 6, delay: 0.4f);
    }

    /// <summary>Lays a scorch mark that shows after <paramref name="time"/>. Only for devices that have panels.</summary>
    public void panelBlackAppear(Vector3 position, Vector3 normal, float scale, float time = WreckScorchDelay)
    {
        var mark = weaponFlyList[BLACK_PANEL].use();
        mark.Node.LocalScale = new Vector3(scale);
        mark.Node.Position = position;
        mark.Node.Rotation = Rotations.Look(normal);
        // init makes the mark transparent until the delay is over. At a fadeSpeed of 1 it then
        // fades from 0.3 to 0.1 in about 0.2 seconds.
        mark.init(time);
    }

    /// <summary>
    /// The caller places the light with appear and puts it out with disappear.
    /// </summary>
    public PanelShine getPanelShine(bool isAI) => weaponFlyList[isAI ? SHINE_AI_PANEL : SHINE_PANEL].useShine();

    /// <summary>
    /// Rejects only an impact that is both soon and near. The record is passed by reference so that
    /// an admitted impact replaces the caller's field.
    /// </summary>
    private static bool admit(ref LastImpact last, Vector3 position, float nearSquared, float soon)
    {
        if (last.age < soon && Func.getDis(position, last.position) <= nearSquared)
            return false;

        last = new LastImpact(position, Clock.Time);
        return true;
    }

    /// <summary>
    /// The result tells the caller whether the impact was shown, so that a dropped one leaves no
    /// scorch either.
    /// </summary>
    private bool playHeavyImpact(ref LastImpact last, bool isSelfShot, Vector3 position, Node shotTran, Weapon weapon)
    {
        if (!admit(ref last, position, nearSquared: 60, soon: 0.2f))
            return false;

        nextEmitter().play(isSelfShot, position, shotTran, weapon);
        return true;
    }

    private void scorch(Node shotTran, Vector3 position, Vector3 normal, float scale, float delay)
    {
        // Both names must match exactly, and a missing node or parent simply fails the match.
        if (MobileLayer.checkShineBackPanelHave() && shotTran is { Name: "ground", Parent.Name: "combineBake" })
            panelBlackAppear(position, normal, scale, delay);
    }

    private WeaponEffect nextEmitter()
    {
        var emitter = weaponEffectArray[WeaponEffectArrayIndex];
        // Each emitter remembers a single effect, so impacts are spread over them in turn: with
        // three, 0, 1, 2 and then 0 again. The array must not be empty.
        WeaponEffectArrayIndex = (WeaponEffectArrayIndex + 1) % weaponEffectArray.Length;
        return emitter;
    }

    private readonly record struct LastImpact(Vector3 position, float time)
    {
        public float age => Clock.Time - time;
    }
}
