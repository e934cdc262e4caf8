using static Korvane.Game.GlobalDefine;

namespace Korvane.Game;

public static partial class Func
{
    private static readonly int[] achievementIcons = [8, 1, 2, 10, 5, 3, 0, 9, 9, 4, 4, 6, 10, 12, 7, 7];
    private static readonly int[] dailyTaskIcons = [12, 8, 9, 0, 1, 1, 11];

    /// <summary>The kind of a table's award code. Every code but 1 to 5 is the item number of a scrap.</summary>
    public static AWARD_TYPE getAwardType(int index) => Enum.IsDefined((AWARD_TYPE)index) ? (AWARD_TYPE)index : AWARD_TYPE.PIECE;

    /// <summary>Grants a reward and returns 1; for scraps, which the caller must add itself, returns 0.</summary>
    public static int award(AWARD_TYPE type, int count)
    {
        switch (type)
        {
            case AWARD_TYPE.COIN:
                FileData.saveCoin(count);
                break;
            case AWARD_TYPE.DIAMOND:
                FileData.saveDiamond(count);
                break;
            case AWARD_TYPE.ENEMY:
                FileData.saveEnemy(count, isCanOut: true);
                break;
            case AWARD_TYPE.RESUME_HEALTH:
                FileData.saveResumeHealth(count);
                break;
            case AWARD_TYPE.RESUME_WEAPON:
                FileData.saveResumeWeapon(count);
                break;
        }

        return type == AWARD_TYPE.PIECE ? 0 : 1;
    }

    /// <summary>Whether the player can pay a price. Any price that is not in coins is in diamonds.</summary>
    public static bool checkCanGet(AWARD_TYPE buyType, int buyCount) =>
        (buyType == AWARD_TYPE.COIN ? FileData.coinCount : FileData.diamondCount) >= buyCount;

    /// <summary>True once on each new day, which it records. Turning the clock back brings no new day.</summary>
    public static bool checkIsCanReflushServerTime()
    {
        if (Platform.serverTime <= FileData.serverTime)
            return false;

        FileData.serverTime = Platform.serverTime;
        FileData.saveServerTime();
        return true;
    }

    /// <summary>A reward's icon; none for scraps, which have icons of their own.</summary>
    public static string getSpriteName(AWARD_TYPE type) => type switch
    {
        AWARD_TYPE.COIN => "qiandaojiangli-jinbi",
        AWARD_TYPE.DIAMOND => "qiandaojiangli-zuanshi",
        AWARD_TYPE.ENEMY => "qiandaojiangli-tili",
        AWARD_TYPE.RESUME_HEALTH => "qiandaojiangli-yaobao",
        AWARD_TYPE.RESUME_WEAPON => "qiandaojiangli-wuqibao",
        _ => "",
    };

    public static string getAchSignName(int index) => noticeIcon(achievementIcons, index);

    public static string getDailyTaskSignName(int index) => noticeIcon(dailyTaskIcons, index);

    public static string getAchBackgroundName(int index) => index == 1 ? "background0" : "background1";

    public static string getDailyTaskBackName(int index) => getAchBackgroundName(index);

    /// <summary>The name of a kind of weapon, in the player's language.</summary>
    public static string weaponTypeStr(Weapon.TYPE type) => LocalizationText.GetLocalizeTextByKey(type switch
    {
        Weapon.TYPE.bullet => "Machine gun",
        Weapon.TYPE.missile => "Explosive bombs",
        Weapon.TYPE.ballisticMissile => "Armor Piercing shell",
        Weapon.TYPE.targetMissile => "Tracking missile",
        Weapon.TYPE.rocket => "Rocket",
        _ => "",
    });

    private static string noticeIcon(int[] icons, int index) =>
        index >= 0 && index < icons.Length ? $"chengjiu{icons[index]}" : "";
}
