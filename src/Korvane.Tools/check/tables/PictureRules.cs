/*
 * Asks for the sprites of each aircraft, weapon and item under the names that their rows give or,
 * for aircraft, that are built from the index.
 */
namespace Korvane.Tools;

/// <summary>Every row of a table has the sprites that the screens show for it.</summary>
public sealed class PictureRules : IRuleSet
{
    public void Check(Findings findings)
    {
        foreach (var (row, plane) in findings.Rows(PlaneLoadCvsReader.PLANE_LOAD_CVS_READER_PATH, Tables.Aircraft))
            row.ExpectSprite($"plane{plane.planeIndex}");

        // The first rows of the weapon table are the aircraft's hulls and are skipped. Rows pairs
        // each record with its place beforehand, so findings still name the right row.
        var weapons = findings.Rows(WeaponPropertyCvsReader.WEAPON_PROPERTY_CVS_READER_PATH, Tables.Weapons);
        foreach (var (row, weapon) in weapons.Skip(FileData.PLANE_TYPE_COUNT))
            row.ExpectSprite(weapon.picStr);

        foreach (var (row, item) in findings.Rows(ItemCvsReader.ITEM_CVS_READER_PATH, Tables.Items))
        {
            row.ExpectSprite(item.iconStr);
            row.ExpectSprite(item.iconLightStr);
        }
    }
}
