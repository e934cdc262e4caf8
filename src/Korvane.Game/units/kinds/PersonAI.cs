/*
 * Handles a soldier, who turns as a whole and has no separate gun mount. init stores his traits
 * and then calls findMessage, which must find the figure before checkIsVisiable or the death clip
 * can use it.
 */
namespace Korvane.Game;

/// <summary>A foot soldier. He has no health bar, sign or smoke, and simply falls.</summary>
public sealed class PersonAI : LogicAI
{
    public const string BULLET_SHOOT = "bulletShot";
    public const string PERSON_OBJ = "person";

    private const int MapWithOwnUniform = 2;
    private const float HeadingTolerance = 2f;
    private const int DeathClips = 4;

    [Late] public Node personObj;

    [Late] private Renderer figure;

    public override void init(Controler controler, int poolIndex, int typeIndex)
    {
        enlargeOnWeakDevice(factor: 1.2f);
        identify(controler, DISPLAY_TYPE.person, AIType.PERSON_ARRAY, typeIndex, poolIndex);
        dieStayTime = 1.5f;
        rotateSpeed = 0.8f;
        addPowerPercent = 0.004f;
        commonInit();
        findMessage();
    }

    public override bool checkIsVisiable() => figure.IsVisible;

    public override bool rotate(Quaternion target)
    {
        // Each frame covers a share of the remaining angle, 0.04 for a frame of 0.05 seconds, so
        // the turn slows towards its end.
        tran.Rotation = turnsAtOnce ? target : Rotations.Slerp(tran.Rotation, target, rotateSpeed * Clock.FrameTime);
        return Steering.settle(tran, target, HeadingTolerance);
    }

    public override void haveDie() => haveDieCommonThing();

    protected override void dieAnimation() => personObj.playRandomClip("personDie", DeathClips);

    private void findMessage()
    {
        shotFromObj = tran.descendantNamed(BULLET_SHOOT);
        personObj = tran.needed(tran.descendantNamed(PERSON_OBJ), PERSON_OBJ);
        figure = personObj.Require<Renderer>();
        // Except on map 2, the figure's material is replaced by the one that Resources holds under
        // the same name.
        if (GameData.mapIndex != MapWithOwnUniform && figure.SharedMaterial is { } uniform)
            figure.SharedMaterial = Resources.Require<Material>(uniform.Name);
    }
}
