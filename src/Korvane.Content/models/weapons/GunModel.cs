/*
 * Draws a receiver whose front face is at z = 0, with the barrels running forward from it and the
 * feed, sight and shield fixed to its sides and roof. Draw works out the receiver's size from the
 * salvo and tier, and the other parts take their places from it. Feed and Sight draw about the
 * local origin that Draw sets with At.
 */
using static Korvane.Content.WeaponFinish;

namespace Korvane.Content;

/// <summary>Machine guns: a plain barrel and a box of rounds at first, armoured rotary cannon at the last.</summary>
internal sealed class GunModel(Armoury.Entry weapon) : WeaponModel(weapon)
{
    private bool IsRotary => Tier is 4 or 6 or >= 8;
    /// <summary>
    /// The widest rotary ring has a radius of 1.14, so 2.3 just keeps neighbours apart.
    /// </summary>
    private float Pitch => IsRotary ? 2.3f : 1.6f;
    private float Length => 9 + 0.45f * Tier;

    protected override void Draw()
    {
        // Full width, height and depth. A single gun of tier 1 gets (1.9, 2.2, 5.7).
        var size = new Vector3(Spread(Pitch) + new Vector2(Pitch + 0.3f, Pitch + 0.6f), 5.5f + 0.2f * Tier);
        Receiver(size);
        ForEachShot(Pitch, IsRotary ? RotaryBarrels : Barrel);
        Model.At(new(size.X / 2, 0, -size.Z / 2), _ => Feed(size));
        if (Tier >= 3)
            Model.At(new(0, size.Y / 2, -2), _ => Sight());
        if (Tier >= 5)
            Shield(size);
    }

    private void Receiver(Vector3 size) => Model
        .BevelledBox(Paints.Body, new(0, 0, -size.Z / 2), size, 0.3f)
        .BevelledBox(Paints.Trim, new(0, 0, -1.1f), new(size.X + 0.08f, size.Y + 0.08f, 0.7f), 0.3f)
        .BevelledBox(Gunmetal, new(0, 0, -size.Z - 0.4f), new(0.7f * size.X, 0.7f * size.Y, 1.4f), 0.2f)
        .Row(5, new(0, 0, -0.55f), ribs => ribs.Box(Gunmetal, new(0, size.Y / 2, -3), new(0.6f * size.X, 0.2f, 0.25f)))
        .Cone(Gunmetal, new(0, -size.Y / 2 - 1.3f, -2.6f), new(0, 0, -2.6f), 0.7f, 1, 12)
        .Cylinder(Steel, new(0, -size.Y / 2 - 1.6f, -2.6f), new(0, -size.Y / 2 - 1.2f, -2.6f), 1.6f, 14);

    private void Barrel()
    {
        Rod(Steel, 0, Length, 0.27f);
        Turned(Gunmetal, new(0.3f, Length - 1.3f), new(0.46f, Length - 0.9f), new(0.46f, Length));
        Muzzle(Length, 0.28f);
        // The jacket grows with the vents: 3 at tier 1 give a length of 2.6, and 9 at tier 7 give
        // 6.8. The last vent ends at 0.7 * vents, 0.3 short of the trim ring.
        int vents = Tier + 2;
        Rod(Gunmetal, 0, 0.7f * vents + 0.5f, 0.6f);
        Rod(Paints.Trim, 0.7f * vents + 0.3f, 0.7f * vents + 0.7f, 0.66f);
        InRing(4, 0.55f, () => Model.Row(vents, new(0, 0, 0.7f), row => row
            .Box(Tier >= 7 ? Paints.Lamp : Bore, new(0, 0, 0.5f), new(0.3f, 0.12f, 0.4f))));
    }

    private void RotaryBarrels()
    {
        InRing(Tier < 6 ? 4 : 6, 0.62f, () =>
        {
            Rod(Steel, 0, Length, 0.22f);
            Muzzle(Length, 0.15f);
        });
        Turned(Paints.Body, new(1.1f, 0), new(1.1f, 2.6f), new(0.9f, 3.2f));
        Rod(Gunmetal, 0.6f * Length, 0.6f * Length + 0.4f, 0.98f);
        Rod(Paints.Trim, Length - 1.3f, Length - 0.5f, 1);
        // Tier 4 is rotary too and would give -1, so the count is held at 0. Tier 9 gets 4 rings.
        Model.Row(Math.Max(0, Tier - 5), new(0, 0, 0.55f), _ => Rod(Paints.Lamp, 0.5f, 0.7f, 1.14f));
    }

    /// <summary>A belt from a box, or from a drum, on the near side.</summary>
    private void Feed(Vector3 receiver)
    {
        if (Tier < 4)
        {
            // The six rounds follow a quarter of an ellipse, from (0, 0.5) at the receiver to
            // about (1.5, -0.6), just above the box's top at -0.7.
            Model.BevelledBox(Paints.Body * 0.8f, new(1.5f, -1.6f, 0), new(1.5f, 1.8f, 2.2f + 0.3f * Tier), 0.15f)
                .Box(Paints.Trim, new(2.25f, -1.5f, 0), new(0.05f, 0.35f, 1.6f))
                .Each(6, (belt, i) => belt
                    .At(new(1.5f * MathF.Sin(i * 0.3f), 1.2f * MathF.Cos(i * 0.3f) - 0.7f, 0), _ => Round()));
            return;
        }

        float radius = 0.4f * receiver.Y + 0.5f;
        // The turn of 90 points local z away from the receiver, so the z values below are
        // distances outwards. The details end beyond 1.35, the drum's outer face, or they would be
        // hidden.
        Model.At(new(0, -0.5f, -0.6f), new(0, 90, 0), _ =>
        {
            Turned(Gunmetal, new(radius, 0), new(radius, 1.1f), new(0.85f * radius, 1.35f));
            Rod(Paints.Trim, 1.3f, 1.42f, 0.7f * radius);
            Rod(Tier >= 6 ? Paints.Lamp : Steel, 1.3f, 1.6f, 0.22f * radius);
            InRing(8, 0.48f * radius, () => Rod(Bore, 1.3f, 1.45f, 0.11f * radius));
        });
    }

    private void Round()
    {
        Rod(Brass, -0.7f, 0.4f, 0.17f);
        Nose(Paint.Hex(0xC8703A).Metal, 0.4f, 0.5f, 0.15f);
    }

    private void Sight() => Model
        .Block(Gunmetal, Vector3.Zero, new(0.4f, 0.6f, 1.2f))
        .At(new(0, 0.85f, 0), _ =>
        {
            Turned(Gunmetal, new(0.34f, -1), new(0.34f, 0.8f), new(0.5f, 1.1f), new(0.5f, 1.6f));
            // The lens ends 0.03 beyond the tube, so that it shows.
            Rod(Paints.Lamp, 1.5f, 1.63f, 0.38f);
        });

    private void Shield(Vector3 receiver)
    {
        // Heights are from the receiver's middle. As 0.55 is more than half, the plate rises a
        // little above the roof.
        float top = 0.55f * receiver.Y, bottom = 0.15f * receiver.Y;
        Model.Mirrored(side => side.At(new(receiver.X / 2 + 0.1f, 0, 0), new(0, -6, 0), plate => plate
            .ExtrudeSide(Paints.Body, 0, 0.2f, [new(-1, top), new(1, top), new(0.3f * Tier, bottom), new(-1, bottom)])));
    }
}
