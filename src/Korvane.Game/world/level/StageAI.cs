/*
 * Gives scenery hit points and changes its look when a blast uses them up. init must come first:
 * it reads the kind and health from the node's name and prepares the wreck or the burnt material,
 * so that explosion only has to switch to it. The fatal blast starts effects and clips, and
 * delayed calls hide the effects again.
 */
namespace Korvane.Game;

/// <summary>A piece of scenery that blasts destroy. Its name gives its kind; it has no health bar and pays nothing.</summary>
public sealed class StageAI : Component
{
    private const float BoxHealth = 100;
    private const float HouseHealth = 150;
    private const float StationHealth = 300;
    private const float SinglePieceShare = 0.9f;
    private const float ExplosionTime = 2;
    private const float StayExplosionDelay = 0.5f;
    private const float StayExplosionTime = 4;
    private const int LevelsPerDifficulty = 5;

    /// <summary>
    /// Indexed by campaign level less one, so the 42 entries serve levels 1 to 42. For a boss,
    /// difficulty 0 reads index 5 (1.27) and difficulty 1 reads index 10 (2).
    /// </summary>
    private static readonly float[] healthScale =
    [
        0.65f, 0.87f, 1, 1.12f, 1.2f, 1.27f, 1.35f, 1.5f, 1.8f, 1.9f, 2, 2.27f, 2.5f, 2.7f,
        2.8f, 3, 3.19f, 4.13f, 4.37f, 4.61f, 5.21f, 5.8f, 6.39f, 6.98f, 7.58f, 7.97f, 8.26f, 8.65f,
        9.04f, 9.54f, 10.03f, 12.52f, 13.01f, 14.5f, 15, 16.49f, 17.98f, 18.47f, 19.97f, 20.07f, 21.56f, 22.06f,
    ];

    [Late] public Controler controler;
    public BaseAI.DISPLAY_TYPE myType;
    public float health;
    public bool isDie;

    /// <summary>The children carry the meshes.</summary>
    private bool isParent;

    private bool isStayExplosion;
    private float boxStageExplosionPercent;
    /// <summary>
    /// Lifts the effects above the node's position; stays 0 unless the name is in particleAddYList.
    /// </summary>
    private float particleAddY;
    private Material? explosionMaterial;
    private Node? damageObj;
    private AIEffect? stageEffect;
    private AIEffect? stayExplosionStageEffect;

    /// <summary>Against a boss, scenery is as tough as in a campaign level that matches the difficulty.</summary>
    private static float levelFactor => healthScale[
        GameData.isBossLevel ? LevelsPerDifficulty * (1 + BossLevel.of(GameData.level).difficulty) : GameData.level - 1];

    private Vector3 effectPosition => Node.Position + Vector3.Up * particleAddY;

    public void init(Controler controler)
    {
        this.controler = controler;
        if (Node.mentions("stageParent"))
            initParentBox();
        else if (Node.mentions("youzhan"))
            initParentStation();
        else
            initSinglePiece();

        if (checkIsHaveDamageObj())
            prepareWreck();
        else
            prepareCharring();
        // Comes last because the branches above assign health outright. A single house on level 1
        // ends with 150 * 0.9 * 0.65 = 87.75.
        health *= levelFactor;
    }

    public bool checkIsHaveDamageObj() => myType is BaseAI.DISPLAY_TYPE.house or BaseAI.DISPLAY_TYPE.arrowHouse;

    /// <summary>Takes the damage of a blast.</summary>
    public void explosion(float reduceCount)
    {
        // Further blasts on a destroyed piece are ignored, so effects and the achievement count
        // happen once.
        if (isDie)
            return;

        health -= reduceCount;
        if (health > 0)
            return;

        isDie = true;
        blowUp();
        if (isParent)
            playDestruction();
        if (myType != BaseAI.DISPLAY_TYPE.box)
            CT_Achievement.instance.checkAch(AchievementCvsReader.ACHIEVEMENT_TYPE.KILL_BUILDING);
        setMaterial();
        Node.Get<Collider>()?.Enabled = false;
    }

    /// <summary>
    /// Matches by substring: a list entry may be any part of the node's name.
    /// </summary>
    private bool isIn(List<string> names) => names.Exists(Node.Name.Contains);

