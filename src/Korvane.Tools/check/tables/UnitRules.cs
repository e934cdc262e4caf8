/*
 * Checks the table of units, the table of bosses and the table of boss skills, and reports each
 * broken rule against its row. Check splits Tables.Units by isBoss and sends both halves through
 * CheckUnit with one shared set of numbers. Ordinary units carry their own weapon values, so
 * volley and pace are checked on their row; a boss fires skills, so its pace comes from its weapon
 * details and the volleys are checked once for each skill.
 */
using static Korvane.Game.AITypeCvsReader;
using static Korvane.Game.BossCvsReader;

namespace Korvane.Tools;

/// <summary>The unit types, the bosses and the bosses' weapons.</summary>
public sealed class UnitRules : IRuleSet
{
    private const int FirstSkillCell = 10, BossWeapons = 4;

    private static readonly int[] Drops = [Items.Coin, Items.RepairPickup, Items.AmmunitionPickup, Items.OilBox, Items.Message];

    public void Check(Findings findings)
    {
        // Shared by both loops, so a boss that repeats an ordinary unit's number is reported on
        // the boss's row.
        HashSet<int> numbers = [];
        foreach (var (row, type) in findings.Rows(AI_TYPE_CVS_READER_PATH, Tables.Units.Where(type => !type.isBoss)))
        {
            CheckUnit(row, type, numbers);
            CheckVolley(row, type.weaponIndex, type.attackRange, type.weaponSpeed, type.allRowCount, type.everyRowCount);
            // Rows times the pause between them gives the length of a volley. Three rows 0.2 s
            // apart take 0.6 s, and 0.6 * (interval - 0.1) exceeds that only when the interval is
            // above 1.1 s.
            CheckPace(row, type.allRowCount * type.rowIntervalTime, type.attackInterval);
            row.Expect(Drops.Contains(type.dropPickUpIndex), "the drop must be item 1, 2, 3, 6 or 7");
        }

        foreach (var (row, boss) in findings.Rows(BOSS_CVS_READER_PATH, Tables.Units.Where(type => type.isBoss)))
        {
            CheckUnit(row, boss, numbers);
            CheckPhases(row, boss);
        }

        CheckSkills(findings, Tables.Bosses.weaponDetailList);
    }

    private static void CheckUnit(Findings.Place row, TypeDetail type, HashSet<int> numbers)
    {
        string[][] families =
        [
            GlobalDefine.TANK_ARRAY, GlobalDefine.PERSON_ARRAY, GlobalDefine.SHIP_ARRAY,
            GlobalDefine.PLANE_ARRAY, GlobalDefine.BUILDING_ARRAY,
        ];
        // Add returns false for a number already in the set, so the later row gets the finding,
        // not the first one.
        row.Expect(numbers.Add(type.index), $"no other unit type or boss may have the number {type.index}");
        row.Expect(families.Any(models => models.Contains(type.modelStr)), $"\"{type.modelStr}\" must be one of the unit models");
        row.Expect(type.health > 0, "health must be above 0, or the unit cannot die");
    }

    private static void CheckVolley(Findings.Place row, int kind, float splash, float speed, int bursts, int shots)
    {
        row.Expect(Enum.IsDefined((WeaponAI.TYPE)kind), "the projectile kind must be 0 to 3");
        row.Expect(splash > 0 && speed > 0 && bursts > 0 && shots > 0, "splash, speed, bursts and shots must be above 0");
    }

    /// <summary>A unit's interval may come out 0.1 s short, and it may return fire after 0.6 of that.</summary>
    private static void CheckPace(Findings.Place row, float volleySeconds, float interval) =>
        row.Expect(volleySeconds < 0.6f * (interval - 0.1f), "a volley must be over before the unit may fire again");

    private static void CheckPhases(Findings.Place row, TypeDetail type)
    {
        if (type.bossDetail is not { } boss)
            return;

        // All is true for an empty string, so a phase without any digit has to be ruled out
        // separately.
        row.Expect(
            boss.shootStr.All(sequence => sequence != "" && sequence.All(digit => digit is >= '0' and <= '3')),
            "each phase needs a sequence of the digits 0 to 3");
        // Distinct also drops repeats, which makes the fall strict: 70, 70, 30 becomes 70, 30 and
        // no longer equals the list. The times below are checked the same way, rising.
        row.Expect(boss.healthStage.Distinct().OrderDescending().SequenceEqual(boss.healthStage), "the phases' health must fall");
        row.Expect(boss.timeStage.Distinct().Order().SequenceEqual(boss.timeStage), "the phases' times must rise");
        // The weapon with the longest volley decides, because it too has to fit into the boss's
        // one attack interval.
        CheckPace(row, boss.weaponDetail.Max(weapon => weapon.allRowCount * weapon.rowIntervalTime), type.attackInterval);
    }

    private static void CheckSkills(Findings findings, List<WeaponDetail> skills)
    {
        // Bosses refer to skills by this number, so two skills that share one would make the
        // reference ambiguous.
        findings.ExpectUnique(SKILL_CVS_READER_PATH, skills, skill => skill.weaponIndex);
        foreach (var (row, skill) in findings.Rows(SKILL_CVS_READER_PATH, skills))
            CheckVolley(row, skill.weaponType, skill.attackRange, skill.weaponSpeed, skill.allRowCount, skill.everyRowCount);

        // From the cells: the reader quietly gives the first skill for a number that it does not know.
        foreach (var (row, cells) in findings.Rows(BOSS_CVS_READER_PATH, TableRow.readAll(BOSS_CVS_READER_PATH)))
        {
            foreach (int number in cells.integers(FirstSkillCell, BossWeapons))
                row.Expect(skills.Exists(skill => skill.weaponIndex == number), $"the skill {number} must exist");
        }
    }
}
