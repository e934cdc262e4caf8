/*
 * Checks the weapon slots: what a press of the button launches, how rounds and stock are counted,
 * when a reload starts and ends, and which loadout entries get a slot at all. Most tests hold
 * buttons on a firing range and read the slot's counters, ring picture and label. Some set the
 * counters by hand first, to reach a rare state without firing for long.
 */
namespace Korvane.Tests;

public sealed class SlotTests : HostedTest
{
    private const string ReloadingRing = "caozuojiemian_wuqidicen1_h";

    public static TheoryData<int> Tiers => [.. Armoury.All.Select(weapon => weapon.Tier).Distinct()];

    [Theory, MemberData(nameof(Tiers))]
    public void Every_weapon_fires_its_salvo_for_one_round(int tier)
    {
        var weapons = Armoury.All.Where(weapon => weapon.Tier == tier).ToArray();
        var range = new FiringRange(Host, [.. weapons.Select(weapon => weapon.Number)]);
        range.AimAt("ground");

        foreach (var (button, slot) in range.Slots.Index())
        {
            HashSet<Weapon> launched = [];
            // The fire buttons are consecutive bits, so shifting Fire1 by the slot's index gives
            // its button; slot 2 answers to Fire1 shifted by two.
            Host.HoldUntil((Control)((int)Control.Fire1 << button), () => slot.useCount > 0);
            // The condition never holds, so that the full 3 seconds pass while it collects shots.
            // The set counts a shot once, however many frames it is seen in.
            Host.HoldUntil(Control.None, seconds: 3, condition: () =>
            {
                launched.UnionWith(range.Flying.Where(shot => shot.ct_Weapon == slot));
                return false;
            });

            Assert.Equal((weapons[button].Salvo, 1), (launched.Count, slot.useCount));
        }

        Assert.Equal(weapons.Length, range.Slots.Count);
        Assert.DoesNotContain(range.Flying, shot => shot.isSelfShot);
    }

    [Theory, InlineData(101), InlineData(201), InlineData(303), InlineData(404), InlineData(505)]
    public void A_slot_reloads_until_its_stock_runs_dry_and_a_resupply_revives_it(int number)
    {
        var range = new FiringRange(Host, [number]);
        var slot = range.Slots[0];
        var (magazine, reload) = (slot.allUseCount, slot.weaponProperty.resumeAllTime);
        // Leaves one and a half magazines in all; a magazine of 20 gives 30. The second load is
        // then only half full, and its reload should take half the time.
        slot.allCapcity = magazine + magazine / 2;

        Assert.True(Host.HoldUntil(Control.Fire1, () => slot.isResume, seconds: 30));
        float emptiedAt = Clock.Time;
        Assert.Equal(ReloadingRing, slot.weaponCircleSprite.Picture);
        Host.HoldUntil(Control.None, () => !slot.isResume);
        Assert.Equal(reload / 2, Clock.Time - emptiedAt, tolerance: 0.05f);
        Assert.Equal(magazine / 2, slot.canUseCount);

        // Spends what is left. The slot must then have used its whole stock and not begin another
        // reload.
        Host.Hold(Control.Fire1, seconds: 15);
        Assert.Equal((slot.allCapcity, false, "0"), (slot.useCount, slot.isResume, slot.weaponClipLabel.Text));

        slot.reSupplyWeapon();
        // A count one short of the magazine shows that the resupply filled it and that firing
        // works again.
        Assert.True(Host.HoldUntil(Control.Fire1, () => slot.canUseCount == magazine - 1));
    }

    [Fact]
    public void Each_kind_has_its_sound_and_an_empty_gun_stops_rattling_without_piling_up_clicks()
    {
        var range = new FiringRange(Host, [101, 201, 303, 404, 505]);
        var audio = CT_Audio.instance;
        SoundSource[] voices =
            [audio.GAMING_BULLET, audio.GAMING_MISSILE, audio.GAMING_LINE_MISSILE, audio.GAMING_TARGET, audio.GAMING_ROCKET];
        Host.Hold(FiringRange.EveryButton, seconds: 0.1f);
        Assert.All(voices, voice => Assert.True(voice.IsPlaying));

        Host.HoldUntil(Control.Fire1, () => range.Slots[0].isResume);
        int startsBefore = audio.Node.GetAllBelow<SoundSource>().Sum(voice => voice.StartCount);
        Host.Hold(Control.Fire1, seconds: 1);

        // The deep firing clip must have stopped, though the same source may be playing another
        // clip.
        Assert.False(audio.GAMING_BULLET.IsPlaying && audio.GAMING_BULLET.Clip == audio.gamingBulletDeep);
        Assert.InRange(audio.Node.GetAllBelow<SoundSource>().Sum(voice => voice.StartCount) - startsBefore, 1, 20);
    }

    [Fact]
    public void A_reload_overtaken_by_a_resupply_still_ends_and_leaves_the_counts_alone()
    {
        var range = new FiringRange(Host, [303]);
        var slot = range.Slots[0];
        // One round left, so that the next shot starts the reload at once.
        slot.canUseCount = 1;
        Host.HoldUntil(Control.Fire1, () => slot.isResume);

        range.Hub.ct_weapon.reSupplyWeapon(0, lineMissileCount: 3, 0, 0);
        // Waits out the full reload time. A reload that finished as usual would overwrite the 3
        // resupplied missiles with its own count.
        Host.Hold(Control.None, slot.weaponProperty.resumeAllTime + 0.1f);

        Assert.Equal((false, 3), (slot.isResume, slot.canUseCount));
        Assert.NotEqual(ReloadingRing, slot.weaponCircleSprite.Picture);
        Assert.Equal(3f / slot.allUseCount, slot.weaponCircleSprite.FillAmount);
    }

    [Theory, InlineData(4, 0), InlineData(20, 15), InlineData(-1, -1)]
    public void Lent_homing_missiles_never_take_the_saved_stock_below_nothing(int saved, int savedAfter)
    {
        var range = new FiringRange(Host, [404]);
        var slot = range.Slots[0];
        var row = slot.weaponProperty;
        FileData.weaponTypeNowClip[row.arrayIndex] = row.nowClip = saved;
        GameData.isTeach = true;
        slot.init(row, range.Hub);
        Assert.Equal(8, slot.allCapcity);

        // Of 20 saved, 5 shots leave 15. Of 4 they leave 0 and not -1, while a saved -1 stays as
        // it is.
        slot.useCount = 5;
        slot.reduceWeaponNowClip();

        Assert.Equal(savedAfter, FileData.weaponTypeNowClip[row.arrayIndex]);
    }

    [Fact]
    public void Gaps_hulls_and_unknown_or_unowned_weapons_make_no_slot()
    {
        var range = new FiringRange(Host, [101, 505]);
        // Holds an unknown number, a gap, a hull and 309, which this range does not own, around
        // the two valid weapons. The trailing separator adds one more gap.
        FileData.planeLoadWeaponStr[FileData.choosePlaneIndex] = "999||1|101|309|505|";

        // The reset clears the slots made with the range, so that the list checked below comes
        // from this loadout only.
        range.Hub.ct_weapon.reset();
        range.Hub.ct_weapon.init();

        Assert.Equal([101, 505], range.Slots.Select(slot => slot.weaponProperty.weaponIndex));
    }
}
