/*
 * Checks how the table readers turn rows of text into records. Tests edit a table with SetCell or
 * Replace before it is first read, then look at the records through Tables or a reader's instance.
 * Saved levels and the current level in GameData also shape the result, so they have to be set
 * before the read as well.
 */
using static Korvane.Tests.TableEdits;

namespace Korvane.Tests;

public sealed class ReaderTests : HostedTest
{
    /// <summary>
    /// These are indexes into Tables.Weapons. SetCell counts its rows one higher, hence the GunRow
    /// + 1 below.
    /// </summary>
    private const int GunRow = 8, PodRow = 17;

    /// <summary>
    /// Types 0 and 1 multiply the damage by the whole shots that fit in a second. At 0.08 these are
    /// 12, not 12.5, so 30 becomes 360, and at 0.4 they are 2, which gives 60. Type 2 keeps its 30.
    /// </summary>
    [Theory]
    [InlineData(0, "0.1", 300)]
    [InlineData(0, "0.08", 360)]
    [InlineData(1, "0.4", 60)]
    [InlineData(2, "0.1", 30)]
    public void Only_guns_and_pods_hold_their_damage_by_the_second(int type, string interval, int damage)
    {
        SetCell("weapon", GunRow + 1, 2, $"{type}");
        SetCell("weapon", GunRow + 1, 5, "30");
        SetCell("weapon", GunRow + 1, 14, interval);

        Assert.Equal(damage, Tables.Weapons[GunRow].damage);
    }

    [Fact]
    public void Saved_levels_give_hulls_their_health_and_weapons_their_top_bonus()
    {
        FileData.init();
        // The levels must be in FileData before the tables are read below. Aircraft 0 has none and
        // keeps its base hull, and weapon level 7 takes entry 6 of damageLevelUp.
        FileData.planeHealthLevel[1] = 3;
        FileData.weaponTypeLevel[GunRow] = FileData.weaponTypeLevel[PodRow] = 7;
        FileData.setWeaponClip(PodRow, 40);

        var (gun, pod) = (Tables.Weapons[GunRow], Tables.Weapons[PodRow]);
        Assert.Equal([Fleet.All[0].Hull, Fleet.All[1].HullAt(3)], Tables.Aircraft.Take(2).Select(plane => plane.planeHealth));
        Assert.Equal(gun.damageLevelUp[6] * 2, gun.damage);
        // The pod reports -1 for its clip although 40 was saved for it.
        Assert.Equal((pod.damageLevelUp[6], -1, -1), (pod.damage, pod.clip, pod.nowClip));

        Host.Restart();
        Assert.Equal(-1, Tables.Weapons[PodRow].nowClip);
    }

    [Fact]
    public void Aircraft_are_ranked_within_the_fleet_and_a_lone_weapon_is_no_slot()
    {
        // A speed of 75 lies halfway between the slowest and the fastest aircraft, hence 0.5. The
        // cell "303" names a single weapon, and that leaves its slot empty.
        SetCell("vortan", 2, 9, "75");
        SetCell("vortan", 2, 19, "303");

        var fleet = Tables.Aircraft;
        Assert.Equal((0, 0.5f, 1), (fleet[0].planeSpeedPercent, fleet[1].planeSpeedPercent, fleet[7].planeSpeedPercent));
        Assert.Equal([9, 9, 0, 0, 0], fleet[1].planeLoad.Select(slot => slot.Count));
        Assert.Equal([0], fleet.Where(plane => plane.isHavePlane).Select(plane => plane.planeIndex));
        Assert.All(fleet, plane => Assert.Equal(Fleet.All[plane.planeIndex].Price.Count, plane.planeBuyCount));
    }

    [Fact]
    public void Scraps_are_counted_among_themselves_and_an_unknown_item_is_the_first()
    {
        // Of these four rows only 115 and 230 count as scraps, so they get the array indexes 0 and
        // 1 and the others -1. Blank or absent parameters become 0.
        Replace("item", "1,Coins,a|b_c,i,g,60\n115,Gear,,i,g,3,,-1,,,\n6,ITEM,,i,g\n230,Metal,,i,g,,,,,,");

        var items = Tables.Items;
        Assert.Equal([-1, 0, -1, 1], items.Select(item => item.arrayIndex));
        Assert.Equal([3, 0, -1, 0, 0, 0], items[1].paraArray);
        Assert.Equal((ItemCvsReader.COLOR.green, ItemCvsReader.COLOR.pink), (items[1].itemColor, items[3].itemColor));
        // Number 99 is not in the table, so the first row answers. Its text also shows that a bar
        // is read as a comma and an underscore as a line break.
        Assert.Equal("a,b\nc", ItemCvsReader.instance.getItemProperty(99).itemDestribe);
    }

