namespace Korvane.Game;

// The briefing of the chosen level, campaign or boss.
public sealed partial class MissionUI
{
    private const float DropIconHeight = 40f;
    private const int AllStarBits = 0b111;

    private static int staminaCost =>
        FileData.checkIsBossLevel(GameData.level) ? GlobalDefine.BOSS_ENERGY_COUNT : GlobalDefine.ENERGY_COUNT;

    private static MissionCvsReader.Level levelRow => MissionCvsReader.instance.getLevel(GameData.level);

    /// <summary>Goes on to the loadout if there is stamina enough. None is spent yet.</summary>
    public void upgrade()
    {
        var isTeaching = !FileData.checkHavePassBattleUI();
        if (FileData.enemyCount < staminaCost)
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

        TeachUI.instance.startLevelEnd();
        TeachUI.instance.startBattleStart();
    }

    /// <summary>Lists the three star conditions and marks those that are met.</summary>
    public void howToGetStarTips()
    {
        var saved = FileData.levelStar[GameData.level - 1];
        var mask = saved is > 0 and <= AllStarBits ? saved : 0;
        string[] conditions = [localize("1.Mission completed"), localize("2.No death"), localize("3.Kill all enemies")];
        bool[] isMet = [(mask & 1) != 0, (mask & 2) != 0, (mask & 4) != 0];
        ItemUI.instance.displayTipsItem(conditions, isMet, ItemUI.TIPS_STATE.other);
    }

    private void displayMissionDes()
    {
        missionUnit.Node.SetActive(true);
        playMissionDesAni(true);

        var row = levelRow;
        var stars = FileData.getLevelStarCount(GameData.level - 1);
        missionUnit.missionName.Text = localize(row.levelName);
        missionUnit.missionDes.Text = LocalizationText.GetLocalizeTextByKey(row.levelDes);
        missionUnit.stamiaLabel.Text = $"-{staminaCost}";
        displayTasks(row, isReplay: stars > 0);
        for (var i = 0; i < missionUnit.starUnitArray.Length; i++)
            missionUnit.starUnitArray[i].display(i < stars);
        for (var slot = 0; slot < row.dropIndex.Length; slot++)
            displayDrop(slot, row.dropIndex[slot]);

        if (FileData.checkHavePassBattleUI())
        {
            Platform.showFreatureView(1);
            return;
        }

        TeachUI.instance.levelEnd();
        TeachUI.instance.startLevelStart();
    }

    private void displayTasks(MissionCvsReader.Level row, bool isReplay)
    {
        var reward = 0;
        for (var i = 0; i < missionUnit.taskDes.Length; i++)
        {
            var label = missionUnit.taskDes[i];
            if (i >= row.task.Count)
            {
                hide(label.Node, missionUnit.taskCircle[i]);
                continue;
            }

            label.Text = row.task[i].taskDes;
            reward += row.taskAward[i];
            if (MobileLayer.checkUIHaveAni())
            {
                label.Node.Require<TweenAnthorRelative>().Restart();
                label.Node.Require<FadeTween>().Restart();
            }
        }

        missionUnit.totalAllRewardLabel.Text = $"{(isReplay ? reward / 2 : reward)}";
    }

    private void displayDrop(int slot, int item)
    {
        var icon = missionUnit.missionDestribePicecButton[slot];
        ref var glow = ref missionUnit.missionDestribePicecButtonLight[slot];
        var isUsed = item != 0;

        show(missionUnit.missionDestribePicecButtonBackground[slot].Node, isUsed);
        show(icon.Node, isUsed);
        show(missionUnit.missionDestribeHowToGet[slot], isUsed && item == GameData.howToGetIndex);
        hide(glow?.Node);
        if (isUsed)
            MainUI.instance.displayAwardIcon(icon, ref glow, item, dropKind(item), DropIconHeight);
    }

    private static void displayDropTips(int slot)
    {
        var item = levelRow.dropIndex[slot];
        var row = ItemCvsReader.instance.getItemProperty(item);
        var tips = MainUI.instance.describeAward(item, dropKind(item));
        tips.itemDes = row.itemDestribe;
        tips.itemIndex = row.itemIndex;
        tips.itemType = GlobalDefine.AWARD_TYPE.PIECE;
        ItemUI.instance.displayTipsItem(tips, ItemUI.TIPS_STATE.other);
    }

    /// <summary>A drop that is not a scrap has its reward code as its item number.</summary>
    private static GlobalDefine.AWARD_TYPE dropKind(int item) =>
        ItemCvsReader.instance.getItemProperty(item).myItemType == ItemCvsReader.ItemType.PIECE
            ? GlobalDefine.AWARD_TYPE.PIECE
            : (GlobalDefine.AWARD_TYPE)item;

    private void leaveBriefing()
    {
        Platform.hideFreatureView();
        playMissionDesAni(false);

        // A how-to-get link can lead from a boss's loadout to a campaign level without ending boss mode.
        if (BossUI.instance.isBoss && FileData.checkIsBossLevel(GameData.level))
            BossUI.instance.bossDiffDisplay();
        else
            display(STATE.chooseCommonLevel);
    }
}