    private void initParentBox()
    {
        (isParent, myType, health) = (true, BaseAI.DISPLAY_TYPE.box, BoxHealth);
        // The second part of the name is the percentage handed to the effect pool; a name without
        // a separator leaves it at 0.
        if (Node.Name.Split(GlobalDefine.VERTICAL_SPERTATE_CHAR) is [_, var percent, ..])
            boxStageExplosionPercent = Func.parseStrToFloat(percent);
    }

    private void initParentStation()
    {
        (isParent, myType, health) = (true, BaseAI.DISPLAY_TYPE.station, StationHealth);
        Node.Require<ClipPlayer>().Play("youjing");
    }

    /// <summary>
    /// The tests are not exclusive, so a later match overrides the kind and health of an earlier
    /// one. A name in no list keeps health 0 and falls to the first blast.
    /// </summary>
    private void initSinglePiece()
    {
        if (isIn(GlobalDefine.boxStageList))
            (myType, health) = (BaseAI.DISPLAY_TYPE.box, BoxHealth);
        if (isIn(GlobalDefine.houseStageList))
            (myType, health, isStayExplosion) = (BaseAI.DISPLAY_TYPE.house, HouseHealth, true);
        if (isIn(GlobalDefine.arrowHouseStageList))
            (myType, health, isStayExplosion) = (BaseAI.DISPLAY_TYPE.arrowHouse, HouseHealth, true);
        if (isIn(GlobalDefine.stationStageList))
            (myType, health) = (BaseAI.DISPLAY_TYPE.station, StationHealth);
        if (isIn(GlobalDefine.particleAddYList))
            particleAddY = Node.Require<Renderer>().Bounds.Extents.Y;
        health *= SinglePieceShare;
    }

    /// <summary>
    /// The wreck is found by the node's exact name plus "_damage", and waits hidden under the node
    /// until setMaterial shows it.
    /// </summary>
    private void prepareWreck()
    {
        damageObj = Resources.Require<Node>($"Scene/Damage/{Node.Name}_damage").CloneInto(Node);
        damageObj.LocalPosition = Vector3.Zero;
        damageObj.LocalRotation = Quaternion.Identity;
        hide(damageObj);
    }

    /// <summary>
    /// A parent takes the material of its first child, and setMaterial later gives that one copy to
    /// all its children.
    /// </summary>
    private void prepareCharring() => explosionMaterial = Charring.of((isParent ? Node.Child(0) : Node).Require<Renderer>());

    private void blowUp()
    {
        stageEffect = Pool.instance.myEffectPool.useStageExplosionEffect(effectPosition, myType, boxStageExplosionPercent);
        CallLater(end, ExplosionTime);

        // Despite its name, the tier's answer is true where the extra fire is left out.
        if (isStayExplosion && !MobileLayer.checkStageAddExtraFire())
            CallLater(useStayExplosionStageExplosionEffect, StayExplosionDelay);
    }

    private void playDestruction()
    {
        var clips = Node.Get<ClipPlayer>();
        if (myType == BaseAI.DISPLAY_TYPE.box)
        {
            clips?.Play();
            return;
        }

        clips?.Stop();
        // Replaces the "youjing" clip that initParentStation started.
        clips?.Play("youjingStop");
    }

    private void setMaterial()
    {
        if (damageObj.Exists())
        {
            // Turns off the renderer and not the node, because the wreck hangs under that node and
            // has to stay visible.
            Node.Require<Renderer>().Enabled = false;
            show(damageObj);
            return;
        }

        foreach (var part in isParent ? Node.ChildrenSnapshot() : [Node])
            part.Require<Renderer>().SharedMaterial = explosionMaterial;
    }

    private void useStayExplosionStageExplosionEffect()
    {
        // This fire starts 0.5 after the blast and is hidden 4 later, at 4.5, so it outlasts the
        // first effect, which goes at 2.
        stayExplosionStageEffect = Pool.instance.myEffectPool.useStayExplosionStageExplosionEffect(effectPosition, myType);
        CallLater(stayExplosionStageEffectOver, StayExplosionTime);
    }

    private void end() => hide(stageEffect?.Node);

    private void stayExplosionStageEffectOver() => hide(stayExplosionStageEffect?.Node);
}
