/*
 * Brings battles to chosen moments by calling the game's own mission, interface and tutorial
 * methods. Most views go through Screen, which has Fly start a level and play 2.2 seconds, then
 * opens something and plays on until it is to be seen; Tip and Result build on the same flight.
 * Opening skips that flight and shows a level's first moments, while Fight and Moments start
 * battles of their own. A view's delays are part of its picture, since animations are caught
 * wherever the clock stops.
 */
namespace Korvane.Tools;

/// <summary>Every screen and tip of a battle, each opened by the rules in a real level.</summary>
public sealed class BattleScreenViews : IViewSet
{
    private const int PlainLevel = 4;
    private const int TrialLevel = GlobalDefine.GIVE_PLANE_TRACKING_MISSILE;

    public IEnumerable<View> Views =>
    [
        Opening("battle-start", host => new BattleSetup(2).Load(host)),
        Opening("battle-countdown", host => new BattleSetup(PlainLevel).Load(host)),
        Opening("battle-help", host => new BattleSetup(1) { ShowsTips = true }.Start(host)),
        Opening("battle-trial", host => new BattleSetup(TrialLevel).Load(host), seconds: 4),
        new("battle-hud", shoot => Fight(shoot, level: 2)),
        new("battle-hud-sand", shoot => Fight(shoot, FirstLevelOn(map: 3))),
        new("battle-hud-snow", shoot => Fight(shoot, FirstLevelOn(map: 6))),
        new("battle-hud-moments", Moments),
        Screen("battle-pause", hub => hub.veltPlay.pauseStart()),
        Screen("battle-shop", hub => hub.itemUI.displayPurchaseBuyItem()),
        Screen("battle-revive", ShootDown, seconds: 2.6f),
        Screen("battle-failure", hub => hub.ct_mission.missionFail(), seconds: 2.6f),
        Screen("battle-success", Win, seconds: 4.5f),
        Screen("battle-success-stars", Win, seconds: 1.12f),
        Screen("battle-cleared", hub =>
        {
            hub.ct_mission.missionSuccess();
            hub.veltPlay.allDie();
            hub.notifyUI.notify(AchievementCvsReader.ACHIEVEMENT_TYPE.KILL_TANK);
        }),
        Screen("battle-toast", hub => hub.itemUI.displayEasyTipsItem(LocalizationText.GetLocalizeTextByKey("Lack diamonds"))),
        Screen("battle-stamina", hub => hub.itemUI.displayEnemy()),
        Result("battle-star-help", hub => hub.veltEnd.successStarTips),
        Result("battle-drop", hub => hub.veltEnd.pieceBackground[0]),

        Tip("steer", tips => tips.teachStart(), seconds: 3.2f),
        Tip("fire", tips =>
        {
            // The state is set before the call, because targetInAim serves both this tip and the
            // mission tip, which differ only in the state it finds.
            tips.myState = CT_Teach.STATE.gravityToAim;
            tips.targetInAim();
        }),
        Tip("move", tips => tips.moveDirTeachStart()),
        Tip("mission", tips =>
        {
            tips.myState = CT_Teach.STATE.lookAtTargetToTargetInCircle;
            tips.targetInAim();
        }),
        Tip("radar", tips => tips.radarTeachStart()),
        Tip("repair", tips => tips.teachResumeHealthStart()),
        Tip("ammunition", tips => tips.teachResumeWeaponStart()),
        Tip("power", tips =>
        {
            CT_CameraShotFarAndNear.instance.buttonTweenScale.SetSubtreeActive(true);
            tips.teachPowerStart();
        }),
        Tip("zone", tips =>
        {
            Velt_Play.instance.updateTargetPlaceProgress(0.3f);
            tips.teachMissionProgressStart();
        }),
        Tip("armour", tips =>
        {
            Velt_Play.instance.over();
            tips.teachHealthStart();
        }),

        Studio.Sheet("pickup-all", Enum.GetValues<PickUp.TYPE>().Select(type => Studio.Template(PickupModels.PathOf(type)))),
        Screen("pickup-in-flight", LayOutPickups, seconds: 2),
    ];

    /// <summary>
    /// Plays only the given seconds after loading, so the default picture is of the level at 0.6
    /// seconds. The setup may be loaded or started; what Start returns is dropped.
    /// </summary>
    private static View Opening(string name, Action<GameHost> load, float seconds = 0.6f) => new(name, shoot =>
    {
        load(shoot.Host);
        shoot.Host.Run(seconds);
    });

    /// <summary>
    /// The common beginning of Screen, Tip and Result. Their own seconds come on top of these 2.2:
    /// the revive screen is pictured 2.2 + 2.6 = 4.8 seconds into the level.
    /// </summary>
    private static Controler Fly(Shoot shoot)
    {
        var hub = new BattleSetup(PlainLevel) { Outfit = Outfit.EveryKind }.Start(shoot.Host);
        shoot.Host.Run(2.2f);
        return hub;
    }

    private static View Screen(string name, Action<Controler> open, float seconds = 0.6f) => new(name, shoot =>
    {
        open(Fly(shoot));
        shoot.Host.Run(seconds);
    });

    /// <summary>
    /// A Screen whose opener gets the tutorial in place of the whole hub. The shared beginning of
    /// the names lets battle-tip pick out all the tips.
    /// </summary>
    private static View Tip(string name, Action<CT_Teach> open, float seconds = 2) =>
        Screen($"battle-tip-{name}", hub => open(hub.ct_teach), seconds);

