/*
 * Plays out the death of a building, in a way that depends on its buildingType. dieAnimation lays
 * one charge per explosion anchor and then swaps in a wreck, sets a fire or changes the material.
 * While isDie holds, OnFrame sets off the charges by timeDead and darkens the burnt material.
 * haveDie ends the chain, the smoke and the fires it holds.
 */
namespace Korvane.Game;

// Each kind of building has an end of its own.
public sealed partial class BuildingAI
{
    private const float ExplosionInterval = 0.4f;
    private const int BunkerWreckClips = 3;
    private const float TowerBlastHeight = 3.5f;
    private const float TowerFireDelay = 0.5f;
    private const float TowerFireTime = 4f;
    private const float TowerFireHeightShare = 0.3f;

    /// <summary>
    /// With no first delay, the charges become due once timeDead passes 0, 0.4, 0.8 seconds and so
    /// on.
    /// </summary>
    private readonly ExplosionChain explosionAIEffectList = new(firstDelay: 0, ExplosionInterval);
    private AIEffect? arrowHouseFireEffect;
    private AIEffect? stayExplosionStageEffect;
    private AIEffect? stopBuildingFireEffect;
    private Material? stopBuildingDieMaterial;

    public override void haveDie()
    {
        haveDieCommonThing();
        explosionAIEffectList.end();
        endEffects(fireParticleList);
        endEffect(ref arrowHouseFireEffect);
        endEffect(ref stopBuildingFireEffect);
    }

    protected override void dieAnimation()
    {
        playSound(CT_Audio.AUDIO_TYPE.GAMING_BIG_BUILDING_EXPLOSION);
        foreach (var anchor in explosionList)
        {
            // Kinds for which takeExplosion has no effect lay no charge, however many anchors
            // their model has.
            if (takeExplosion() is { } effect)
                explosionAIEffectList.lay(effect, anchor.Position);
        }

        switch (buildingType)
        {
            case BUILDING_TYPE.arrowHouse:
                collapseTower();
                break;
            case BUILDING_TYPE.diaobao:
                burstBunker();
                break;
            case BUILDING_TYPE.stopBuilding:
                burnOut();
                break;
            // Without a model or renderer this case does not match, and the building keeps its
            // look.
            case BUILDING_TYPE.baseBuilding when model?.Get<Renderer>() is { } renderer:
                renderer.SharedMaterial = Charring.of(renderer);
                break;
        }
    }

    protected override void OnFrame()
    {
        if (!isDie)
            return;

        explosionAIEffectList.update(timeDead);
        // Reaches 1 at half the linger time: a stopBuilding stays 6 seconds, so 1.5 seconds give
        // 0.5 and 3 seconds give 1. Other kinds have no such material, and the assignment below is
        // skipped.
        float burnt = timeDead / (dieStayTime / 2);
        stopBuildingDieMaterial?.Color = Rgba.White.Shaded(Maths.Lerp(1, Charring.BurntShade, burnt));
    }

    private AIEffect? takeExplosion() => buildingType switch
    {
        BUILDING_TYPE.stopPlane or BUILDING_TYPE.diaobao => effects.useTankExplosion(),
        BUILDING_TYPE.bigBuilding => effects.useBigBuildingExplosion(),
        BUILDING_TYPE.baseBuilding => effects.useBaseBuildingExplosion(),
        _ => null,
    };

    private void showWreck()
    {
        hide(model);
        show(wreck);
    }

    private void collapseTower()
    {
        hide(arrowHousePerson);
        showWreck();
        // Falls back to the building's own node if the house was not found.
        var blast = (model ?? tran).Position + Vector3.Up * TowerBlastHeight;
        arrowHouseFireEffect = effects.useStageExplosionEffect(blast, DISPLAY_TYPE.arrowHouse);
        if (!MobileLayer.checkStageAddExtraFire())
            CallLater(useStayExplosionStageExplosionEffect, TowerFireDelay);
    }

    private void useStayExplosionStageExplosionEffect()
    {
        float height = model?.Get<Renderer>()?.Bounds.Size.Y ?? 0;
        // The fire sits 30 percent up the house, so at 3 for a height of 10. Without a renderer
        // the height is 0 and it burns at the foot.
        var seat = tran.Position + Vector3.Up * height * TowerFireHeightShare;
        stayExplosionStageEffect = effects.useStayExplosionStageExplosionEffect(seat, DISPLAY_TYPE.arrowHouse);
        // Begun 0.5 seconds after the collapse, the fire ends at about 4.5, within the tower's
        // linger time of 6.
        CallLater(stayExplosionStageEffectOver, TowerFireTime);
    }

    private void stayExplosionStageEffectOver() => endEffect(ref stayExplosionStageEffect);

    private void burstBunker()
    {
        hide(rotateObj);
        showWreck();
        wreck?.playRandomClip("diaobao", BunkerWreckClips);
        scorchGround();
    }

    private void burnOut()
    {
        // Only the first anchor gets a fire, and a model without anchors gets none.
        if (fireList is [var anchor, ..])
        {
            stopBuildingFireEffect = effects.useStopBuildingFire();
            (stopBuildingFireEffect.Node.Position, stopBuildingFireEffect.Node.Rotation) = (anchor.Position, anchor.Rotation);
            stopBuildingFireEffect.play();
        }

        foreach (var part in model?.ChildrenSnapshot() ?? [])
        {
            if (part.Get<Renderer>() is { } renderer)
                renderer.SharedMaterial = stopBuildingDieMaterial ??= Charring.of(renderer, shade: 1);
        }
    }
}
