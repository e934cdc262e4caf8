/*
 * Opens the level select and a briefing in Chinese, and fails on a label with three Latin letters
 * in a row, such as "LEVEL".
 */
namespace Korvane.Tests;

public sealed class ChineseMenuTests() : MenuTest(new HostOptions { Language = Language.Chinese })
{
    [Fact]
    public void The_level_select_and_the_briefing_show_no_English()
    {
        OpenLevels(new MenuSetup());
        AssertAllTranslated();
        Host.Use(LevelButton(2));
        AssertAllTranslated();
    }

    private static void AssertAllTranslated() =>
        Assert.All(MissionView.Node.GetAllBelow<Label>(), label => Assert.DoesNotMatch("[A-Za-z]{3}", label.Text));
}
