/*
 * Strips or simplifies parts of effects and models according to the device checks. The filling of
 * the impact rings calls setPartilceObjDueToMobileLayer and that of the model rings calls
 * trimModel, each with the ring's index, which decides what is removed. The checks are
 * independent, so one object may go through several trims. Dressing by weapon level comes later
 * and works on what is left.
 */
namespace Korvane.Game;

// What weak devices go without. Each trim is made on the working copy that a ring is filled from.
public sealed partial class Pool
{
    /// <summary>What is left of a trimmed model grows, so that it is as easy to see.</summary>
    private const float SinglePanelScale = 1.5f, UnlitBodyScale = 1.3f;

    /// <summary>The plain glow that takes the place of a heavy missile's own on the smallest devices.</summary>
    public required Node smallMobilePanel;

    private static void setPartilceObjDueToMobileLayer(Node obj, int index)
    {
        if (MobileLayer.checkParticleNotHaveSplash())
            trimSplash(obj, index);
        if (MobileLayer.checkParticleNotHaveSmoke())
            trimSmoke(obj, index);
        if (MobileLayer.checkMobileLimitScale() && index is MISSILE_AI or MISSILE_AI_AI)
            simplifyFlash(obj.Require<MissileParticleUnit>());
    }

    /// <summary>
    /// Drops the secondary parts and keeps the main one: a missile's water impact loses its circle
    /// and shu but keeps its middle. Kinds not listed stay whole.
    /// </summary>
    private static void trimSplash(Node obj, int index)
    {
        switch (index)
        {
            case BULLET_WATER:
                obj.firstChildWith("waterBottom")?.Destroy();
                break;
            case BULLET_AI_GROUND:
                obj.firstChildWith("smoke")?.Destroy();
                break;
            case BULLET_GOLD or BULLET_GROUND:
                obj.firstChildWith("shine")?.Destroy();
                break;
            case MISSILE_WATER or LINE_MISSILE_WATER or TARGET_MISSILE_WATER or ROCKET_MISSILE_WATER:
                obj.Require<MissileWaterParticleUnit>().circle?.Destroy();
                obj.Require<MissileWaterParticleUnit>().shu?.Destroy();
                break;
            case MISSILE_AI or MISSILE_AI_AI:
                obj.Require<MissileParticleUnit>().shine?.Destroy();
                break;
            case LINE_MISSILE:
                obj.Require<LineMissileParticleUnit>().splash?.Destroy();
                break;
            case TARGET_MISSILE:
                obj.Require<TargetMissileParticleUnit>().addFire?.Destroy();
                break;
        }
    }

    private static void trimSmoke(Node obj, int index)
    {
        // These kinds keep their big circle but get another animation on it. For BULLET_GOLD that
        // is the whole trim, as the switch below has no case for it.
        if (index is BULLET_GOLD_SELF or BULLET_GOLD or BULLET_GROUND)
            WeaponCycle.replaceAnimation(obj.firstChildWith("bigCircle"));

        switch (index)
        {
            case BULLET_GOLD_SELF:
                obj.firstChildWith("shine")?.Destroy();
                break;
            case BULLET_GROUND:
                obj.firstChildWith("smoke")?.Destroy();
                break;
            case MISSILE_AI or MISSILE_AI_AI:
                obj.Require<MissileParticleUnit>().circle?.Destroy();
                break;
            case TARGET_MISSILE:
                WeaponCycle.replaceAnimation(obj.Require<TargetMissileParticleUnit>().shinePanel, WeaponCycle.LongFlash);
                break;
        }
    }

    private static void simplifyFlash(MissileParticleUnit parts)
    {
        // The old player goes first, so that two do not drive the same panel.
        parts.panel.Get<ClipPlayer>()?.Destroy();
        parts.panel.Add(new ClipPlayer(parts.smallMobile) { PlaysWhenShown = true });
    }

    private static void setWeaponMobileLayer_aiBullet(Node obj)
    {
        if (!MobileLayer.checkAIBulletNotHaveDoublePanel())
            return;

        // Both panels are fetched before one is destroyed, because removing the first would move
        // the second to its index.
        var (dropped, kept) = (obj.Child(0).Child(0), obj.Child(0).Child(1));
        dropped.Destroy();
        kept.LocalScale *= SinglePanelScale;
    }

    private void trimModel(Node obj, int index)
    {
        if (index == WEAPON_MODEL_AI_BULLET)
            setWeaponMobileLayer_aiBullet(obj);
        else if (index is >= WEAPON_MODEL_AI_MISSILE and <= WEAPON_MODEL_ROCKET)
            setWeaponMobileLayer(obj, index);
    }

    private void setWeaponMobileLayer(Node obj, int index)
    {
        if (MobileLayer.checkBigMissileTrailNotHaveRender())
            obj.Get<TrailRenderer>()?.Destroy();
        if (MobileLayer.checkBigMissileTrailNotHaveSmoke())
            obj.firstChildWith("shotback", NodeNames.AnyCase)?.Destroy();
        // Units' ordinary missiles can lose their trail and smoke, but their body and panel stay
        // as they are.
        if (index == WEAPON_MODEL_AI_MISSILE || !MobileLayer.checkWeaponShinePanelDelete())
            return;

        // Last throws when nothing matches, so each heavy model needs a child named with "self"
        // but without "panel". A child called selfPanel is passed over.
        var body = obj.Children.Last(part => part.mentionsInAnyCase("self") && !part.mentionsInAnyCase("panel"));
        body.LocalScale *= UnlitBodyScale;
        if (obj.lastChildInAnyCase("panel") is { } panel)
            replacePanel(obj, panel);
    }

    /// <summary>
    /// The old panel is destroyed last, since its name, position and angles are read first. The
    /// name must carry over for dressGlows to find the new glow.
    /// </summary>
    private void replacePanel(Node model, Node panel)
    {
        var plain = smallMobilePanel.CloneInto(model);
        plain.Name = panel.Name;
        plain.LocalScale = Vector3.One;
        plain.Position = panel.Position;
        // Takes a quarter turn off about X, so a panel at (90, 30, 0) gives a glow at (0, 30, 0).
        plain.Euler = panel.Euler - new Vector3(90, 0, 0);
        plain.SetActive(false);
        panel.Destroy();
    }
}
