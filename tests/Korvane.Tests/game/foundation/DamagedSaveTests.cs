/*
 * Spoils chosen values in a real save and checks that the game still gets from the menu through
 * the loadout into a battle. The save is prepared, written and edited as JSON, and a second
 * restart then loads the damaged file. Coins and level must come through unchanged.
 */
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Korvane.Tests;

public sealed class DamagedSaveTests : MenuTest
{
    [Theory]
    [InlineData(FileData.HAVE_PLANE)]
    [InlineData("planeLoad")]
    [InlineData(FileData.PLANE_LOAD_ALL_STR)]
    [InlineData("planeHealthLevel")]
    [InlineData("weaponTypeNowClip")]
    [InlineData("Time")]
    public void Values_of_the_wrong_type_with_no_backup_still_lead_into_a_battle_with_the_rest_kept(string damagedKeys)
    {
        new MenuSetup { LevelPass = 9, Coins = 777, Outfits = [Outfits.For(9)] }.Prepare();
        Host.Restart();
        var save = Assert.IsType<JsonObject>(JsonNode.Parse(File.ReadAllText(Host.SavePath)));
        // Contains catches a whole family of keys, such as those that hold planeLoad. ToList
        // copies the matches first, because the loop writes to the object being searched.
        foreach (var (key, value) in save.Where(entry => entry.Key.Contains(damagedKeys)).ToList())
            save[key] = value?.GetValueKind() == JsonValueKind.String ? 7 : "seven";
        File.WriteAllText(Host.SavePath, save.ToJsonString());
        // With a backup present, loading could recover from that instead of from the damaged file.
        File.Delete(Host.SavePath + ".bak");

        Host.Restart();
        var visit = new HangarVisit(Host);
        Host.Use(MenuSetup.Boot(Host).startUI.startButton);
        visit.OpenLoadoutBeforeBattle();
        Host.Click(Loadout.startBattleButton);
        var hub = new BattleSetup(9).TakeOff(Host);

        Assert.Equal((777, 9), (FileData.coinCount, GameData.level));
        Assert.NotEmpty(hub.ct_weapon.ctWeaponList);
    }
}
