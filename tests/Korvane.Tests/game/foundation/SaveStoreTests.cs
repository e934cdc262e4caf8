/*
 * Checks what FileData keeps, how it limits values and when they reach the disk. FileData is
 * static, so the constructor calls init for a fresh start, and Reload restarts the host and calls
 * init again to read the save back. The broadest test calls the public operations by reflection
 * and compares a text picture of the fields before and after a reload; the others pin down single
 * rules with exact numbers.
 */
using System.Reflection;

namespace Korvane.Tests;

public sealed class SaveStoreTests : HostedTest
{
    public SaveStoreTests() => FileData.init();

    [Fact]
    public void A_new_save_has_one_aircraft_full_stamina_and_everything_else_locked()
    {
        Assert.Equal((0, 0, 60, 60), (FileData.coinCount, FileData.diamondCount, FileData.enemyCount, FileData.enemyMaxCount));
        Assert.Equal((1, 1, 1, 1), (FileData.havePlane, FileData.levelPass, FileData.resumeHealthCount, FileData.isSlotHaveTime));
        // Minus one marks something not yet owned or opened, as distinct from a level or a count
        // of 0.
        Assert.All([.. FileData.weaponTypeLevel, .. FileData.planeHealthLevel, .. FileData.bossChanLeftTimes], IsLocked);

        static void IsLocked(int value) => Assert.Equal(-1, value);
    }

    /// <summary>Catches an operation that forgets a key, or writes one that loading does not read into the same field.</summary>
    [Fact]
    public void Whatever_any_operation_changes_is_there_after_a_restart()
    {
        string[] fresh = Progress();
        // Sorted by name because reflection promises no order, and each operation works on the
        // state left by those before it.
        var operations = typeof(FileData).GetMethods(BindingFlags.Public | BindingFlags.Static).OrderBy(method => method.Name);
        foreach (var operation in operations)
        {
            operation.Invoke(null, [.. operation.GetParameters().Select(SampleFor)]);
            string[] before = Progress();
            Reload();
            // Except leaves the "field = value" lines that are missing after the reload, so a lost
            // change is named along with its operation.
            Assert.Empty(before.Except(Progress()).Select(value => $"{operation.Name} lost {value}"));
        }

        // Guards the loop above: if no operation had changed anything, it would pass without
        // proving a thing.
        Assert.NotEqual(fresh, Progress());
    }

    [Fact]
    public void Values_that_callers_assign_are_capped_and_saved()
    {
        (FileData.levelPass, FileData.powerCount, FileData.sound, FileData.music) = (43, 700, 0.25f, 0.5f);
        // The setters take no argument; callers assign the field first, and the call caps it and
        // saves. Here 43 becomes 42 and 700 becomes 500.
        FileData.setLevelPass();
        FileData.setPowerCount();
        FileData.saveSounds();
        Reload();
        Assert.Equal((42, 500, 0.25f, 0.5f), (FileData.levelPass, FileData.powerCount, FileData.sound, FileData.music));
    }

    [Fact]
    public void A_bought_aircraft_and_granted_boss_tries_are_on_disk_at_once()
    {
        FileData.buyPlane(3);
        // Aircraft are held as bits: the first is 1, and number 3 adds 1 << 3 = 8, which makes 9.
        Assert.Contains("\"havePlane\": 9", File.ReadAllText(Host.SavePath));

        FileData.resetBoss(0);
        FileData.addBossTries(type: 1, tries: 5);
        // Day 0 deals 2 tries to each boss, and the 5 added here make 7.
        Assert.Contains("\"bossLeftTime1\": 7", File.ReadAllText(Host.SavePath));
    }

    [Theory]
    [InlineData(false, 5, 1)]
    [InlineData(true, 10000, 42)]
    public void The_test_wallet_overwrites_progress_only_for_developers(bool isDev, int coins, int level)
    {
        FileData.saveCoin(5);
        RunMode.isDev = isDev;
        FileData.dataSet();
        Assert.Equal((coins, level), (FileData.coinCount, FileData.levelPass));
    }

    [Fact]
    public void Aircraft_share_one_weapon_for_each_slot_that_they_have()
    {
        FileData.setPlaneLoadWeaponBuy(0, "103|303|303||505|");
        FileData.buyPlane(1);
        FileData.setPlaneLoadWeaponBuy(1, "101|||404|505|");
        // The 101 handed in for aircraft 1 gives way to the 103 already shared, while its 404
        // fills a shared slot. The 303 in second place is not taken over, and 202 stays there.
        Assert.Equal(("103|202|303|404|505|", "103|||404|505|"), (FileData.planeLoadAllStr, FileData.planeLoadWeaponStr[1]));

        FileData.setPlaneLoadWeaponUpgrade(1, "105|||406|505|");
        // An upgrade made on aircraft 1 reaches aircraft 0 in the slots that it fills: 103 becomes
        // 105, but its empty fourth slot stays empty. Aircraft 2 has not been bought and keeps an
        // empty string.
        Assert.Equal(["105|202|303||505|", "105|||406|505|", ""], FileData.planeLoadWeaponStr[..3]);
    }

    /// <summary>
    /// The usual bounds are 0 and 60. Stamina already above 60 is not cut back, so 70 + 5 stays 70,
    /// yet it can be spent down to 64. A reward skips the upper bound: 50 + 60 = 110.
    /// </summary>
    [Theory]
    [InlineData(4, -6, false, 0)]
    [InlineData(58, 5, false, 60)]
    [InlineData(70, 5, false, 70)]
    [InlineData(70, -6, false, 64)]
    [InlineData(50, 60, true, 110)]
    public void Only_rewards_carry_stamina_past_its_bounds(int held, int change, bool isReward, int expected)
    {
        FileData.enemyCount = held;
        FileData.saveEnemy(change, isReward);
        Assert.Equal(expected, FileData.enemyCount);
    }

    [Fact]
    public void Once_only_marks_and_notices_do_not_come_again()
    {
        // Asking is what sets both marks, so the same two questions give the opposite answers
        // after the reload.
        Assert.Equal((false, true), (FileData.checkIsTouchStart(), FileData.checkIsFirstTimeLoading()));
        FileData.haveCanBuyPlane(3);
        FileData.haveSeeCanbuyPlane(3);
        Reload();

        FileData.haveCanBuyPlane(3);
        Assert.Equal((true, false, 0), (FileData.checkIsTouchStart(), FileData.checkIsFirstTimeLoading(), FileData.canBuyPlane));
    }

    /// <summary>
    /// Samples are chosen by parameter name first, then by type. A string parameter under another
    /// name would get the number 2, and Invoke would throw, so a new kind of parameter needs its
    /// own arm.
    /// </summary>
    private static object SampleFor(ParameterInfo parameter) => parameter switch
    {
        { Name: "level" } => 110,
        { Name: "str" } => "102|203||||",
        { Name: "s" } => "03/02/2026 09:00:00",
        _ => parameter.ParameterType == typeof(bool) ? true : 2,
    };

    private static string[] Progress() =>
    [
        .. typeof(FileData).GetFields().Where(field => !field.IsLiteral).Select(field => field.GetValue(null) is Array values
            ? $"{field.Name} = {string.Join(' ', values.Cast<object>())}"
            : $"{field.Name} = {field.GetValue(null)}"),
    ];

    private void Reload()
    {
        Host.Restart();
        FileData.init();
    }
}
