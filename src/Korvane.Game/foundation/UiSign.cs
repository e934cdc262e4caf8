/*
 * Gives the buttons of each screen their numbers, grouped by the prefix of the name. The same
 * number recurs in different groups, so an id means something only together with the screen that
 * receives it: 40 is both MAIN_ENEMY_ADD and STORE_BACK. Names that end in ONE or START are mostly
 * the base of a row, where a button's place is its id less the base. Before adding an id or
 * lengthening a row, check that it does not run into the next id of the same screen.
 */
namespace Korvane.Game;

/// <summary>
/// The ids by which a screen tells its buttons apart; they are unique within one screen only.
/// A row of like buttons counts on from its first member's id.
/// </summary>
public static class UiSign
{
    public const int SHOOT_WEAPON_ONE = 0;
    public const int SHOOT_WEAPON_SUPER = 9;
    public const int PLANE_MOVE_AVOID = 10;
    public const int PLANE_MOVE_SPEED_UP = 11;

    /// <summary>
    /// The base of the row 20 to 24, whose first member is AWARD_BACK. Taking the base from an id
    /// gives 0 for back, 1 for sign, 2 for daily, 3 for achievements and 4 for the slot. As the two
    /// names share a value, they cannot both be case labels in one switch.
    /// </summary>
    public const int AWRAD_ONE = 20;
    public const int AWARD_BACK = 20;
    public const int AWARD_ACH = 23;
    public const int AWARD_DAILY = 22;
    public const int AWARD_SIGN = 21;
    public const int AWARD_SLOT = 24;
    /// <summary>
    /// Forty ids, 60 to 99, lie between this base and ACH_TYPE.
    /// </summary>
    public const int SLOT_START = 60;
    public const int ACH_TYPE = 100;

    /// <summary>
    /// These run on to 41 and so overlap the store's ids, which is harmless only while the two
    /// screens handle their own buttons.
    /// </summary>
    public const int MAIN_AWARD = 30;
    public const int MAIN_STORE = 31;
    public const int MAIN_BOSS = 32;
    public const int MAIN_BATTLE = 33;
    public const int MAIN_ROTATE = 34;
    public const int MAIN_BEFORE = 35;
    public const int MAIN_AFTER = 36;
    public const int MAIN_LIFT = 37;
    public const int MAIN_BOUNDS = 38;
    public const int MAIN_AWARD_DOUBLE = 39;
    public const int MAIN_ENEMY_ADD = 40;
    public const int MAIN_TIPS_CLOSE = 41;

    public const int STORE_BACK = 40;
    public const int STORE_BUY_PLANE = 41;
    public const int STORE_UPGRADE = 42;
    public const int STORE_BEFORE_PLANE = 45;
    public const int STORE_NEXT_PLANE = 46;
    public const int STORE_LOCK_LEVEL_OK = 47;
    public const int STORE_LOCK_LEVEL_CANCEL = 48;
    public const int STORE_LOCK_LEVEL_CLOSE = 49;
    /// <summary>
    /// A row from here has ten ids, 30 to 39, before it would meet STORE_BACK.
    /// </summary>
    public const int STORE_WEAPON_DES_ONE = 30;

    public const int UPGRADE_BEFORE = 61;
    public const int UPGRADE_AFTER = 62;
    public const int UPGRADE_BUY = 63;
    public const int UPGRADE_ADD_CLIP = 64;
    public const int UPGRADE_UPGRADE = 65;
    public const int UPGRADE_EQUIP = 66;
    public const int UPGRADE_BACK = 67;
    public const int UPGRADE_UPGRADE_BACK = 68;
    public const int UPGRADE_GET = 69;
    public const int UPGRADE_UPGRADE_CONFIRM = 70;
    public const int UPGRADE_UPGRADE_CANCEL = 71;
    public const int UPGRADE_BATTLE = 72;
    public const int UPGRADE_NEXT_WEAPON = 73;
    public const int UPGRADE_BEFORE_WEAPON = 74;
    public const int UPGRADE_CLOSE_PIECE = 75;
    public const int UPGRADE_ADD_HEALTH = 76;
    public const int UPGRADE_ADD_HEALTH_COMPIRM = 77;
    public const int UPGRADE_ADD_HEALTH_CANCEL = 78;
    public const int UPGRADE_ADD_CLIP_DIALOG = 79;
    /// <summary>
    /// The six rows of this screen start ten apart, from 0 to 50, and the single buttons begin at
    /// 61. A row may therefore hold ten buttons at most; an eleventh in this row would be taken for
    /// UPGRADE_WEAPON_TYPE_COUNT_ONE.
    /// </summary>
    public const int UPGRADE_WEAPON_TYPE_ONE = 0;
    public const int UPGRADE_WEAPON_TYPE_COUNT_ONE = 10;
    public const int UPGRADE_PIECE_ONE = 20;
    public const int UPGRADE_GET_PIECE_ONE = 30;
    public const int UPGRADE_UPGRADE_DETAIL_PIECE_ONE = 40;
    public const int UPGRADE_ADD_HEALTH_PIECE_ONE = 50;

    public const int MISSION_DESTRIBE_BACK = 70;
    public const int MISSION_DESTRIBE_NEXT = 71;
    public const int MISSION_CHOOSE_BEFORE = 72;
    public const int MISSION_CHOOSE_NEXT = 73;
    public const int MISSION_CHOOSE_DRAG = 74;
    public const int MISSION_DESTRIBE_HOWTOGET = 75;
    public const int MISSION_BUY_PLANE_WEAPON_OK = 76;
    public const int MISSION_BUY_PLANE_WEAPON_CLOSE = 77;
    /// <summary>
    /// Sixty ids, 10 to 69, are free from here up to MISSION_DESTRIBE_BACK. The piece row, which
    /// starts at 0, has to end by 9.
    /// </summary>
    public const int MISSION_CHOOSE_LEVEL = 10;
    public const int MISSION_DESTRIBE_PIECE_START = 0;

