/*
 * Turns a button's sign into an index into mainButton by subtracting MAIN_AWARD, so the signs must
 * run in the array's order, starting with that one.
 */
namespace Korvane.Tools;

/// <summary>The main menu's four buttons by name.</summary>
public static class MainButtons
{
    extension(MainUI menu)
    {
        public Node RewardsButton => menu.ButtonOf(UiSign.MAIN_AWARD);
        public Node StoreButton => menu.ButtonOf(UiSign.MAIN_STORE);
        public Node BossButton => menu.ButtonOf(UiSign.MAIN_BOSS);
        public Node BattleButton => menu.ButtonOf(UiSign.MAIN_BATTLE);

        public Node ButtonOf(int sign) => menu.mainButton[sign - UiSign.MAIN_AWARD];
    }
}