    [Fact]
    public void The_numbers_that_levels_are_given_name_the_models_they_asked_for()
    {
        Assert.Equal(Bosses.Levels.Select(Bosses.TypeOf), Tables.Units.Where(type => type.isBoss).Select(type => type.index));

        var types = AITypeCvsReader.instance;
        // The lookup takes the type number as text, which is why the numbers are formatted first.
        Assert.Equal("tank2", types.getModelStr($"{UnitTypes.Of(UnitModel.FlakTank, 6, UnitRole.Ally)}"));
        Assert.Equal("building9", types.getModelStr($"{UnitTypes.Of(UnitModel.Headquarters, 1)}"));
        Assert.Equal("ship3", types.getModelStr($"{Bosses.TypeOf(109)}"));
        Assert.Equal("person0", types.getModelStr("7"));
        Assert.Equal(26, Tables.Units.DistinctBy(type => type.modelStr).Count());
    }

    [Fact]
    public void A_level_row_closes_up_blank_tasks_and_skips_blank_drops()
    {
        // Task 8 has a text that cannot be translated and becomes empty, and task 7 lacks its last
        // cell, which reads as 0.
        Replace("Task", "7,Defeat BOSS,3,9101,1\n8,No such key,5,7111|7121,2,90");
        Replace("Level", "1,Test Flight,any,a|b_c,0,0,,8,7,,100,200,,1,2,,101,,,text,40,,");

        var level = Assert.Single(Tables.Missions.levelList);
        Assert.Equal(("1.Test Flight", "a,b\nc"), (level.levelName, level.levelDes));
        Assert.Equal((true, 0), (level.levelConcurrent, level.limitTime));
        // The blank task cells around 8 and 7 leave no gaps, and the order of the row is kept. The
        // drop rates below do keep their places, with 0 where nothing is given.
        Assert.Equal([("", 90), ("Defeat BOSS", 0)], level.task.Select(task => (task.taskDes, task.parThree)));
        Assert.Equal([100, 200], level.taskAward);
        Assert.Equal([0, 40, 0, 0], level.dropRate);
    }

    [Fact]
    public void The_pools_are_sized_from_the_current_level_alone()
    {
        Replace("Type", "1,tank2,1,9,9,9,9,3,2,0.1,5,9,9,9,1,0");
        Replace("skill", "1,2,9,9,4,1,0.1");
        Replace("boss", "9,ship3,3,9,9,9,1,1,1,1,1,1,1,1,100,75,50,25,0,1,2,3,0 1,1,2,3,9");
        Replace("Grounp", "5,1,1,0,0,0,0,0,0,0,0,0,0,3,1|0|0,1|90|9,9|0|9\n6,1,1,0,0,0,0,0,0,0,0,0,0,1,1|0|0");
        Assert.Equal("01", Tables.Units[1].bossDetail?.shootStr[0]);
        var groups = new Node("Groups").Add<GrounpCvsReader>();
        var pools = groups.Node.Add<AIPoolCreaterCvsReader>();

        // Read during a level without groups, so that there is nothing to hand to the two sides.
        GameData.level = 1;
        groups.init();
        // The pools are counted from the level set at this moment, so it must change between the
        // two init calls.
        GameData.level = 5;
        pools.init();

        Assert.Equal("1:6|1:6|2:8|2:8|2:8|2:8|", groups.getGrounpTypeMessage());
        // Row 5 has two members of type 1 and one of type 9, which makes two of tank2 and one of
        // ship3. A third tank would mean that row 6 was counted too.
        Assert.Equal([0, 0, 2, 0, 0, 0], pools.AiCreateList.tankListCount);
        Assert.Equal([0, 0, 0, 1], pools.AiCreateList.shipListCount);
    }

    [Fact]
    public void A_final_line_feed_stops_the_reader_for_good_and_keeps_the_rows_before_it()
    {
        // The line feed at the end makes an empty second line, whose first cell is no number.
        Replace("signIn", "1,1,800,Coins\n");

        var fault = Assert.Throws<FormatException>(() => Tables.SignIns);
        Assert.StartsWith("Table/signIn, line 2: cell 0", fault.Message);
        // The second access does not throw or read again. It gives the one row that was finished
        // before the fault.
        Assert.Equal(800, Assert.Single(Tables.SignIns).awardCount);
    }

    [Fact]
    public void Records_outlive_their_reader_and_the_next_one_takes_its_place()
    {
        var stage = Tables.Achievements[0];
        var first = AchievementCvsReader.instance;
        // A second reader must not push out the first while that is alive.
        new Node("Rival").Add<AchievementCvsReader>();
        Assert.Same(first, AchievementCvsReader.instance);

        first.Node.Destroy();
        // The destroyed reader is gone only after a step, and then the next one can become the
        // instance.
        Host.Step();
        var next = new Node("Next").Add<AchievementCvsReader>();
        next.init();
        Assert.Same(next, AchievementCvsReader.instance);
        // The very same record comes back, so the new reader takes over the records already read,
        // without doubling them.
        Assert.Same(stage, next.getAchList(0)[0]);
        Assert.Equal(6, next.getAchTypeCount(0));
    }
}
