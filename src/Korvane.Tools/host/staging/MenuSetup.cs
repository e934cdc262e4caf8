namespace Korvane.Tools;

/// <summary>Starts the game as a player who has come some way, and goes as far as the title or the hangar.</summary>
public sealed record MenuSetup
{
    /// <summary>The highest open level. Those below it are won, with one to three stars.</summary>
    public int LevelPass { get; init; } = 2;

    public int? Coins { get; init; }
    public int? Diamonds { get; init; }

    /// <summary>Aircraft and weapons beyond the starter's; the last one's aircraft is the chosen one.</summary>
    public Outfit[] Outfits { get; init; } = [];

    /// <summary>Whether the menu's tutorials are still to come.</summary>
    public bool ShowsTutorials { get; init; }

    /// <summary>Whether today's login bonus is still to be paid.</summary>
    public bool OwesLoginBonus { get; init; }

    /// <summary>Starts the game on the save as it is, and runs until the menu takes input.</summary>
    public static Controler Boot(GameHost host)
    {
        ApplicationLoadMessage.toLevel = SceneIndex.Menu;
        Scenes.Load(SceneIndex.Loading);
        return Arrive(host);
    }

    /// <summary>Runs through a change of scene that is under way, until the menu takes input.</summary>
    public static Controler Arrive(GameHost host)
    {
        host.Step(2);
        host.Await(() => StartUI.instance.Exists() && StartUI.instance.canTouchCount, "The menu did not open.");
        return StartUI.instance.controler;
    }

    /// <summary>Writes this player's progress into a new save.</summary>
    public void Prepare()
    {
        FileData.init();
        FileData.checkIsFirstTimeLoading();
        FileData.checkIsTouchStart();
        FileData.checkIsFirstMoreGame();
        StartUI.startLiftOffer();
        foreach (var outfit in Outfits.Prepend(Outfit.Starter))
            outfit.Grant();

        FileData.saveCoin(Coins - FileData.coinCount ?? 0);
        FileData.saveDiamond(Diamonds - FileData.diamondCount ?? 0);
        WinLevels();
        if (!ShowsTutorials)
            MarkTutorialsSeen();
        if (!OwesLoginBonus)
            MarkLoginBonusPaid();
    }

    public Controler Title(GameHost host)
    {
        Prepare();
        return Boot(host);
    }

    /// <summary>Goes on to the main menu; without tutorials, until that takes input.</summary>
    public Controler Hangar(GameHost host)
    {
        var hub = Title(host);
        host.Click(hub.startUI.startButton);
        if (!ShowsTutorials)
            host.Settle();
        return hub;
    }

    private static void MarkTutorialsSeen()
    {
        FileData.passBattleUI();
        FileData.upgradeWeapon();
        FileData.haveBoss();
        FileData.haveReward();
        FileData.haveTeachClip();
        FileData.haveTeachHealth();
    }

    private static void MarkLoginBonusPaid()
    {
        Platform.getServerTime();
        FileData.boundsLoadingDay = Platform.serverTime;
        FileData.setBoundsLoadingDay();
    }

    private void WinLevels()
    {
        int[] stars = [3, 2, 3, 1];
        for (int index = 0; index < LevelPass - 1; index++)
        {
            for (int star = 0; star < stars[index % stars.Length]; star++)
                FileData.setLevelStar(index, star);
        }

        FileData.levelPass = LevelPass;
        FileData.setLevelPass();
    }
}
