namespace Korvane.Game;

/// <summary>
/// Shows the health bars of the units ahead of the player. An alternative to <see cref="Velt_Health"/>'s own choice, so a
/// scene holds one or the other.
/// </summary>
public sealed class CT_Health : Component
{
    public required Controler controler;

    /// <summary>Templates of a health bar's parts.</summary>
    public required ScreenPicture allHealthBackground, nowEnemyHealth, nowFriendHealth;

    public ScreenPicture cloneAllHealthBackground() => copyOf(allHealthBackground);

    public ScreenPicture cloneEnemyNowHealth() => copyOf(nowEnemyHealth);

    public ScreenPicture cloneFriendNowHealth() => copyOf(nowFriendHealth);

    public void checkInView()
    {
        const float Reach = GlobalDefine.AI_DISPLAY_DISTANCE;
        foreach (var unit in controler.enemyAI.baseAIList)
        {
            if (!AIType.checkCanDisplayHealth(unit.type) || !unit.Node.IsActive || unit.isDie)
                continue;

            bool isNear = Func.getDis(unit.Node.Position, controler.ct_camera.Node.Position) < Reach * Reach;
            if (isNear && controler.plane.isInTrackMissileShotBounds(unit.cameraView))
                unit.startSee();
            else
                unit.endSee();
        }
    }

    protected override void OnFrame() => checkInView();

    private static ScreenPicture copyOf(ScreenPicture picture) => picture.Node.Clone().Require<ScreenPicture>();
}
