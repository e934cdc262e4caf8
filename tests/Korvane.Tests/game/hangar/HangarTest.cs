namespace Korvane.Tests;

/// <summary>A test that works the hangar by clicks, in the real menu scene.</summary>
public abstract class HangarTest : HostedTest
{
    protected HangarTest() => Visit = new(Host);

    /// <summary>Far into the campaign, with the starter's aircraft.</summary>
    protected static MenuSetup Player { get; } = new() { LevelPass = 40, Coins = 50_000, Diamonds = 0 };

    protected HangarVisit Visit { get; }

    protected static WeaponPropertyCvsReader.WeaponProperty Weapon(int number) => HangarVisit.Weapon(number);

    protected static int[] Scraps(ScrapPrice price) => [.. price.items.Select(HangarVisit.Scraps)];

    /// <summary>Closes the game and opens it again, as far as the main menu.</summary>
    protected void Restart()
    {
        Host.Restart();
        Host.Use(MenuSetup.Boot(Host).startUI.startButton);
    }
}
