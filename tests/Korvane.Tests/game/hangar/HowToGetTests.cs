/*
 * Follows a scrap from a price to its list of sources, and from a source to the screen it leads
 * to. OpenSources writes the same six sources into the scraps, opens one of three prices and
 * clicks its first scrap. Follow then clicks one row and checks that the panels left behind are
 * gone. A row number is an index into Sources, so the tests that name a row depend on its order.
 */
namespace Korvane.Tests;

public sealed class HowToGetTests : HangarTest
{
    /// <summary>
    /// 5 and 12 read as levels, -2 as Achievement, -3 as Daily and 109 as BOSS 1-0. The 0 gives a
    /// row that cannot be reached, so six entries show five labels and the boss stays at row 5.
    /// </summary>
    private static readonly int[] Sources = [5, 12, 0, -2, -3, 109];

    [Theory]
    [InlineData("recipe", UpgradeUI.STATE.seeDetail)]
    [InlineData("star", UpgradeUI.STATE.upgrade)]
    [InlineData("armour", UpgradeUI.STATE.addHealth)]
    public void A_scrap_lists_its_sources_over_any_price_and_returns_to_it(string price, UpgradeUI.STATE state)
    {
        var scrap = OpenSources(price);
        var page = Visit.Page;
        Assert.Equal(
            ["LEVEL 5", "LEVEL 12", "Achievement", "Daily", "BOSS 1-0"],
            page.howToGetLabel.Where((_, row) => Picking.CanReach(page.getPieceButton[row])).Select(label => label.Text));

        Host.Use(page.closePieceButton);
        Assert.Equal((state, true), (Visit.Upgrade.myState, Picking.CanReach(scrap)));
    }

    [Fact]
    public void A_level_opens_the_level_select_on_its_page()
    {
        Follow("star", row: 1);
        // Row 1 is level 12, which sits at index 11 of the units and on the page with index 1.
        Assert.Equal((MainUI.STATE.battle, 1), (MainUI.instance.myState, MissionUI.instance.chooseLevelPageIndex));
        Assert.True(Picking.CanReach(MissionUI.instance.missionUnit.levelUnitArray[11].mapSprite.Node));
    }

    [Theory]
    [InlineData(3, AwardUI.AwardState.achievement)]
    [InlineData(4, AwardUI.AwardState.dailyMission)]
    public void A_reward_opens_its_tab_of_the_hub(int row, AwardUI.AwardState tab)
    {
        Follow("armour", row);
        Assert.Equal((MainUI.STATE.award, tab), (MainUI.instance.myState, AwardUI.instance.myState));
        Assert.False(Visit.Upgrade.isFromHowToGet);
    }

    /// <summary>
    /// With LevelPass 7 the click on the boss row ends on the main screen, with 8 on the boss
    /// screen.
    /// </summary>
    [Theory]
    [InlineData(7, MainUI.STATE.main)]
    [InlineData(8, MainUI.STATE.boss)]
    public void A_boss_opens_the_boss_screen_once_that_is_unlocked(int levelPass, MainUI.STATE screen)
    {
        Follow("recipe", row: 5, levelPass);
        Assert.Equal(screen, MainUI.instance.myState);
    }

    private void Follow(string price, int row, int levelPass = 40)
    {
        var scrap = OpenSources(price, levelPass);
        Host.Use(Visit.Page.getPieceButton[row]);
        Host.Run(1);
        Node[] left = [scrap, Visit.Page.howToGetParent, Visit.Page.addHealthButton, Visit.Store.planeDesParent];
        Assert.DoesNotContain(left, node => node.IsActive);
    }

    /// <summary>Clicks the first scrap of a price, and hands back its cell.</summary>
    private Node OpenSources(string price, int levelPass = 40)
    {
        (Player with { LevelPass = levelPass, Outfits = [new(0, 2, (101, 2), (201, 0))] }).Hangar(Host);
        // Overwrites the game's item table in place, so it has to come after the menu is up and
        // before a list opens. CopyTo throws if a paraArray has fewer than six places.
        foreach (var scrap in Scrap.All)
            Sources.CopyTo(ItemCvsReader.instance.getItemProperty(scrap.Number).paraArray, 0);

        var cell = price switch
        {
            "recipe" => RecipeScrap(),
            "star" => StarScrap(),
            _ => ArmourScrap(),
        };
        Host.Use(cell);
        return cell;
    }

    private Node RecipeScrap()
    {
        Visit.OpenWeapon(104);
        return Visit.Detail.pieceButton[0];
    }

    private Node StarScrap()
    {
        Visit.OpenWeapon(101);
        Host.Use(Visit.Detail.upgradeButton);
        return Visit.Confirm.upgradeDetailPieceButton[0];
    }

    private Node ArmourScrap()
    {
        Visit.OpenLoadout();
        Host.Use(Visit.Page.addHealthButton);
        return Visit.Page.addHealthPieceButton[0];
    }
}
