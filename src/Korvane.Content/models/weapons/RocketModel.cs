/*
 * Draws a square cell with its rocket for each shot, then binds the block with straps and hangs it
 * from a pylon. MeshOf also falls back on this model for a kind that it does not list.
 */
using static Korvane.Content.WeaponFinish;

namespace Korvane.Content;

/// <summary>Heavy rockets, whose fat warheads stand out of square cells.</summary>
internal sealed class RocketModel(Armoury.Entry weapon) : WeaponModel(weapon)
{
    private const float Pitch = 2.7f;

    private float Length => 4 + 0.6f * Tier;

    protected override void Draw()
    {
        var size = Spread(Pitch) + new Vector2(Pitch);
        ForEachShot(Pitch, Cell);
        // The step puts the first and last straps 0.8 from the ends. At tier 7, Length is 8.2 and
        // they lie at 0.8, 4.1 and 7.4.
        Model.Row(Tier >= 7 ? 3 : 2, new(0, 0, (Length - 1.6f) / (Tier >= 7 ? 2 : 1)), straps => straps
            .BevelledBox(Gunmetal, new(0, 0, 0.8f), new(size + new Vector2(0.2f), 0.6f), 0.2f));
        Pylon(size.Y / 2, Length / 2, 0.6f * Length);
        if (Tier is 7 or 9)
            Model.At(new(size.X / 2, 0, Length / 2), _ => Armour(0.35f * size.Y));
    }

    private void Cell()
    {
        Model.BevelledBox(Paints.Body, new(0, 0, Length / 2), new(Pitch - 0.1f, Pitch - 0.1f, Length), 0.3f)
            .Row(3, new(0, 0, 0.6f), marks => marks
                .At(new(0, 0, 0.25f * Length), new(25, 0, 0), mark => mark
                    .Box(Paints.Trim, default, new(Pitch - 0.06f, 1.2f, 0.26f))));
        Muzzle(Length, 1.1f);
        // One rod serves as the tail behind the cell and the neck that carries the warhead out of
        // its mouth.
        Rod(Steel, -1.6f, Length + 1, 0.7f);
        Fins(Paints.Trim, -0.1f, 1.8f, 0.6f, 0.9f);
        Turned(Paints.Body, new(0.7f, Length + 0.7f), new(1.12f, Length + 1.5f), new(1.12f, Length + 2.8f));
        Rod(Tier >= 8 ? Paints.Lamp : Gunmetal, Length + 2.3f, Length + 2.6f, 1.15f);
        Nose(Paints.Trim, Length + 2.8f, 0.3f * Tier + 0.5f, 1.12f);
    }

    /// <summary>
    /// The parameter is half the plate's height. Local x = 0 is the block's side, where Draw places
    /// it.
    /// </summary>
    private void Armour(float top) => Model
        .ExtrudeSide(Paints.Trim, 0, 0.3f, [new(0.2f, top), new(2.6f, top), new(3.4f, 0), new(2.6f, -top), new(0.2f, -top)])
        .Row(3, new(0, 0, 0.7f), vents => vents.Box(Paints.Lamp, new(0.3f, 0, 0.9f), new(0.06f, 1.1f * top, 0.25f)));
}
