/*
 * Draws a table of number fields over the running game, one row for each weapon slot, and writes
 * what is typed straight into that weapon's properties. Showing and editing are one pass: each
 * cell offers the present value and takes back the field's text.
 */
using System.Globalization;

namespace Korvane.Game;

/// <summary>An overlay for tuning the equipped weapons in flight. It edits the table's own rows, and saves nothing.</summary>
public sealed class WeaponDataTool : DevOverlay
{
    private const float Height = 20, HeadingY = 30, FirstRowY = 70, RowPitch = 40;

    private static readonly string[] rowNames = ["buttle", "missle", "line", "track", "rocket"];
    private static readonly (string name, float x)[] headings = [("speed", 600), ("inverTime", 660), ("freCount", 740)];

    public required Controler controler;

    protected override void Draw(DevCanvas canvas)
    {
        if (!GameData.gameStart)
            return;

        foreach (var (name, x) in headings)
            canvas.Text(new(x, HeadingY, 100, Height), name);

        var slots = controler.ct_weapon.ctWeaponList;
        // The smaller count guards both lists: with seven slots, the last two get no row.
        for (int row = 0; row < Math.Min(slots.Count, rowNames.Length); row++)
        {
            var weapon = slots[row].weaponProperty;
            canvas.Text(cell(550, row), rowNames[row]);
            edit(canvas, cell(600, row), ref weapon.speed);
            edit(canvas, cell(670, row), ref weapon.intervalTime);
            edit(canvas, cell(730, row), ref weapon.freCount);
        }
    }

    private static PixelRect cell(float x, int row) => new(x, FirstRowY + row * RowPitch, 50, Height);

    private static void edit<T>(DevCanvas canvas, PixelRect place, ref T value)
        where T : struct, INumber<T>
    {
        // The text is written and read in the same culture, so a decimal point survives. Text that
        // is no number, such as an empty field, leaves the value alone.
        string text = canvas.NumberField(place, value.ToString(null, CultureInfo.InvariantCulture));
        if (T.TryParse(text, CultureInfo.InvariantCulture, out var typed))
            value = typed;
    }
}
