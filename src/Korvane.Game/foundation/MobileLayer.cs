/*
 * Sorts the device into one of five tiers by screen width and memory, and turns the tier into
 * yes-or-no answers for drawing, animation and sound. AudioUnLoad calls init when it is created,
 * and from then on the checks compare the stored layer with a tier, so the answers stay the same
 * unless something writes to layer. The tiers are ordered numbers and the comparisons rely on that
 * order. Some questions answer true on weak devices and others on strong ones, so read the
 * comparison before using one.
 */
namespace Korvane.Game;

/// <summary>The device's performance tier, and one named question for each thing that a weak device does without.</summary>
public static class MobileLayer
{
    /// <summary>
    /// The numbers must rise with the strength of the device, because the checks use less-than and
    /// greater-than. This one is a real tier, the weakest, and not a mark for "undecided".
    /// </summary>
    public const int NO_USE_MOBILE = -1;
    public const int SMALL_MOBILE = 0;
    public const int COMMON_MOBILE = 1;
    public const int GOOD_MOBILE = 2;
    public const int BEST_MOBILE = 3;

    /// <summary>
    /// Until init has run this is the weakest tier, so an early question is answered for such a
    /// device: checkHaveFog gives false and checkAudioNotHave gives true.
    /// </summary>
    public static int layer = NO_USE_MOBILE;

    private static bool isInit;

    /// <summary>Decides the tier, once in a run.</summary>
    public static void init()
    {
        // A later call leaves the tier alone, even if the screen has changed size since.
        if (!Once.isFirst(ref isInit))
            return;

        // The first matching arm wins, so width decides before memory is looked at: a screen 480
        // wide is SMALL_MOBILE whatever its memory. Above 500, one poor figure is enough to lower
        // the tier. With 2048 MB of memory, 64 MB of graphics memory gives COMMON_MOBILE, 100
        // gives GOOD_MOBILE and 110 gives BEST_MOBILE.
        layer = (width: Screen.Width, memory: Device.SystemMemoryMb, graphics: Device.GraphicsMemoryMb) switch
        {
            { width: <= 350 } => NO_USE_MOBILE,
            { width: <= 500 } => SMALL_MOBILE,
            { memory: <= 350 } or { graphics: <= 64 } => COMMON_MOBILE,
            { memory: < 850 } or { graphics: < 110 } => GOOD_MOBILE,
            _ => BEST_MOBILE,
        };
    }

    public static bool checkIsNoUseMobile() => layer == NO_USE_MOBILE;
    public static bool checkHaveFog() => layer > SMALL_MOBILE;
    public static bool checkUseSamllTerrain() => layer < SMALL_MOBILE;
    /// <summary>
    /// This and checkStageTreeDeleteAll differ on GOOD_MOBILE alone, where this is false and the
    /// other true.
    /// </summary>
    public static bool checkStageDeleteAll() => layer < GOOD_MOBILE;
    public static bool checkStageTreeDeleteAll() => layer < BEST_MOBILE;
    public static bool checkStageNotHaveAni() => layer < GOOD_MOBILE;
    public static bool checkUseEasyWaterShade() => layer < GOOD_MOBILE;
    public static bool checkTargetPlaceLightActive() => layer < BEST_MOBILE;
    public static bool checkStageAddExtraFire() => layer < BEST_MOBILE;
    public static bool checkDizedevHaveBest() => layer > SMALL_MOBILE;
    public static bool checkObjDelete() => layer < SMALL_MOBILE;

