/*
 * Fills the briefing from GameData.level, which the caller has to set first, and handles the two
 * ways out of it. displayRightNow calls displayMissionDes once the views exist; upgrade goes
 * forward to the loadout and leaveBriefing goes back to the list the level came from. During
 * teaching, the same steps also move the TeachUI chain along, so their order matters. The view is
 * reused from level to level, so what one level shows must be overwritten for the next.
 */
namespace Korvane.Game;

// The briefing of the chosen level, campaign or boss.
public sealed partial class MissionUI
{
    private const float DropIconHeight = 40f;

    /// <summary>Goes on to the loadout if there is stamina enough. None is spent yet.</summary>
    public void upgrade()
    {
        // Read before anything changes, since it decides both the early exit and the teaching
        // steps at the end.
        bool isTeaching = !FileData.checkHavePassBattleUI();
        // enemyCount is the stamina owned. Having exactly the cost is enough.
        if (FileData.enemyCount < GameData.staminaCost)
        {
            // The next step would block input around a button of the loadout, which is not on show.
            if (isTeaching)
                TeachUI.instance.interrupt();
            ItemUI.instance.displayEnemy();
            return;
        }

        Platform.hideFreatureView();
        playMissionDesAni(false);
        MainUI.instance.myState = MainUI.STATE.upgrade;
        UpgradeUI.instance.display(UpgradeUI.FROM.mission);
        if (!isTeaching)
            return;

        // The loadout has to be open by now, because the step begun here blocks input around one
        // of its buttons.
        TeachUI.instance.startLevelEnd();
        TeachUI.instance.startBattleStart();
    }

    public void howToGetStarTips() => LevelStars.explain(LevelStars.saved(GameData.level));

    private void displayMissionDes()
    {
        missionUnit.Node.SetActive(true);
        playMissionDesAni(true);

        var row = GameData.levelRow;
        // Star records count from 0, so level 5 reads entry 4. A single star is enough to make the
        // level a replay, which decides the coins shown.
        int stars = FileData.getLevelStarCount(GameData.level - 1);
        missionUnit.missionName.Text = localize(row.levelName);
        missionUnit.missionDes.Text = localize(row.levelDes);
        missionUnit.stamiaLabel.Text = $"-{GameData.staminaCost}";
        displayTasks(row, isReplay: stars > 0);
        for (int i = 0; i < missionUnit.starUnitArray.Length; i++)
            missionUnit.starUnitArray[i].display(i < stars);
        for (int slot = 0; slot < row.dropIndex.Length; slot++)
            displayDrop(slot, row.dropIndex[slot]);

        if (!TeachUI.isBattleChainDue)
        {
            Platform.showFreatureView(1);
            return;
        }

        TeachUI.instance.levelEnd();
        TeachUI.instance.startLevelStart();
    }

    private void displayTasks(MissionCvsReader.Level row, bool isReplay)
    {
        for (int i = 0; i < missionUnit.taskDes.Length; i++)
        {
            var label = missionUnit.taskDes[i];
            if (i >= row.task.Count)
            {
                hide(label.Node, missionUnit.taskCircle[i]);
                continue;
            }

            label.Text = row.task[i].taskDes;
            // The labels are reused, so their entrance tweens have to be started again for each
            // briefing.
            if (MobileLayer.checkUIHaveAni())
            {
                label.Node.Require<TweenAnthorRelative>().Restart();
                label.Node.Require<FadeTween>().Restart();
            }
        }

        missionUnit.totalAllRewardLabel.Text = $"{row.coinsFor(isReplay)}";
    }

    /// <summary>
    /// Item 0 marks an empty slot, whose icon, background and how-to-get mark are all hidden.
    /// </summary>
    private void displayDrop(int slot, int item)
    {
        var icon = missionUnit.missionDestribePicecButton[slot];
        // Held by reference, so that a glow assigned by displayAwardIcon ends up in the view's
        // array and can be hidden next time.
        ref var glow = ref missionUnit.missionDestribePicecButtonLight[slot];
        bool isUsed = item != 0;

        show(missionUnit.missionDestribePicecButtonBackground[slot].Node, isUsed);
        show(icon.Node, isUsed);
        show(missionUnit.missionDestribeHowToGet[slot], isUsed && item == GameData.howToGetIndex);
        // The slot may still carry the glow of the previous level's item, so it goes before the
        // new icon is drawn.
        hide(glow?.Node);
        if (isUsed)
            MainUI.instance.displayAwardIcon(icon, ref glow, item, Drops.kindOf(item), DropIconHeight);
    }

    private static void displayDropTips(int slot) => Drops.describe(GameData.levelRow.dropIndex[slot]);

    /// <summary>
    /// A boss level returns to the difficulty list, which chooseBossDiff had only hidden; any other
    /// level goes through display again to rebuild the level select.
    /// </summary>
    private void leaveBriefing()
    {
        Platform.hideFreatureView();
        playMissionDesAni(false);

        // A how-to-get link can lead from a boss's loadout to a campaign level without ending boss mode.
        if (BossUI.instance.isBoss && GameData.isBossLevel)
            BossUI.instance.bossDiffDisplay();
        else
            display(STATE.chooseCommonLevel);
    }
}
