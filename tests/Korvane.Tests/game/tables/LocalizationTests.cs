/*
 * Checks text lookup with Chinese as the language of the host. Keys go through LocalizationText
 * directly, through the task texts and tables, and through a label component that translates
 * itself on the next step. An unknown key gives an empty string, which the label treats as a
 * reason to keep its text.
 */
namespace Korvane.Tests;

public sealed class LocalizationTests() : HostedTest(new HostOptions { Language = Language.Chinese })
{
    // Spaces and bars belong to the key: "LEVEL " with a space has its own entry, and "Kill 1000
    // enemies" without the bar finds nothing.
    [Theory]
    [InlineData("ENEMY", "能量")]
    [InlineData("LEVEL", "等级")]
    [InlineData("LEVEL ", "关卡 ")]
    [InlineData("Kill 1|000 enemies", "杀死1000个敌人")]
    [InlineData("Kill 1000 enemies", "")]
    [InlineData("Defeat the enemies in \n valley.", "消灭盘踞在\n山谷中的敌人。")]
    [InlineData("Music", "音乐")]
    public void Keys_match_exactly(string key, string text) => Assert.Equal(text, LocalizationText.GetLocalizeTextByKey(key));

    [Fact]
    public void A_task_without_its_number_is_still_Chinese() =>
        Assert.Equal("消灭敌人", Velt_Mission.fixBaseMissionDes(LocalizationText.GetLocalizeTextByKey("Destroy 6 enemies")));

    [Fact]
    public void The_first_language_stays_for_the_run_in_texts_and_tables()
    {
        // Chinese is already loaded, so this request for English must change nothing.
        LocalizationText.PutValueIndictionary(LocalizationText.GameLanguage.Language_EN);

        Assert.Equal("返回", LocalizationText.GetLocalizeTextByKey("BACK"));
        Assert.Equal("飞蚋机枪", Tables.Weapons.First(weapon => weapon.weaponIndex == 101).weaponDes);
    }

    [Theory]
    [InlineData("BACK", "返回")]
    [InlineData("No such key", "as written")]
    public void A_label_is_translated_when_shown_or_keeps_its_text(string key, string shown)
    {
        var label = Ui.Note("as written").With(new LangaugeLocalize { QzKey = key });
        Host.Step();

        Assert.Equal(shown, label.Text);
    }
}
