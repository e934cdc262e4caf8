namespace Korvane.Game;

/// <summary>The way from a battle back to the menu, shared by the pause screen and the result screen.</summary>
internal static class BattleExit
{
    /// <summary>A new player's first battle started from the title, and leads on to the hangar instead.</summary>
    public static void aimAtLevelSelect()
    {
        if (GameData.isFirstTimeLoadGame)
            GameData.jumpToMain();
        else
            GameData.jumpToLevel();
    }

    public static void leave(bool isWon)
    {
        ItemUI.instance.playState = Velt_Play.STATE.loading;
        Velt_Start.instance.load();
        Velt_Start.instance.controler.ct_game.resetPlane(isWon ? 1 : 0);
        ApplicationLoadMessage.load(SceneIndex.Menu);
    }
}
