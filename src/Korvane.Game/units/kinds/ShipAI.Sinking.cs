/*
 * Covers a ship's damage and death. reduceHealth lights smoke at the fire anchors once and then
 * passes each further loss on to it. dieAnimation replaces the smoke with the sinking clip and a
 * chain of explosions, and haveDie clears away what is left of both.
 */
namespace Korvane.Game;

// Catching fire, blowing up in stages and going down.
public sealed partial class ShipAI
{
    private const float firePercent = 0.3f;
    private const float ExplosionInterval = 0.25f;

    private readonly List<AIEffect> fireParticleList = [];
    /// <summary>
    /// The first charge waits one interval too, so they become due after 0.25, 0.5 and 0.75
    /// seconds.
    /// </summary>
    private readonly ExplosionChain tankDamageEffectList = new(ExplosionInterval, ExplosionInterval);
    private List<Node> fireList = [];
    private List<Node> explosionList = [];
    private bool isFire;

    public override void haveDie()
    {
        // Whoever is still aboard, alive at a retry or as a wreck, would vanish with the ship and keep its effects and widgets.
        foreach (var child in tran.ChildrenSnapshot())
            child.Get<BaseAI>()?.discard();

        haveDieCommonThing();
        tankDamageEffectList.end();
        endEffects(fireParticleList);
    }

    protected override void reduceHealth()
    {
        if (lostHealthShare < firePercent)
            return;

        if (!isFire && !MobileLayer.checkAISmokeNotHave())
            catchFire();

        // Also covers the hit that lit the smoke. Where smoke is turned off the list stays empty.
        foreach (var smoke in fireParticleList)
            smoke.setSmokeDamage(lostHealthShare, firePercent);
    }

    protected override void dieAnimation()
    {
        playSound(CT_Audio.AUDIO_TYPE.GAMING_SHIP_EXPLOSION);
        hide(personObj, wake?.Node);
        CallLater(dropWaterAppear, shipClass.splashDelay);
        shipObj.Require<ClipPlayer>().Play($"shipDie{typeIndex}");
        endEffects(fireParticleList);

        foreach (var anchor in explosionList)
        {
            var effect = takeExplosion();
            // A charge may go off well after it is laid, so it hangs on the ship's node and keeps
            // its place there.
            effect.Node.SetParent(tran);
            tankDamageEffectList.lay(effect, anchor.Position);
        }
    }

    private void catchFire()
    {
        isFire = true;
        foreach (var anchor in fireList)
        {
            var smoke = shipClass.isBig ? effects.useShipBigSmoke() : effects.useShipSmoke();
            smoke.Node.Position = anchor.Position;
            // Smoke hangs on shipObj, the node that plays the sinking clip.
            smoke.Node.SetParent(shipObj);
            smoke.play();
            fireParticleList.Add(smoke);
        }
    }

    /// <summary>
    /// Every type from 3 up shares the last explosion.
    /// </summary>
    private AIEffect takeExplosion() => typeIndex switch
    {
        0 => effects.useShipOneExplosion(),
        1 => effects.useShipTwoExplosion(),
        2 => effects.useShipThreeExplosion(),
        _ => effects.useShipFourExplosion(),
    };

    private void dropWaterAppear() => show(dropWater);
}