    /// <summary>
    /// Taps a button on the results screen. The button comes as a function because it is looked up
    /// in this battle's hub, after the win has played out. The wait of 4.5 seconds is that of
    /// battle-success, so the tap falls on the screen pictured there.
    /// </summary>
    private static View Result(string name, Func<Controler, Node> button) => new(name, shoot =>
    {
        var hub = Fly(shoot);
        Win(hub);
        shoot.Host.Run(4.5f);
        shoot.Host.TapOn(button(hub));
        shoot.Host.Run(0.5f);
    });

    /// <summary>
    /// The award goes in before the mission ends, so that the results are drawn up with it already
    /// there.
    /// </summary>
    private static void Win(Controler hub)
    {
        hub.ct_result.destroyAward = 486;
        hub.ct_mission.missionSuccess();
        hub.veltPlay.over();
    }

    /// <summary>
    /// One missile hit as large as the helicopter's full health.
    /// </summary>
    private static void ShootDown(Controler hub) =>
        hub.ct_plane.reduceHealth(Weapon.TYPE.missile, hub.plane.allHealth, Vector3.UnitZ);

    /// <summary>
    /// Four snaps of a single battle, each going on from the state the last one left, so the steps
    /// can't be reordered or taken alone. The time limit is set before init, which then runs with
    /// 93 in place.
    /// </summary>
    private static void Moments(Shoot shoot)
    {
        var hub = new BattleSetup(2) { Outfit = Outfit.EveryKind }.Start(shoot.Host);
        hub.ct_mission.allMission.limitTime = 93;
        hub.veltMission.init();
        hub.veltMission.animationTxt();
        shoot.Host.Run(0.7f);
        shoot.Snap("objectives");

        hub.ct_plane.reduceHealth(Weapon.TYPE.bullet, 0.7f * hub.plane.allHealth, Vector3.UnitZ);
        hub.veltPlay.updateTargetPlaceProgress(0.6f);
        CT_CameraShotFarAndNear.instance.supplyPercent(1);
        shoot.Host.Run(1.6f);
        shoot.Snap("damaged, in a zone, power ready");

        // The zone bar shown for the second snap would otherwise stay in the later ones.
        hub.veltPlay.hideTargetPlaceProgress();
        // All three controls go down in one step. The kits are snapped 0.3 seconds later, and the
        // power view after 2 seconds more.
        shoot.Host.Cockpit.Step(Control.RepairKit | Control.AmmunitionKit | Control.PowerView);
        shoot.Host.Run(0.3f);
        shoot.Snap("both kits");
        shoot.Host.Run(2);
        shoot.Snap("power view");
    }

    /// <summary>
    /// Goes through the campaign in order and throws if no level uses the map. The callers run it
    /// inside their staging, so naming the views doesn't search.
    /// </summary>
    private static int FirstLevelOn(int map) => LevelRewards.CampaignLevels.First(level => Func.levelToMapIndex(level) == map);

    /// <summary>Closes on the nearest enemy, and fires until the second kill.</summary>
    private static void Fight(Shoot shoot, int level)
    {
        const float firingRange = 330;
        var hub = new BattleSetup(level) { Outfit = Outfit.EveryKind }.Start(shoot.Host);
        var cockpit = shoot.Host.Cockpit;
        shoot.Host.RunUntil(() =>
        {
            // Looks anew at each step for the nearest living, active enemy, so the next target is
            // taken up as soon as one dies. The result is null while there is none.
            var target = hub.pool.aiParent.GetAllBelow<BaseAI>()
                .Where(unit => unit.Node.IsActive && !unit.isDie && !unit.grounpAI.isFriendly)
                .MinBy(unit => unit.distanceToPlane);
            var view = hub.ct_camera.myCamera.WorldToViewport(target?.underAttackCenter.Position ?? default);
            // How far the enemy is from the sight, in viewport units. A point behind the camera
            // has no useful projection, so a fixed sideways miss keeps the helicopter turning
            // until the enemy comes round.
            var miss = view.Z > 0 ? view.XY - hub.ct_aim.aimParent.Position.XY : Vector2.UnitX;
            // The game's distance is compared with a square, 330 * 330 = 108,900, which spares a
            // root. With no target the comparison is false, so the helicopter flies on.
            bool isNear = target?.distanceToPlane < firingRange * firingRange;
            // Steers by twice the miss, so 0.1 off gives 0.2 of stick. Height is corrected only
            // within range, where it also fires; farther off it just closes in.
            cockpit.Step(isNear ? Control.Fire1 | Control.Fire4 : Control.Forward, new(miss.X * 2, isNear ? miss.Y * 2 : 0));
            return hub.ct_result.destroyCount > 1;
        });
        // A last hit for a quarter of full health, pictured a quarter of a second later.
        hub.ct_plane.reduceHealth(Weapon.TYPE.missile, hub.plane.allHealth / 4, Vector3.UnitZ);
        shoot.Host.Run(0.25f);
    }

    private static void LayOutPickups(Controler hub)
    {
        var rig = hub.ct_plane.planeParent;
        // Places are in the rig's own space, so the row lies ahead whichever way it flies. Each
        // pickup is 30 further across and 30 deeper: the first at (-110, 20, 150), the second at
        // (-80, 20, 180).
        foreach (var (i, type) in Enum.GetValues<PickUp.TYPE>().Index())
            PickupModels.Of(type).Clone().Position = rig.PointToWorld(new(30 * i - 110, 20, 150 + 30 * i));
        hub.ct_targetPlace.targetBase.Clone().Position = rig.PointToWorld(new(150, -90, 480));
    }
}