    public static bool checkShipShadowDelete() => layer <= SMALL_MOBILE;
    public static bool checkShipHailangDelete() => layer < BEST_MOBILE;
    public static bool checkShipDeleteDropWater() => layer < BEST_MOBILE;
    public static bool checkBuildingShadowDelete() => layer < GOOD_MOBILE;
    public static bool checkAISmokeNotHave() => layer < BEST_MOBILE;
    public static bool checkAIRotateSpeedUp() => layer < GOOD_MOBILE;
    public static bool checkAIDataFix() => layer <= SMALL_MOBILE;
    public static bool checkAIAttackNotRotate() => layer < GOOD_MOBILE;
    /// <summary>
    /// The tier is tested first, so Func.checkPersonCanDelete is asked only on the two weakest
    /// tiers.
    /// </summary>
    public static bool checkCanDeletePerson() => layer <= SMALL_MOBILE && Func.checkPersonCanDelete();
    public static bool checkAIChangeBigger() => layer <= SMALL_MOBILE;
    public static bool checkAIEveryFrameUpdate() => layer > SMALL_MOBILE;
    public static bool checkPlaneSlow() => layer < GOOD_MOBILE;

    public static bool checkAIBulletNotHaveDoublePanel() => layer < GOOD_MOBILE;
    public static bool checkSelfBulletNotHave() => layer < BEST_MOBILE;
    public static bool checkSelfBulletClipParticle() => layer < GOOD_MOBILE;
    public static bool checkMissileSmokeParticle() => layer < GOOD_MOBILE;
    public static bool checkBigMissileSmokeParticle() => layer < BEST_MOBILE;
    public static bool checkBigMissileTrailNotHaveSmoke() => layer < BEST_MOBILE;
    public static bool checkBigMissileTrailNotHaveRender() => layer <= SMALL_MOBILE;
    public static bool checkParticleNotHaveSplash() => layer < BEST_MOBILE;
    public static bool checkParticleNotHaveSmoke() => layer < GOOD_MOBILE;
    public static bool checkShineBackPanelHave() => layer > COMMON_MOBILE;
    public static bool checkStageExplosionNotHaveSmoke() => layer < GOOD_MOBILE;
    public static bool checkBulletCastEveryFrame() => layer > COMMON_MOBILE;
    public static bool checkSelfShotNotHaveShine() => layer < GOOD_MOBILE;
    public static bool checkSelfWeaponPanelShineNotUpdate() => layer < BEST_MOBILE;
    public static bool checkParticleChangeBigger() => layer <= SMALL_MOBILE;
    public static bool checkWeaponShinePanelDelete() => layer <= SMALL_MOBILE;
    public static bool checkMobileLimitScale() => layer < SMALL_MOBILE;
    public static bool checkColliderNotAllRight() => layer <= SMALL_MOBILE;
    public static bool checkGuangzhuHaveGood() => layer > SMALL_MOBILE;

    public static bool checkNotHaveShadow() => layer < GOOD_MOBILE;
    public static bool checkUIHaveParticle() => layer > GOOD_MOBILE;
    public static bool checkUIHaveTree() => layer > COMMON_MOBILE;
    /// <summary>
    /// Where this is false, MobileLayerUICheck destroys its node as it starts.
    /// </summary>
    public static bool checkUIHaveAni() => layer > COMMON_MOBILE;
    public static bool checkUpgradeStarHaveShader() => layer > SMALL_MOBILE;
    public static bool checkHealthIsGui() => layer < SMALL_MOBILE;
    /// <summary>
    /// This and checkLableChangeBig match one tier each, so they are never both true.
    /// </summary>
    public static bool checkLabelChangeBiggest() => layer == NO_USE_MOBILE;
    public static bool checkLableChangeBig() => layer == SMALL_MOBILE;
    public static bool checkWeaponShotPosMove() => layer <= SMALL_MOBILE;

    public static bool checkHaveSpeedLine() => layer > COMMON_MOBILE;
    public static bool checkPlaneShaderBest() => layer > COMMON_MOBILE;

    public static bool checkAudioNotHave() => layer <= SMALL_MOBILE;
    /// <summary>
    /// True on BEST_MOBILE only. Elsewhere AudioUnLoad takes 0 as its battle volume, and its
    /// resumeAudio does nothing.
    /// </summary>
    public static bool checkPlayGameHaveBackgroundAudio() => layer > GOOD_MOBILE;
    public static bool checkAudioReduce() => layer <= SMALL_MOBILE;
}
