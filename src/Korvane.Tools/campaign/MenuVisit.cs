namespace Korvane.Tools;

/// <summary>Finds the way between the title, the main menu and a battle by clicks, doing whatever a tutorial asks.</summary>
internal sealed class MenuVisit(GameHost host)
{
    /// <summary>No animation blocks input for this long, so a block that lasts is a tutorial's.</summary>
    private const float LongestAnimation = 5;

    private const int MostSteps = 12;

    public static bool IsOffToBattle => ApplicationLoadMessage.toLevel == SceneIndex.Battle || UpgradeUI.instance.isBattle;

    private static bool IsInputFree =>
        NotAllowClickUI.instance is { isAllow: true, isCircle: false } && !ItemUI.instance.isEasyTipsShow;

    private static MainUI.STATE OnTop => ItemUI.instance.state;

    /// <summary>Throws rather than go on for ever when the step has no effect.</summary>
    public static void RepeatUntil(Func<bool> isDone, Action step, string failure)
    {
        for (int steps = 0; !isDone(); steps++)
        {
            if (steps == MostSteps)
                throw new InvalidOperationException($"{failure} on the screen \"{OnTop}\".");
            step();
        }
    }

    /// <summary>Backs out of any screen, notice or offer as far as the main menu, unless a tutorial leads into battle.</summary>
    public void ReturnToHangar()
    {
        FollowTutorial();
        RepeatUntil(() => IsOffToBattle || OnTop == MainUI.STATE.main, StepTowardHangar, "There is no way to the main menu");
    }

    /// <summary>Clicks a control, and sees through any tutorial that it starts.</summary>
    public void Use(Node control)
    {
        host.Click(control);
        FollowTutorial();
    }

    public void Open(int mainButtonSign) => Use(MainUI.instance.ButtonOf(mainButtonSign));

    /// <summary>It takes a second try when the Battle button answers with the tip on ammunition.</summary>
    public void SetOffFor(int level) => RepeatUntil(() => IsOffToBattle, () => PressBattle(level), "The battle does not begin");

    public void LeaveResult(bool isWon)
    {
        host.Click(isWon ? Velt_End.instance.successNextLevel : Velt_End.instance.failUpgrade);
        MenuSetup.Arrive(host);
    }

    private void StepTowardHangar()
    {
        if (OnTop == MainUI.STATE.start && !StartUI.instance.isLift)
            host.Click(StartUI.instance.startButton);
        else
            host.Back();
        FollowTutorial();
    }

    private void PressBattle(int level)
    {
        ReturnToHangar();
        if (FileData.checkIsBossLevel(level))
            ChooseBoss(level);
        else
            ChooseCampaignLevel(level);

        Use(MissionUI.instance.missionUnit.missionDestribeNextButton);
        Use(UpgradeUI.instance.upgradeChooseWeaponTypeUnit.battleButton);
    }

    private void ChooseBoss(int level)
    {
        Open(UiSign.MAIN_BOSS);
        Use(BossUI.instance.bossUnit.bossTypeButton[Bosses.KindOf(level)]);
        Use(BossUI.instance.bossUnit.bossDiffButton[Bosses.DifficultyOf(level)]);
    }

    private void ChooseCampaignLevel(int level)
    {
        Open(UiSign.MAIN_BATTLE);
        if (OnTop == MainUI.STATE.tips)
            host.Back();

        var (select, page) = (MissionUI.instance.missionUnit, (level - 1) / MissionUI.LEVELS_PER_PAGE);
        var arrow = MissionUI.instance.chooseLevelPageIndex < page ? select.nextLevelPageButton : select.beforeLevelPageButton;
        RepeatUntil(() => MissionUI.instance.chooseLevelPageIndex == page, () => Use(arrow), "The page does not turn");
        Use(select.levelUnitArray[level - 1].mapSprite.Node);
    }

    private void FollowTutorial() => RepeatUntil(ComesToRest, DoAsShown, "Input stays blocked");

    /// <summary>Waits for input to be free for a while, since one block often follows another.</summary>
    private bool ComesToRest()
    {
        while (host.RunUntil(() => IsOffToBattle || IsInputFree, LongestAnimation))
        {
            if (IsOffToBattle || !host.RunUntil(() => !IsInputFree, seconds: 0.5f))
                return true;
        }

        return false;
    }

    /// <summary>A step of a tutorial leaves one control within reach, or else waits for a touch anywhere.</summary>
    private void DoAsShown()
    {
        if (Scenes.FindAll<Velt_BaseButton>().FirstOrDefault(button => Picking.CanReach(button.Node)) is { } pointedAt)
            host.Click(pointedAt);
        else
            host.Tap(Screen.Size / 2);
    }
}
