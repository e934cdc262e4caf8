/*
 * Draws a cannon for each shot of the salvo, a breech block behind them and a rack of shells at
 * the side. WeaponModel.MeshOf calls Draw once and then turns the shared Model into a mesh.
 * Helpers such as Shell draw into that same Model, so they must run inside the At or Row callback
 * that places them.
 */
using static Korvane.Content.WeaponFinish;

namespace Korvane.Content;

/// <summary>Cannon with their piercing shells standing by. The best of them drive the shot along glowing rails.</summary>
internal sealed class CannonModel(Armoury.Entry weapon) : WeaponModel(weapon)
{
    /// <summary>
    /// Leaves a gap between neighbours, whose widest part, the muzzle block, is 1.54 across.
    /// </summary>
    private const float Pitch = 2;

    private float Length => 10 + 0.6f * Tier;

    protected override void Draw()
    {
        // X is a full width but Y is half a height, hence the uneven arguments to Breech. A salvo
        // of 4 spreads (2, 2), which gives 4.6 and 2.4.
        var spread = Spread(Pitch);
        var size = new Vector2(spread.X + 2.6f, spread.Y / 2 + 1.4f);
        Breech(size.X / 2, size.Y);
        ForEachShot(Pitch, Tier >= 8 ? Rails : Barrel);
        // Integer division gives 1 shell at tier 1 and 5 at tiers 8 and 9. The turn of -90 stands
        // them upright.
        Model.Row(Tier / 2 + 1, new(0, 0, -1.25f), rack => rack
            .At(new(size.X / 2 + 0.9f, -size.Y - 0.3f, -0.8f), new(-90, 0, 0), _ => Shell()));
    }

    private void Breech(float side, float top) => Model
        .ExtrudeSide(Paints.Body, -side, side,
        [
            new(-6, top - 0.6f), new(-5, top), new(0, top), new(1.6f, top - 0.9f),
            new(1.6f, 0.6f - top), new(0.8f, -top), new(-6, -top),
        ])
        .Box(Paints.Trim, new(0, top, -2.5f), new(0.8f * side, 0.1f, 4.6f))
        .BevelledBox(Gunmetal, new(0.5f, -top - 0.45f, -2.8f), new(2 * side + 2, 0.4f, 7.2f), 0.12f)
        .Mirrored(half => half
            .Cylinder(Gunmetal, new(0.6f * side, top + 0.3f, -3.5f), new(0.6f * side, top + 0.3f, 0), 0.4f, 10)
            .Cylinder(Steel, new(0.6f * side, top + 0.3f, 0), new(0.6f * side, top + 0.3f, 1.6f), 0.2f, 10));

    private void Barrel()
    {
        Turned(Paints.Body, new(0.85f, 1), new(0.85f, 3.4f), new(0.55f, 4), new(0.46f, Length));
        Rod(Paints.Trim, 2.6f, 3.1f, 0.9f);
        if (Tier >= 4)
            Turned(Gunmetal, new(0.5f, 6), new(0.8f, 6.5f), new(0.8f, 8.3f), new(0.5f, 8.8f));
        // These rings sit on the sleeve of tier 4 and up, just proud of its 0.8 radius.
        if (Tier >= 6)
            Model.Row(3, new(0, 0, 0.55f), _ => Rod(Paints.Lamp, 6.75f, 6.95f, 0.84f));

        // The block is 2 long and centred on Length, so its front face, and the bore, are at
        // Length + 1.
        Model.BevelledBox(Steel, new(0, 0, Length), new(1.5f, 1.2f, 2), 0.25f)
            .Row(3, new(0, 0, 0.5f), ports => ports.Box(Bore, new(0, 0, Length - 0.5f), new(1.54f, 0.6f, 0.26f)));
        Muzzle(Length + 1, 0.36f);
    }

    private void Rails()
    {
        Rod(Paints.Lamp, 1, Length - 0.5f, 0.3f);
        InRing(2, 0.3f, () => Model.ExtrudeSide(
            Paints.Body, -0.55f, 0.55f, [new(1, 0.6f), new(Length - 1, 0.45f), new(Length + 1, 0), new(1, 0)]));
        // Tier 8 gets 4 clamps and tier 9 gets 5; the last, at z 11.8, is still well short of the
        // rails' end.
        Model.Row(Tier - 4, new(0, 0, 2.2f), clamps => clamps
            .BevelledBox(Paints.Trim, new(0, 0, 3), new(1.45f, 1.9f, 0.6f), 0.2f));
    }

    private void Shell()
    {
        Turned(Brass, new(0.56f, 0), new(0.56f, 0.15f), new(0.48f, 0.2f), new(0.48f, 2), new(0.36f, 2.3f));
        Turned(Gunmetal, new(0.36f, 2.3f), new(0.34f, 2.8f), new(0.14f, 3.1f));
        Turned(Tier >= 7 ? Paints.Lamp : Steel, new(0.15f, 3.1f), new(0.13f, 3.6f), new(0, 4.1f));
    }
}
