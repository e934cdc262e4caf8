namespace Korvane.Game;

// Smoke, sound, scorch marks and wrecks, which every kind of unit uses in its own way.
public abstract partial class BaseAI
{
    private const float ScorchScale = 3f, ScorchLift = 0.5f, ScorchDelay = 0.15f;
    private const float GroundProbeHeight = 10f;

    /// <summary>The damage smoke.</summary>
    protected AIEffect? fireEffect;

    protected static EffectPool effects => Pool.instance.myEffectPool;

    /// <summary>Where a ray starts that is to find the ground, even when the unit has sunk into it.</summary>
    protected Vector3 groundProbe => tran.Position + Vector3.Up * GroundProbeHeight;

    /// <summary>Starts the damage smoke, which then travels with the anchor.</summary>
    protected void startSmoke(AIEffect smoke, Node anchor)
    {
        fireEffect = smoke;
        smoke.play();
        smoke.Node.SetParent(anchor);
        smoke.Node.Position = anchor.Position;
    }

    protected void playSound(CT_Audio.AUDIO_TYPE sound) => CT_Audio.instance.playAt(sound, tran.Position);

    /// <summary>Scorches the ground under the unit, once the first flash of its explosion has passed.</summary>
    protected void scorchGround()
    {
        if (MobileLayer.checkShineBackPanelHave())
            CallLater(blackAppear, ScorchDelay);
    }

    /// <summary>Hangs a hidden copy of a wreck template under the unit, at the template's own size.</summary>
    protected Node attachWreck(string path, Quaternion rotation)
    {
        var wreck = Resources.Require<Node>(path).Clone();
        wreck.SetParent(Node);
        wreck.LocalPosition = Vector3.Zero;
        wreck.Rotation = rotation;
        hide(wreck);
        return wreck;
    }

    protected static void endEffect(ref AIEffect? effect)
    {
        effect?.end();
        effect = null;
    }

    protected static void endEffects(List<AIEffect> effectList)
    {
        foreach (var effect in effectList)
            effect.end();

        effectList.Clear();
    }

    private void blackAppear()
    {
        var normal = Func.getRayNormal(groundProbe);
        Pool.instance.panelBlackAppear(tran.Position + Vector3.Up * ScorchLift, normal, ScorchScale);
    }

    private void particleOver() => endEffect(ref fireEffect);
}
