/*
 * Holds the aircraft table to its own limits and to the weapon table. Check first looks at the
 * fleet as a whole, then at each row's stats, bars, hull and filled slots, and last at the few
 * aircraft that the campaign relies on. The hull and slot checks look up weapon rows, so a change
 * to either table can raise a finding here.
 */
using static Korvane.Game.PlaneLoadCvsReader;
using static Korvane.Game.WeaponPropertyCvsReader;

namespace Korvane.Tools;

/// <summary>The aircraft, their hull rows and their weapon slots.</summary>
public sealed class AircraftRules : IRuleSet
{
    private const string Table = PLANE_LOAD_CVS_READER_PATH;
    private const int MostTabs = 9, HighestStat = 9999;

    /// <summary>Below this, the first battle's scripted hits could bring the aircraft down.</summary>
    private const int TutorialHealth = 45;

    public void Check(Findings findings)
    {
        // The fixed positions 0 and 2 are read from this list further down; a shorter table throws
        // there, which ends this family's check with a finding.
        var fleet = Tables.Aircraft;
        var table = findings.At(Table);
        table.Expect(fleet.Count == FileData.PLANE_TYPE_COUNT, $"there must be {FileData.PLANE_TYPE_COUNT} aircraft");
        Func<PlaneDes, int>[] stats = [plane => plane.planeSpeed, plane => plane.planeFiexibility, plane => plane.planeAutoAim];
        table.Expect(stats.All(stat => fleet.Min(stat) < fleet.Max(stat)), "speed, agility and aim each need two values");

        foreach (var (row, plane) in findings.Rows(Table, fleet))
        {
            row.ExpectText(plane.planeName);
            row.Expect(stats.All(stat => stat(plane) is >= 0 and <= HighestStat), $"stats must lie within 0 to {HighestStat}");
            CheckBars(row, plane);
            CheckHull(row, plane);
            // Empty slots are left out here because CheckSlot reads the first candidate without
            // looking at the count.
            foreach (var (slot, candidates) in plane.planeLoad.Index().Where(slot => slot.Item.Count > 0))
                CheckSlot(row, slot, candidates);
        }

        var first = findings.At(Table, 0);
        first.Expect(fleet[0].planeHealth > TutorialHealth, $"the first aircraft needs more than {TutorialHealth} health");
        // The pattern fixes only the first weapon of the first two slots; more weapons and slots
        // may follow.
        first.Expect(fleet[0].planeLoad is [["101", ..], ["201", ..], ..], "the first aircraft must come with 101 and 201");
        findings.At(Table, 2).Expect(fleet[2].planeLoad[3].Contains("404"), "the aircraft that level 13 lends must carry 404");
    }

    private static void CheckBars(Findings.Place row, PlaneDes plane)
    {
        float[] bars =
        [
            plane.planeHealthMinRate, plane.planeHealthMaxRate,
            plane.planeSpeedRate, plane.planeFiexibilityRate, plane.planeAutoAimRate,
        ];
        row.Expect(bars.All(bar => bar is >= 0 and <= 1), "the bars' rates must be percentages");
    }

    private static void CheckHull(Findings.Place row, PlaneDes plane)
    {
        // The aircraft's index is also the position of its hull in the weapon list, whose own
        // numbers start at 1: aircraft 0 takes the row at position 0, numbered 1.
        var hull = Tables.Weapons[plane.planeIndex];
        row.Expect(
            hull is { type: Weapon.TYPE.nothing, specialEffect: 0 } && hull.weaponIndex == plane.planeIndex + 1,
            "the weapon row on the same line must be its hull: numbered as the line, of type 5, with no special effect");
        row.Expect(hull.damageOrign == plane.planeHealth, "its health must be that of its hull row");
    }

    private static void CheckSlot(Findings.Place row, int slot, List<string> candidates)
    {
        string name = $"slot {slot + 1}";
        // Numbers are compared as text, and one that matches no weapon leaves a null, which fails
        // the test of kind below.
        var weapons = candidates.ConvertAll(number => Tables.Weapons.Find(weapon => $"{weapon.weaponIndex}" == number));
        row.Expect(candidates.Count <= MostTabs, $"{name} must list at most {MostTabs} weapons");
        row.Expect(weapons.All(weapon => (int?)weapon?.type == slot), $"{name} must list only existing weapons of its kind");
        // A null passes here, since the line above has already reported it.
        row.Expect(
            weapons[0] is null or { getWay: GET_WAY_STATE.free } or { type: Weapon.TYPE.targetMissile },
            $"{name} must begin with a free weapon");
        // The first aircraft with anything in this slot sets the list for the rest, order
        // included; compared with itself it passes.
        row.Expect(
            Tables.Aircraft.First(other => other.planeLoad[slot].Count > 0).planeLoad[slot].SequenceEqual(candidates),
            $"{name} must list the same weapons on every aircraft, since they share one choice");
    }
}
