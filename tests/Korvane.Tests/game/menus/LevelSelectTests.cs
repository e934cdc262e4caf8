/*
 * Plays the level select screen in the hosted menu: turning pages, opening briefings, leaving
 * them, and the notices and offers that wait after a battle. A test reaches the screen by
 * OpenLevels, through the hangar, or by ReturnFrom, which queues a jump in GameData before the
 * menu boots. It then sends gestures through Host and reads the outcome from the static accessors
 * of MenuTest and from FileData.
 */
namespace Korvane.Tests;

public sealed class LevelSelectTests : MenuTest
{
    [Fact]
    public void Pages_turn_by_drag_wheel_and_arrow_but_not_by_a_shaky_click_nor_past_the_ends()
    {
        OpenLevels(new MenuSetup { LevelPass = 9 });
        var sky = new Vector2(900, 520);
        (Action Gesture, int Page)[] steps =
        [
            (() => Host.Drag(sky, sky - new Vector2(3, 0)), 1),
            (() => DragFrom(LevelButton(9), -40), 2),
            (() => Input.TurnWheel(1), 1),
            (() => Host.Click(MissionView.beforeLevelPageButton), 0),
            (() => Host.Drag(sky, sky + new Vector2(200, 0)), 0),
        ];
        // The steps share one screen, so each starts on the page that the last one left. The list
        // opens on page 1, where the 3-pixel drag must leave it; the next steps lead to 2, 1 and
        // 0, and the final drag pushes against the first page.
        foreach (var (gesture, page) in steps)
        {
            gesture();
            Host.Step(2);
            Host.Settle();
            Assert.Equal((page, MissionUI.STATE.chooseCommonLevel), (Missions.chooseLevelPageIndex, Missions.myState));
            Assert.True(Picking.CanReach(LevelButton(page * MissionUI.LEVELS_PER_PAGE + 1)));
            // The strip of levels moves one unit to the left per page, so page 2 rests at X = -2.
            Assert.Equal(-page, Missions.missionGuiUnit.allLevelGuiParent.LocalPosition.X, 0.001f);
        }
    }

    [Fact]
    public void A_locked_level_stays_shut_and_a_won_one_pays_half()
    {
        OpenLevels(new MenuSetup { LevelPass = 4 });
        Host.Click(LevelButton(5));
        Assert.Equal("Complete the previous level to unlock.", Toast);

        // Level 2 carries stars and pays half the sum of its awards, by integer division; level 4
        // has none yet and pays the full sum.
        foreach (var (level, stars) in ((int, int)[])[(2, 2), (4, 0)])
        {
            var row = MissionCvsReader.instance.getLevel(level);
            Host.Click(LevelButton(level));
            Assert.Equal($"{row.taskAward.Sum() / (stars > 0 ? 2 : 1)}", MissionView.totalAllRewardLabel.Text);
            Assert.Equal(row.task.Count, MissionView.taskCircle.Count(bullet => bullet.IsActive));
            Assert.Equal(stars, MissionView.starUnitArray.Count(star => star.starLightObj.IsActive));
            Host.Back();
        }
    }

    [Fact]
    public void The_chapter_notice_names_the_chapter_that_was_finished()
    {
        // Level 21 is open but not won, so 21 / 7 would announce the third chapter.
        ReturnFrom(14, new MenuSetup { LevelPass = 21 }, () =>
        {
            FileData.haveLockBigMap(2);
            GameData.jumpToLevel();
        });
        // The notice counts chapters from 1 and the page index counts from 0, so index 2 is the
        // third page.
        Assert.Equal(("Congratulation! Chapter 2 completed.", 2), (Toast, Missions.chooseLevelPageIndex));
    }

    [Fact]
    public void Leaving_a_campaign_briefing_in_boss_mode_leads_to_the_levels()
    {
        OpenLevels(new MenuSetup { LevelPass = 9 });
        (BossUI.instance.isBoss, BossUI.instance.bossState) = (true, BossUI.BOSS_STATE.SELECT_DIFF);
        Host.Click(LevelButton(9));
        Host.Back();
        Assert.True(Picking.CanReach(LevelButton(9)));
    }

    [Fact]
    public void The_bundle_sends_a_player_who_is_short_to_the_store_panel_and_then_equips_what_it_sells()
    {
        // The bundle costs 380: with 379 diamonds the click ends in the store, and the one diamond
        // added later brings the balance to exactly 0 after the sale.
        ReturnFrom(13, new MenuSetup { LevelPass = 14, Diamonds = 379 }, () =>
        {
            GameData.isBuyPlaneWeaponCombine = true;
            GameData.jumpToLevel();
        });
        Host.Click(Missions.buyPlaneWeaponButton);
        Assert.True(Wallet.storePanel.diamondPage.IsActive);
        Host.Back();

        FileData.saveDiamond(1);
        Host.Click(Missions.buyPlaneWeaponButton);
        Assert.Equal((0, MissionUI.BundlePlane), (FileData.diamondCount, FileData.choosePlaneIndex));
        Assert.Equal("404", FileData.planeLoadWeaponStr[MissionUI.BundlePlane].Split('|')[3]);
        Assert.True(WeaponPropertyCvsReader.instance.requireWeapon(404).nowClip > 0);
        Assert.True(Picking.CanReach(LevelButton(14)));
    }

    private void DragFrom(Node control, float across)
    {
        var start = Picking.ScreenPointOf(control) ?? default;
        Host.Drag(start, start + new Vector2(across, 0));
    }
}
