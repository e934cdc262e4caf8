/*
 * Checks the static helpers in Func: reading numbers and times, finding heights with rays, and
 * paying out rewards. The first test swaps the thread's culture, the second builds two slabs to
 * shoot rays at, and the third pays into the counters of a fresh save.
 */
using System.Globalization;

namespace Korvane.Tests;

public sealed class HelperTests : HostedTest
{
    [Fact]
    public void Numbers_and_saved_times_read_the_same_in_any_culture()
    {
        var time = new DateTime(2026, 3, 2, 21, 5, 9);
        string saved = Func.timeToStr(time);
        var usual = CultureInfo.CurrentCulture;
        // A clone is needed because the invariant culture is read-only. With day-first dates and
        // decimal commas, code that followed the culture could read 2 March as 3 February.
        var other = (CultureInfo)CultureInfo.InvariantCulture.Clone();
        (other.NumberFormat.NumberDecimalSeparator, other.DateTimeFormat.ShortDatePattern) = (",", "dd/MM/yyyy");
        CultureInfo.CurrentCulture = other;
        try
        {
            Assert.Equal(new Vector3(12.5f, 3, -40), Func.parseStrToVector3("[12.5, 3, -40]"));
            Assert.Equal((saved, time), (Func.timeToStr(time), Func.parseStrToTime(saved)));
            Assert.Throws<FormatException>(() => Func.parseStrToQua("(1, 2, 3)"));
        }
        finally
        {
            // Restored even when an assertion fails, or the odd culture would carry on after this
            // test.
            CultureInfo.CurrentCulture = usual;
        }
    }

    [Fact]
    public void Water_hides_the_ground_below_it_and_only_terrain_has_a_height()
    {
        // Both slabs are centred on x = 0. The river reaches out to 10, so x = 0 is above water
        // and x = 50 above bare ground.
        Slab("Dixing_0", top: 0, width: 200);
        Slab("river", top: 10, width: 20);
        Vector3 end = Vector3.One, normal = Vector3.One;

        Assert.False(Func.checkRay(new(0, 50, 0), Vector3.Down, ref end, ref normal, 100, 1));
        // A ray that meets water first returns false and leaves the ref arguments as they were.
        Assert.Equal(Vector3.One, end);
        Assert.Equal(10, Func.setYPosition(Vector3.Zero), 0.01f);
        Assert.Equal(Func.NO_GROUND, Func.setGroundPosition(Vector3.Zero));
        Assert.Equal(0, Func.setGroundPosition(new(50, 7, 0)), 0.01f);

        Assert.False(Func.checkRay(new(0, 50, 0), 2 * Vector3.Up, ref end, 100, 1));
        // On a miss the end is start + direction * length, with the direction not normalised: 50 +
        // 2 * 100 = 250.
        Assert.Equal(new Vector3(0, 250, 0), end);
    }

    [Fact]
    public void Rewards_reach_their_own_counters_and_scraps_are_left_to_the_caller()
    {
        FileData.init();
        // Code n pays 10 * n. The new save starts with 60 stamina and one of each refill, hence 60
        // + 30 = 90, 1 + 40 = 41 and 1 + 50 = 51. Code 6 returns 0, which leaves the payment to
        // the caller.
        int[] granted = [.. Enumerable.Range(0, 7).Select(code => Func.award(Func.getAwardType(code), 10 * code))];

        Assert.Equal([0, 1, 1, 1, 1, 1, 0], granted);
        Assert.Equal((10, 20, 90), (FileData.coinCount, FileData.diamondCount, FileData.enemyCount));
        Assert.Equal((41, 51), (FileData.resumeHealthCount, FileData.resumeWeaponCount));
        Assert.False(Func.checkCanGet(GlobalDefine.AWARD_TYPE.ENEMY, 21));
    }

    private static void Slab(string name, float top, float width) =>
        new Node(name) { Position = new(0, top - 1, 0) }.Add(new CollisionBox { Size = new(width, 2, width) });
}
