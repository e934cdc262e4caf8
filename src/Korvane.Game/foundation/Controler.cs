/*
 * Holds references and no logic, so that components need only this one object to find the others.
 * A field has no initial value, and code that reads one depends on the scene having set it before.
 * The pads and developer overlays reach the plane, the weapons, the map and the pool this way.
 */
namespace Korvane.Game;

/// <summary>The hub through which a scene's controllers and screens reach each other. Each scene sets only its own.</summary>
public sealed class Controler : Component
{
    [Late] public CT_Game ct_game;
    [Late] public CT_Start ct_start;
    [Late] public CT_Camera ct_camera;
    [Late] public CT_CameraShake ct_cameraShake;
    /// <summary>
    /// The older move pad drives this with movePlane and stopPlane, and off the phone hands it to
    /// KeySteering in every frame.
    /// </summary>
    [Late] public CT_Plane ct_plane;
    [Late] public CT_Operate ct_oprate;
    /// <summary>
    /// The weapon overlay reads its slot list in each draw once the game has started, so it must be
    /// set by then.
    /// </summary>
    [Late] public CT_Weapon ct_weapon;
    /// <summary>
    /// Its mapParent is the first subtree whose vertices the texture overlay counts, and switches
    /// on.
    /// </summary>
    [Late] public CT_Scene ct_scene;
    [Late] public CT_Para ct_para;
    [Late] public CT_Score ct_score;
    [Late] public CT_Mission ct_mission;
    [Late] public CT_Result ct_result;
    [Late] public CT_PickUp ct_pickUp;
    [Late] public CT_TargetPlace ct_targetPlace;
    [Late] public CT_AIDie ct_aiDie;
    [Late] public CT_GrounpDie ct_grounpDie;
    [Late] public CT_GrounpStateDisplay ct_grounpStateDisplay;
    [Late] public CT_Achievement ct_ach;
    [Late] public CT_DailyMission ct_daily;
    [Late] public CT_Teach ct_teach;
    [Late] public CT_Aim ct_aim;
    [Late] public CT_Particle ct_particle;

    [Late] public Velt_PlaneMove veltPlaneMove;
    [Late] public Velt_WeaponShoot veltWeaponShoot;
    [Late] public Velt_BulletShoot veltBulletShoot;
    [Late] public Velt_Radiu veltRadiu;
    [Late] public Velt_Health veltHealth;
    [Late] public Velt_Mission veltMission;
    [Late] public Velt_Start veltStart;
    [Late] public Velt_Play veltPlay;
    [Late] public Velt_End veltEnd;
    [Late] public Velt_Pause veltPause;
    [Late] public Camera veltCamera;

    [Late] public EnemyAI enemyAI;
    [Late] public FriendAI friendAI;
    [Late] public DieAI dieAI;
    [Late] public MyPlane plane;
    /// <summary>
    /// Its node is the second subtree in that count, which therefore needs a scene that sets both.
    /// </summary>
    [Late] public Pool pool;
    [Late] public GravityList gravityList;
    [Late] public TimeSlow timeSlow;

    [Late] public AchievementUI achievementUI;
    [Late] public DailyMissionUI dailyMissionUI;
    [Late] public SlotUI slotUI;
    [Late] public MonthSignUI monthSignUI;
    [Late] public AwardUI awardUI;
    [Late] public MainUI mainUI;
    [Late] public StartUI startUI;
    [Late] public StoreUI storeUI;
    [Late] public MissionUI missionUI;
    [Late] public UpgradeUI upgradeUI;
    [Late] public ItemUI itemUI;
    [Late] public CameraUI cameraUI;
    [Late] public NotAllowClickUI notAllowClickUI;
    [Late] public NotifyUI notifyUI;
    [Late] public PlaneFly planeFly;
}
