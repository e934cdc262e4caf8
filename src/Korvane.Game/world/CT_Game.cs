namespace Korvane.Game;

/// <summary>
/// Conducts a battle: starts it up, switches it into play and rebuilds it for a retry. Each call relies on those before it.
/// </summary>
public sealed class CT_Game : Component
{
    private const int TutorialLevel = 1;

    public required Controler controler;

    /// <summary>This battle is the trial flight of an aircraft and a missile that the player does not have to own.</summary>
    public bool isBuyPlaneWeaponLevel;

    private string oldStr = "";
    private int oldPlaneIndex;

    protected override void OnStart() => init();

    public void init()
    {
        beginAttempt();
        initMessage();
        controler.veltWeaponShoot.init();
        controler.veltPlaneMove.init();
        initScreens();
        controler.veltStart.init();
        Platform.levelDiff(Reports.LevelStarted, GameData.level);
    }

    public void playStartInit()
    {
        GameData.gameStart = true;
        GameData.isFullState = false;
        controler.friendAI.grounpSetFlush();
        controler.enemyAI.grounpSetFlush();
        controler.ct_weapon.init();
        controler.veltMission.init();
        controler.veltMission.animationTxt();
        controler.veltRadiu.init();
        CT_CameraShotFarAndNear.instance.init();
        controler.veltMission.startTiming();
        controler.itemUI.playState = Velt_Play.STATE.play;
        controler.ct_oprate.init();
        if (GameData.isTeach)
            CT_Teach.instance.setTargetMissileFalse();
    }

    /// <summary>Rebuilds the battle in place. The tables, the map and the trial stay as they are.</summary>
    public void reset()
    {
        GameData.progress = 0;
        beginAttempt();
        controler.veltStart.init(true);
        resetBattle();
        controler.veltRadiu.reset();
        controler.veltHealth.reset();
        controler.veltPlaneMove.reset();
        initScreens();
        Platform.levelDiff(Reports.LevelStarted, GameData.level);
    }

    /// <summary>Takes the trial aircraft back on the way out to the menu; <paramref name="isSucc"/> is 1 after a win.</summary>
    public void resetPlane(int isSucc)
    {
        if (!TrialFlight.isCurrentLevel)
            return;

        FileData.choosePlaneIndex = oldPlaneIndex;
        FileData.planeLoadWeaponStr[TrialFlight.Plane] = oldStr;
        if (isSucc == 1 && !FileData.checkThisPlaneBuy(TrialFlight.Plane)
            && !WeaponPropertyCvsReader.instance.requireWeapon(TrialFlight.Weapon).isOwned)
            GameData.isBuyPlaneWeaponCombine = true;
    }

    private static void beginAttempt()
    {
        GameData.gameMissionComplete = GameData.MissionRunning;
        GameData.gameStart = false;
        GameData.isTeach = GameData.level == TutorialLevel && !FileData.checkHavePassLevelOne();
    }

    private static void readTables()
    {
        BossCvsReader.instance.init();
        AITypeCvsReader.instance.init();
        GrounpCvsReader.instance.init();
        WeaponTypeCvsReader.instance.init();
        MissionCvsReader.instance.init();
        AIPoolCreaterCvsReader.instance.init();
        WeaponPropertyCvsReader.instance.init();
        PlaneLoadCvsReader.instance.init();
        AchievementCvsReader.instance.init();
        DailyMissionCvsReader.instance.init();
        ItemCvsReader.instance.init();
    }

    private void initMessage()
    {
        FileData.init();
        preHandlePlane();
        GlobalDefine.init();
        AIType.init();
        GameData.init();
        readTables();
        controler.pool.init();
        controler.veltHealth.init();
        controler.ct_scene.init();
        controler.ct_mission.init();
        controler.ct_start.init();
        controler.ct_plane.init();
        controler.ct_oprate.init();
        controler.ct_camera.init();
        controler.enemyAI.init();
        controler.friendAI.init();
        controler.ct_para.init();
    }

    private void initScreens()
    {
        controler.veltPlay.init();
        controler.veltPause.init();
        controler.veltEnd.init();
    }

    private void resetBattle()
    {
        controler.dieAI.reset();
        controler.ct_plane.reset();
        controler.ct_oprate.init();
        controler.pool.reset();
        controler.enemyAI.reset();
        controler.friendAI.reset();
        controler.ct_mission.reset();
        controler.ct_camera.reset();
        controler.ct_pickUp.reset();
        controler.veltWeaponShoot.reset();
        controler.ct_weapon.reset();
        controler.ct_result.reset();
        controler.ct_scene.reset();
    }

    /// <summary>Lends the trial aircraft, in memory only, so that an interrupted trial leaves the save as it was.</summary>
    private void preHandlePlane()
    {
        isBuyPlaneWeaponLevel = TrialFlight.isCurrentLevel;
        if (!isBuyPlaneWeaponLevel)
            return;

        GameData.isBuyPlaneWeaponCombine = false;
        oldPlaneIndex = FileData.choosePlaneIndex;
        oldStr = FileData.planeLoadWeaponStr[TrialFlight.Plane];

        FileData.planeLoadWeaponStr[TrialFlight.Plane] = TrialFlight.lendTo(FileData.planeLoadWeaponStr[oldPlaneIndex]);
        FileData.choosePlaneIndex = GameData.planeIndex = TrialFlight.Plane;
    }
}
