/*
 * Lists views of the reward and boss screens, all but one started from the same save in the
 * hangar. The helpers start the game, write progress straight into FileData or GameData, and only
 * then open the screen, so that it opens on those values. LoginBonus differs: it prepares the save
 * and moves the clock before it boots the game itself. Views without a SnapAt just leave the
 * screen open.
 */
namespace Korvane.Tools;

/// <summary>The login bonus, the rewards hub's four pages and boss mode, each reached by playing.</summary>
public sealed class RewardViews : IViewSet
{
    private static readonly MenuSetup Regular = new() { LevelPass = 24, Coins = 18250, Diamonds = 135 };

    public IEnumerable<View> Views =>
    [
        new("rewards-login-bonus", shoot => LoginBonus(shoot.Host)),
        new("rewards-sign-in", shoot => OpenTab(shoot.Host, AwardUI.AwardState.sign)),
        new("rewards-daily-tasks", shoot => OpenTab(shoot.Host, AwardUI.AwardState.dailyMission)),
        new("rewards-achievements", shoot => OpenTab(shoot.Host, AwardUI.AwardState.achievement)),
        new("rewards-wheel", shoot => OpenTab(shoot.Host, AwardUI.AwardState.slot)),
        new("rewards-wheel-spin", shoot =>
        {
            OpenTab(shoot.Host, AwardUI.AwardState.slot);
            shoot.Host.Click(SlotUI.instance.startButton);
            shoot.SnapAt(1, 7);
        }),
        new("rewards-tutorial", shoot =>
        {
            var hub = Regular.Hangar(shoot.Host);
            FileData.teachHaveReward = 0;
            shoot.Host.Click(hub.mainUI.RewardsButton);
            shoot.Host.Run(2);
        }),
        new("boss-types", shoot => OpenBosses(shoot.Host)),
        new("boss-types-on-sunday", shoot =>
        {
            // Moved before the hangar starts, so the whole run sees the earlier day.
            shoot.Host.WallClock.Now -= TimeSpan.FromDays(1);
            OpenBosses(shoot.Host, wantedKind: 1);
        }),
        new("boss-difficulties", shoot =>
        {
            OpenBosses(shoot.Host, wantedKind: 0);
            shoot.Host.Use(BossUI.instance.bossUnit.bossTypeButton[0]);
        }),
    ];

    private static void LoginBonus(GameHost host)
    {
        // The order matters: the save is prepared, its bonus day is set and the clock moves on a
        // day, all before Boot starts a game that finds them.
        Regular.Prepare();
        FileData.setBoundsDay(2);
        host.WallClock.Now += TimeSpan.FromDays(1);
        MenuSetup.Boot(host);
        host.Run(5);
    }

    private static void OpenTab(GameHost host, AwardUI.AwardState tab)
    {
        var hub = Regular.Hangar(host);
        MakeProgress();
        host.Use(hub.mainUI.RewardsButton);
        // The buttons sit one place after the enum's values: a tab of value 0 is opened by element
        // 1.
        host.Use(AwardUI.instance.awardTypeArray[(int)tab + 1]);
    }

    private static void MakeProgress()
    {
        FileData.monthSignIndex = 12;
        // The position in each array is the task or achievement number, so daily task 5 gets a
        // count of 212 and achievement 1 gets 4210.
        int[] tasks = [0, 3, 1, 1, 100, 212, 3], achievements = [3, 4210, 164, 31, 50, 72, 1, 6, 0, 3, 1, 2, 0, 1];
        foreach (var (task, count) in tasks.Index())
            FileData.setDailyMissionData(task, count);
        foreach (int task in (int[])[1, 2, 4])
            FileData.setDialyMissionComplete(task);
        FileData.reciveDailyMission(2);

        foreach (var (type, count) in achievements.Index())
            FileData.setAchProgressData(type, count);
        FileData.reciveAch(1);
        FileData.reciveAch(2);
    }

    private static void OpenBosses(GameHost host, int wantedKind = -1)
    {
        var hub = Regular.Hangar(host);
        // Difficulty 0 writes three stars to the index just below Bosses.FirstLevel, and
        // difficulty 1 writes two to FirstLevel itself.
        foreach (var (difficulty, star) in (ReadOnlySpan<(int, int)>)[(0, 0), (0, 1), (0, 2), (1, 0), (1, 1)])
            FileData.setLevelStar(Bosses.FirstLevel - 1 + difficulty, star);
        (GameData.howToGetBossType, GameData.howToGetBossDiff) = (wantedKind, 2);
        host.Use(hub.mainUI.BossButton);
    }
}