    /// <summary>
    /// Only 1 to 4 are free before the difficulties start at 5. The boss levels 101 to 124, in
    /// blocks of eight, make three bosses, which fit.
    /// </summary>
    public const int BOSS_TYPE_ONE = 1;
    public const int BOSS_DIFF_ONE = 5;

    /// <summary>
    /// No other constant here lies between 80 and 96, so these ids can be told from the single
    /// buttons of the other groups.
    /// </summary>
    public const int ITEM_ADD_COIN = 80;
    public const int ITEM_ADD_DIAOND = 81;
    public const int ITEM_ADD_ENEMY = 82;
    public const int ITEM_SETTING = 83;
    public const int ITEM_BACK = 84;
    public const int ITEM_ENEMY_OK = 90;
    public const int ITEM_ENEMY_CLOSE = 91;
    public const int ITEM_TIP_OK = 92;
    public const int ITEM_TIP_CLOSE = 93;
    public const int ITEM_PURCHASE_BUY_HEALTH = 94;
    public const int ITEM_PURCHASE_BUY_WEAPON = 95;
    public const int ITEM_PURCHASE_BUY_CLOSE = 96;

    public const int PAUSE_RESUME = 0;
    public const int PAUSE_EXIT = 1;
    public const int PAUSE_EXIT_QUIT = 2;
    public const int PAUSE_EXIT_CONFIRM = 3;
    /// <summary>
    /// The three gravity choices are consecutive, as they are in the settings group, but there they
    /// start at 2, so an id cannot be passed from one screen to the other.
    /// </summary>
    public const int PAUSE_GRAVITY_ONE = 4;
    public const int PAUSE_GRAVITY_TWO = 5;
    public const int PAUSE_GRAVITY_THREE = 6;
    public const int PAUSE_HELP = 7;
    public const int PAUSE_HELP_CLOSE = 8;

    public const int END_BRING_BACK_NO = 0;
    public const int END_BRING_BACK_YES = 1;
    public const int END_SUCC_NEXT = 2;
    public const int END_SUCC_RETRY = 3;
    public const int END_FAIL_NEXT = 4;
    public const int END_FAIL_RETRY = 5;
    public const int END_FAIL_UPGRADE = 6;
    /// <summary>
    /// The four pieces take 7 to 10 and END_SUCC_NEXT_LEVEL follows at once, so the row cannot grow
    /// where it stands.
    /// </summary>
    public const int END_SUCC_PIECE_ONE = 7;
    public const int END_SUCC_PIECE_TWO = 8;
    public const int END_SUCC_PIECE_THREE = 9;
    public const int END_SUCC_PIECE_FOUR = 10;
    public const int END_SUCC_NEXT_LEVEL = 11;
    public const int END_SUCC_STAR_TIPS = 13;
    public const int END_RATE_YES = 14;
    public const int END_RATE_NO = 15;

    public const int PLAY_PAUSE = 0;
    public const int PLAY_HEALTH = 1;
    public const int PLAY_WEAPON = 2;
    public const int PLAY_MISSION_ENTER = 3;
    public const int PLAY_SWITCH_START = 4;
    public const int PLAY_BUY_PLANE_WEAPON_OK = 5;

    public const int START_MORE_GAME = 0;
    public const int START_START = 1;
    public const int START_YES = 2;
    public const int START_NO = 3;
    public const int START_YES_NO_VIEW = 4;
    public const int START_NO_NO_VIEW = 5;
    public const int START_MORE_HAVE_VIEW = 6;
    public const int START_MORE_NO_VIEW = 7;
    public const int START_LIMIT = 8;
    public const int START_SETTING = 9;
    public const int START_LIFT = 10;
    public const int START_LIMIT_CLOSE = 11;

    /// <summary>
    /// The directions sit far above the other ids, so that a row counting on from a low base does
    /// not reach them.
    /// </summary>
    public const int RIGHT = 10000;
    public const int LEFT = 10001;
    public const int UP = 10002;
    public const int DOWN = 10003;

    public const int SETTING_CLOSE = 1;
    public const int SETTING_GRAVITY_1 = 2;
    public const int SETTING_GRAVITY_2 = 3;
    public const int SETTING_GRAVITY_3 = 4;

    public const int BOUNDS_CLOSE = 0;

    /// <summary>
    /// These ids are unique across all the groups, not just within one screen, so an id alone tells
    /// which advertisement button was pressed.
    /// </summary>
    public const int VIDEO_AD_BTN_ON_COIN_PURCHASE = 2001;
    public const int VIDEO_AD_BTN_ON_DIAMOND_PURCHASE = 2002;
    public const int VIDEO_AD_BTN_ON_ENERGY = 2003;
    public const int VIDEO_AD_BTN_ON_SLOT = 2004;
    public const int VIDEO_AD_BTN_ON_BOSS_UI = 2005;
    public const int VIDEO_AD_BTN_ON_MISSION_UI = 2006;
    public const int VIDEO_AD_BTN_ON_STORE_UI = 2007;
    public const int VIDEO_AD_BTN_ON_RETRY_UI = 2008;
    public const int VIDEO_AD_BTN_ON_REWARD_OK = 2009;
    public const int VIDEO_AD_BTN_ON_MAIN_UI = 2010;
    public const int VIDEO_AD_BTN_ON_LEVEL_MISSION_UI = 2011;
    public const int VIDEO_AD_BTN_ON_START_UI = 2012;
}
