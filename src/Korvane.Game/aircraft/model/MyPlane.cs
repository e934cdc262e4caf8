namespace Korvane.Game;

/// <summary>The player's aircraft as a model and a set of numbers, from its creation through death and revival.</summary>
public sealed partial class MyPlane : BasePlane
{
    private const int TutorialModel = 6;
    private const int TutorialExtraAutoAim = 360;
    private const float speedMin = 70, speedMax = 90;
    private const float changeScaleMin = 2, changeScaleMax = 2.5f;
    private const float autoAimMin = 450, autoAimMax = 700;
    private const float planeParentRotateFiexibilitySpeedMin = 75, planeParentRotateFiexibilitySpeedMax = 100;
    private const float SidewaysShare = 0.75f, BackwardShare = 0.9f;
    private const float DeathSeconds = 2;
    private const float bringBackNoMatchTime = 10;
    private const float bringBackShineCycle = 0.8f;
    private const float colorStart = 255, colorEnd = 10;

    /// <summary>A body's material is named as its blinking version is, with this many characters more.</summary>
    private const int PlainMaterialSuffix = 4;

    private static readonly float[] modelScales = [0.95f, 0.9f, 0.9f, 0.75f, 0.89f, 0.82f, 0.725f, 0.7f];

    /// <summary>The body's colour is added to its paint, so this is the normal look.</summary>
    private static readonly Rgba selfColor = Rgba.Clear;

    [Late] public static MyPlane instance;

    public required Controler controler;
    public required Curve bringBackCurve;

    /// <summary>From the camera through the reticle.</summary>
    public Vector3 planeForward;

    /// <summary>Half the true velocity, but the whole of it on a diagonal. Shots inherit it.</summary>
    public Vector3 currentSpeed;

    public float forwardSpeed, rightLeftSpeed, backSpeed;

    /// <summary>A rate, despite its name: cruising speed is reached in its reciprocal.</summary>
    public float accTime = 4;

    /// <summary>Overspeed as a multiple of the cruising speed.</summary>
    public float changeScale;

    public float scanDistance;
    public float allHealth, nowHealth;
    public int autoAim;
    public int bringBackCount;
    public float bringBackTime;

    private Material? planeMaterial;
    private AIEffect? wreckFire;
    private bool isNormal = true;

    /// <summary>For a while after a revive nothing hurts the aircraft.</summary>
    public bool isInGracePeriod => bringBackCount > 0 && Clock.Time - bringBackTime < bringBackNoMatchTime;

    /// <summary>How much smaller than its template an aircraft flies.</summary>
    public static float modelScale(int index) => index >= 0 && index < modelScales.Length ? modelScales[index] : 1;

    public Node createPlane(int index)
    {
        if (GameData.isTeach)
            index = TutorialModel;

        plane = Resources.Require<Node>("plane" + index).Clone();
        plane.LocalScale *= modelScale(index);
        Func.setLayer(plane, LayerCollider.FRIENDLY_LAYER_NAME);
        findMessage();
        setObjMessage();
        setPlaneBaseMessage();
        if (MobileLayer.checkPlaneShaderBest())
            useBlinkingMaterial();
        return plane;
    }

    public void reset()
    {
        bringBackCount = 0;
        restoreHealth();
    }

    public void die()
    {
        controler.veltEnd.endStart();
        hide(controler.ct_plane.planeParent);
        CT_TargetPlace.instance.reset();
        controler.ct_scene.disappearBounds();
        CT_Audio.instance.stopAll();
        CT_Audio.instance.play(CT_Audio.AUDIO_TYPE.GAMING_MISSILE_EXPLOSION);

        wreckFire = controler.pool.myEffectPool.useTankExplosion().playAt(controler.ct_plane.planeSelf.Position);
        CallLater(dieEnd, DeathSeconds);
    }

    /// <summary>The model's half of a revive, after the rig's.</summary>
    public void bringBack()
    {
        bringBackCount++;
        bringBackTime = Clock.Time;
        isNormal = false;
        restoreHealth();
        wreckFire?.end();
        Pool.instance.bringBack();
        setWeaponShotEffect();
        hide(bigMissileSmoke);
    }

    protected override void OnCreate() => instance = this;

    protected override void OnFrame()
    {
        if (isNormal)
            return;

        if (isInGracePeriod)
            blink();
        else
            startNormal();
    }

    private void setPlaneBaseMessage()
    {
        var row = PlaneLoadCvsReader.instance.planeDesList[FileData.choosePlaneIndex];
        forwardSpeed = float.Lerp(speedMin, speedMax, row.planeSpeedPercent);
        rightLeftSpeed = forwardSpeed * SidewaysShare;
        backSpeed = forwardSpeed * BackwardShare;
        changeScale = float.Lerp(changeScaleMin, changeScaleMax, row.planeSpeedPercent);
        autoAim = (int)float.Lerp(autoAimMin, autoAimMax, row.planeAutoAimPercent)
            + (GameData.isTeach ? TutorialExtraAutoAim : 0);
        controler.ct_plane.planeParentRotateSpeedMax =
            float.Lerp(planeParentRotateFiexibilitySpeedMin, planeParentRotateFiexibilitySpeedMax, row.planeFiexibilityPercent);
        scanDistance = GlobalDefine.MAX_RADAR_DISTANCE;
        allHealth = row.planeHealth;
        sizeAimBoxes();
        restoreHealth();
    }

    private void restoreHealth()
    {
        nowHealth = allHealth;
        controler.veltHealth.setPlaneHealth();
    }

    private void useBlinkingMaterial()
    {
        var body = planeBobySelf.Require<Renderer>();
        if (body.SharedMaterial is { Name: var name })
            body.SharedMaterial = planeMaterial = Resources.Require<Material>(name[..^PlainMaterialSuffix]).Copy();
    }

    private void dieEnd()
    {
        if (controler.veltEnd.myState == Velt_End.STATE.nothing)
            controler.veltEnd.endStart(Velt_End.STATE.Plane_Die);
    }

    private void blink()
    {
        float phase = 1 - MathF.Abs(2 * ((Clock.Time - bringBackTime) / bringBackShineCycle % 1) - 1);
        float grey = float.Lerp(colorStart, colorEnd, bringBackCurve.Evaluate(phase)) / 255;
        planeMaterial?.SetColor(Material.MainColor, new Rgba(grey, grey, grey));
    }

    private void startNormal()
    {
        isNormal = true;
        planeMaterial?.SetColor(Material.MainColor, selfColor);
    }
}
