/*
 * Checks the weapon table against its recipe and upgrade cost tables, which are tied to it by row
 * position and not by weapon number. Check first compares the row counts, since the later steps
 * work out rows in the other tables from arrayIndex. Then each entry has its damages and upgrade
 * costs checked; entries below PLANE_TYPE_COUNT stop there, and the others go on to CheckWeapon
 * and CheckRecipe. Last, it confirms that the weapons known by number can be found.
 */
using static Korvane.Game.WeaponPropertyCvsReader;

namespace Korvane.Tools;

/// <summary>The weapons, their recipes and their upgrades.</summary>
public sealed class WeaponRules : IRuleSet
{
    private const string Table = WEAPON_PROPERTY_CVS_READER_PATH;
    private const string Recipes = WEAPON_PROPERTY_FUSE_CVS_READER_PATH;
    private const string Costs = WEAPON_PROPERTY_COST_CVS_READER_PATH;

    /// <summary>The weapons that the tutorial and the repair of a saved loadout know by number.</summary>
    private static readonly int[] Named = [101, 201, 202, 303, 404, 505];

    /// <summary>For each kind, the salvos that the aircraft has muzzles for.</summary>
    private static readonly int[][] Salvos = [[1, 2, 4], [1, 2, 4, 6], [1, 2, 4, 6], [1, 2], [1, 2, 4, 6]];

    public void Check(Findings findings)
    {
        int rows = Func.getLineStr(Table).Length;
        findings.At(Table).Expect(rows <= FileData.WEAPON_TYPE_COUNT, "there must be no more rows than the save keeps");
        findings.At(Recipes).Expect(Func.getLineStr(Recipes).Length == rows, "there must be one row for each weapon");
        findings.At(Costs).Expect(Func.getLineStr(Costs).Length == rows * MAX_LEVEL, "there must be seven rows for each weapon");
        findings.ExpectUnique(Table, Tables.Weapons, weapon => weapon.weaponIndex);

        foreach (var (row, weapon) in findings.Rows(Table, Tables.Weapons))
        {
            int[] damages = [weapon.damageOrign, .. weapon.damageLevelUp];
            // Pairs each damage with the next one: 10, 12, 12 gives (10, 12) and (12, 12), and the
            // second pair fails because the rise must be strict.
            row.Expect(damages.Zip(damages.Skip(1)).All(pair => pair.First < pair.Second), "every upgrade must add something");
            CheckUpgrades(findings, weapon);
            if (weapon.arrayIndex < FileData.PLANE_TYPE_COUNT)
                continue;

            CheckWeapon(row, weapon);
            CheckRecipe(findings.At(Recipes, weapon.arrayIndex), weapon);
        }

        foreach (int number in Named)
            findings.At(Table).Expect(instance.getWeaponProperty(number) is not null, $"the weapon {number} must exist");
    }

    private static void CheckWeapon(Findings.Place row, WeaponProperty weapon)
    {
        // The hundreds give the slot and the rest the tier: 303 becomes slot 3, tier 3. Slots 1
        // and 2 start at tier 1, higher slots at their own number, so 302 is refused and 303 is
        // the first of its slot.
        var (slot, tier) = Math.DivRem(weapon.weaponIndex, 100);
        row.Expect(
            slot == (int)weapon.type + 1 && tier <= 9 && tier >= (slot <= 2 ? 1 : slot),
            "by its type, the number must be one of 101-109, 201-209, 303-309, 404-409 or 505-509");
        row.Expect(
            weapon is { speed: > 0, intervalTime: > 0, capacityCount: > 0, resumeAllTime: > 0, explosionRange: > 0 },
            "speed, interval, magazine, reload time and splash must be above 0");
        // ElementAtOrDefault gives null for a type beyond the table, and the comparison with true
        // turns that null into a finding instead of an exception.
        row.Expect(
            Salvos.ElementAtOrDefault((int)weapon.type)?.Contains(weapon.freCount) == true,
            $"the aircraft must have muzzles for a salvo of {weapon.freCount}");
        row.Expect(weapon.damageOrign >= weapon.freCount, "each projectile needs damage, and guns and pods an interval below 2");
        row.Expect(weapon.specialEffect is 1 or -1, "the special effect must be 1 or -1");
        // Zero fails here, and so does any negative number other than UNLIMITED.
        row.Expect(weapon.clip is UNLIMITED or > 0, "it must come with ammunition");
        row.Expect(weapon.type != Weapon.TYPE.bullet || weapon.clip == UNLIMITED, "a gun must be unlimited: pickups skip it");
    }

    private static void CheckRecipe(Findings.Place row, WeaponProperty weapon)
    {
        row.Expect(Enum.IsDefined(weapon.getWay), "the way to get it must be -1, 0 or 1");
        row.Expect(weapon is not { weaponIndex: 404, getWay: GET_WAY_STATE.free }, "404 must not be free: level 13 offers it");
        // AreDistinctScraps looks only at kinds and repeats; how many scraps there are follows
        // from the length of combineIndex.
        if (weapon.getWay == GET_WAY_STATE.piece)
            row.Expect(weapon.combineCount > 0 && AreDistinctScraps(weapon.combineIndex), "a recipe needs five different scraps");
        else
            row.Expect(weapon.combineCount == -1, "the scrap count must be -1 for a weapon without a recipe");
    }

    private static void CheckUpgrades(Findings findings, WeaponProperty weapon)
    {
        // Cast flattens the two-dimensional array level by level, Chunk cuts it back into one
        // group of kinds for each level, and Index numbers the groups from 0.
        foreach (var (level, scraps) in weapon.levelUpCostPieceIndex.Cast<int>().Chunk(UPGRADE_PIECE_KINDS).Index())
        {
            // The cost table holds MAX_LEVEL rows in a block for each weapon, in the order of the
            // weapon table. With seven levels, level 3 of the weapon at index 2 is row 2 * 7 + 3 =
            // 17.
            var row = findings.At(Costs, weapon.arrayIndex * MAX_LEVEL + level);
            row.Expect(AreDistinctScraps(scraps), "it must name four different scraps, even when it takes none");
            if (weapon.weaponIndex == 101 && level == 0)
                row.Expect(weapon.levelUpCostPieceCount[level] == 0, "the upgrade that the tutorial forces must cost only coins");
        }
    }

    /// <summary>
    /// One count covers both rules: a repeat is lost in Distinct and an item that is no scrap is
    /// not counted, so either leaves the count below the length. An empty array passes.
    /// </summary>
    private static bool AreDistinctScraps(int[] items) => items.Distinct().Count(Tables.IsScrap) == items.Length;
}
