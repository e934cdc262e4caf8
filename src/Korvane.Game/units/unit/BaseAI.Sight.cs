namespace Korvane.Game;

// Where the unit is on the screen, and whether anything stands between it and the camera.
public abstract partial class BaseAI
{
    private const int FirstMapWithCover = 2;
    private const int LastMapWithCover = 4;
    private const float SightOvershoot = 10f;
    private const float MinSightInterval = 1.5f;
    private const float MaxSightInterval = 2.5f;
    private const int FrameCountLimit = 100;

    private static readonly Vector3 NotYetProjected = new(-0.1f, -0.1f, -10);
    private static readonly Vector3 OffScreen = new(-0.1f, -0.1f, 10);

    /// <summary>The viewport position of the aim point.</summary>
    public Vector3 cameraView = NotYetProjected;

    /// <summary>The squared distance to the player's aircraft.</summary>
    public float distanceToPlane;

    /// <summary>No scenery hides the unit from the camera.</summary>
    public bool isCanSee;

    private Node? aiCollider;
    private int frameRateCount;
    private float checkMiddleColliderStartTime;
    private float checkMiddleColliderStayTime;

    /// <summary>Turning smoothly is wasted on a unit that nobody sees, and too dear for a weak device.</summary>
    protected bool turnsAtOnce => MobileLayer.checkAIRotateSpeedUp() || !checkIsVisiable();

    private Camera battleCamera => controler.ct_camera.myCamera;

    /// <summary>Whether a camera draws the unit. Units out of sight skip their finer movements.</summary>
    public virtual bool checkIsVisiable() => true;

    private void sightInit()
    {
        // Both are random so that the level's units spread this work over different frames.
        frameRateCount = Dice.Range(0, 2);
        checkMiddleColliderStayTime = Dice.Range(MinSightInterval, MaxSightInterval);
        aiCollider = Node.lastChildInAnyCase(COLLIDER);
    }

    private void getCameraView()
    {
        if (MobileLayer.checkAIEveryFrameUpdate())
        {
            measureDistance();
            project();
        }
        else if (frameRateCount++ % 2 == 0)
        {
            measureDistance();
        }
        else
        {
            frameRateCount %= FrameCountLimit;
            project();
        }
    }

    private void measureDistance() => distanceToPlane = getDistance(tran.Position, controler.ct_plane.planeSelf.Position);

    private void project() =>
        cameraView = checkIsVisiable() ? battleCamera.WorldToViewport(underAttackCenter.Position) : OffScreen;

    private void updateCanSee()
    {
        if (GameData.mapIndex is < FirstMapWithCover or > LastMapWithCover || !hasHealthBar)
        {
            isCanSee = true;
        }
        else if (Clock.Time - checkMiddleColliderStartTime >= checkMiddleColliderStayTime)
        {
            checkMiddleColliderStartTime = Clock.Time;
            isCanSee = !checkNormalMiddleHaveCollider();
        }
    }

    /// <summary>Whether the shot is at the player and scenery is in the way.</summary>
    private bool checkMiddleHaveCollider() => isShotSelfPlane && checkNormalMiddleHaveCollider();

    private bool checkNormalMiddleHaveCollider()
    {
        var toCamera = battleCamera.Node.Position - tran.Position;
        return Collisions.CastRay(tran.Position, toCamera, toCamera.Length() + SightOvershoot, LayerCollider.DEFAULT, out _);
    }

    /// <summary>With no friendly units about, only the player shoots at this one, and only while it is on the screen.</summary>
    private void updataCollider()
    {
        if (aiCollider.Exists() && FriendAI.instance.grounpAIList.Count == 0)
            aiCollider.SetActive(checkIsVisiable());
    }
}
