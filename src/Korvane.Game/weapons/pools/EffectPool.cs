using static Korvane.Game.CT_Audio.AUDIO_TYPE;

namespace Korvane.Game;

/// <summary>The explosions, smokes and fires of units and scenery, made beforehand for the level and the device.</summary>
public sealed partial class EffectPool : Component
{
    private const float BoxFireSize = 25, BoxFireSpeed = 15, BoxSmokeSize = 20;

    public required Node aiEffectParent;

    /// <summary>One ring for each kind, in their order.</summary>
    public required AIEffectObj[] aiEffectArray;

    public void init()
    {
        sizeForLevel(AIPoolCreaterCvsReader.instance.AiCreateList);
        sizeForDevice();
        foreach (var (kind, ring) in aiEffectArray.Index())
            ring.fill(aiEffectParent, addEffect, numbered: false, effect => setEffectDueToMobile(effect, kind));
    }

    /// <summary>Takes every effect back from its user.</summary>
    public void endAll()
    {
        foreach (var ring in aiEffectArray)
            ring.listObj.ForEach(effect => effect.end());
    }

    /// <summary>The next effect of a kind, as it is: neither placed nor played, and perhaps still in use.</summary>
    public AIEffect getCommonAIEffect(int arrayIndex) => aiEffectArray[arrayIndex].use();

    /// <summary>Blows up a piece of scenery, with the sound. A box's blast grows with <paramref name="percent"/>.</summary>
    public AIEffect? useStageExplosionEffect(Vector3 position, BaseAI.DISPLAY_TYPE type, float percent = 0, string name = "")
    {
        var effect = type switch
        {
            BaseAI.DISPLAY_TYPE.box => boxExplosion(percent),
            BaseAI.DISPLAY_TYPE.house => useHouseFireEffect(),
            BaseAI.DISPLAY_TYPE.arrowHouse => getCommonAIEffect(ARROW_HOUSE_FIRE),
            BaseAI.DISPLAY_TYPE.station => getCommonAIEffect(stationKind(name)),
            _ => null,
        };
        if (!effect.Exists())
            return null;

        bool isBig = type is BaseAI.DISPLAY_TYPE.house or BaseAI.DISPLAY_TYPE.station;
        CT_Audio.instance.playAt(isBig ? GAMING_BIG_BUILDING_EXPLOSION : GAMING_SMALL_BUILDING_EXPLOSION, position);
        return effect.playAt(position);
    }

    /// <summary>Lights the fire that burns on in a house after its explosion.</summary>
    public AIEffect? useStayExplosionStageExplosionEffect(Vector3 position, BaseAI.DISPLAY_TYPE type) => type switch
    {
        BaseAI.DISPLAY_TYPE.house => getCommonAIEffect(HOUSE_EXPLOSION).playAt(position),
        BaseAI.DISPLAY_TYPE.arrowHouse => getCommonAIEffect(ARROW_HOUSE_EXPLOSION).playAt(position),
        _ => null,
    };

    private static AIEffect addEffect(Node node)
    {
        var effect = node.Add<AIEffect>();
        effect.init();
        return effect;
    }

    private static int stationKind(string name) =>
        name.Contains("yuanyouguang1") ? STATION_YUAN_EXPLOSION
        : name.Contains("youzhan") ? STATION_JING_EXPLOSION
        : STATION_CHANG_EXPLOSION;

    private AIEffect boxExplosion(float percent)
    {
        var effect = getCommonAIEffect(SMALL_STAGE_EXPLOSION);
        var parts = effect.Node.Require<smallBoxExplosion>();
        float growth = 1 + percent;
        parts.fire.StartSize = BoxFireSize * growth;
        parts.fire.StartSpeed = BoxFireSpeed * growth;
        if (parts.smoke.Exists())
            parts.smoke.StartSize = BoxSmokeSize * growth;
        return effect;
    }

    /// <summary>The effects of one kind.</summary>
    public sealed class AIEffectObj : Ring<AIEffect>
    {
        public AIEffectObj() => count = 10;

        public AIEffect use() => next();
    }
}
