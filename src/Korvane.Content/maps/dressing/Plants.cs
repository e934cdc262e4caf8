/*
 * Builds the plants and stones that a map sows, each modelled about a foot at height 0 and
 * returned with the radius and height that shape its shadow. Spire makes trunks and the pine's
 * tiers, while a seed varies the lumps and shrubs. The trees also carry a model for far views;
 * cactus, shrub and boulder leave it null.
 */
namespace Korvane.Content;

/// <summary>Trees and stones. Thousands are in view at once, so each is a couple of dozen triangles with no underside.</summary>
internal static class Plants
{
    private static readonly Paint Bark = 0x5E4632;

    public static Plant Pine(Paint needles, Paint? snow = null)
    {
        var model = new ModelBuilder();
        Spire(model, Bark, -3, 12, 1.9f, 3);
        Spire(model, needles * 0.86f, 4, 24, 9.5f, 5);
        // The upper tier is turned by 36 degrees, half of a five-sided spire's 72, so its corners
        // stand over the middles of the lower tier's sides.
        model.At(default, new(0, 36, 0), top => Spire(top, needles * 1.08f, 14, 34, 6.8f, 5));
        var distant = new ModelBuilder();
        Spire(distant, needles, 0, 34, 9.5f, 4);
        return new Plant(Lit(model), 8, 30) { Distant = Lit(distant) };

        // Snow goes on after the shading and replaces the paint above height 20; without snow the
        // shaded paint stays.
        ModelBuilder Lit(ModelBuilder tree) =>
            tree.ShadeBelow(26, darkest: 0.7f).Repaint((paint, position, _) => position.Y > 20 ? snow ?? paint : paint);
    }

    public static Plant Broadleaf(Paint leaves, int seed)
    {
        var model = new ModelBuilder();
        Spire(model, Bark, -3, 16, 2, 3);
        model.Lump(leaves, new(0, 15, 0), new(11.5f, 9.5f, 11.5f), seed, sides: 5).ShadeBelow(22, 5, 0.66f);
        // From afar the crown widens straight from the ground, radius 8 at height 0 to 11.5 at 16,
        // so no trunk is needed.
        var distant = new ModelBuilder().Lathe(
            face => face.IsCap ? null : leaves, default, Vector3.UnitY, [new(8, 0), new(11.5f, 16), new(0, 23)], 5);
        return new Plant(model, 10.5f, 22) { Distant = distant.ShadeBelow(22, 5, 0.66f) };
    }

    public static Plant Palm(Paint fronds, float lean)
    {
        const int Fronds = 6;
        var model = new ModelBuilder();
        Spire(model, 0x9A7B52, -2, 27, 1.7f, 3);
        model.At(new(0, 24, 0), crown => crown.Around(Fronds, Vector3.UnitY, frond => frond
            .Triangle(fronds * 1.1f, default, new(-2.9f, 2.4f, 6.5f), new(2.9f, 2.4f, 6.5f))
            .Triangle(fronds * 0.9f, new(-2.9f, 2.4f, 6.5f), new(0, -3.5f, 14), new(2.9f, 2.4f, 6.5f))));
        // Leaning comes after the crown is set on, so trunk and fronds shift together: a lean of
        // 0.2 moves the crown's centre, at height 24, by 4.8, and nothing at height 0.
        model.Deform(point => point with { X = point.X + point.Y * lean });
        return new Plant(model, 7, 22) { Distant = model };
    }

    public static Plant Cactus(Paint skin)
    {
        // Both arms start on the stem's axis, so their open ends are hidden inside it.
        var model = new ModelBuilder()
            .Lathe(face => face.IsCap ? null : skin, default, Vector3.UnitY, [new(1.6f, -2), new(1.7f, 15), new(0, 17)], 3)
            .Tube(skin * 1.1f, [new(0, 5, 0), new(4, 6, 0), new(4.4f, 12, 0)], 1.2f, 3)
            .Tube(skin * 0.9f, [new(0, 8, 0), new(-3.6f, 9, 0), new(-3.8f, 14, 0)], 1.1f, 3);
        return new Plant(model, 2.6f, 15);
    }

    /// <summary>A rosette of broad leaves round an upright heart.</summary>
    public static Plant Shrub(Paint leaves, int seed)
    {
        const int Leaves = 7;
        var noise = new Noise(seed);
        // The jitter grows with height, which leaves points at height 0 in place and moves the
        // leaf tips most.
        var model = new ModelBuilder()
            .Around(Leaves, Vector3.UnitY, leaf => leaf
                .Triangle(leaves, new(-2.2f, 0.6f, 0.4f), new(0, 3.2f, 7), new(2.2f, 0.6f, 0.4f)))
            .Around(4, Vector3.UnitY, leaf => leaf
                .Sheet(leaves * 1.15f, new(-1.8f, 0.5f, 0.2f), new(0, 7, 3.4f), new(1.8f, 0.5f, 0.2f)))
            .Deform(point => point + noise.Jitter(point) * point.Y * 0.2f);
        return new Plant(model.ShadeBelow(5, darkest: 0.62f), 3.6f, 4) { IsUndergrowth = true };
    }

    public static Plant Boulder(Paint stone, int seed)
    {
        var model = new ModelBuilder().Lump(stone, new(0, 1.5f, 0), new(9, 7, 7), seed, sides: 5, roughness: 0.3f);
        return new Plant(model.ShadeBelow(6, darkest: 0.8f), 7, 7);
    }

    /// <summary>
    /// The profile pairs a radius with a height, and caps get no paint and so no face. Trunks pass
    /// a foot below 0 to stay rooted on sloping ground.
    /// </summary>
    private static void Spire(ModelBuilder model, Paint paint, float foot, float tip, float radius, int sides) =>
        model.Lathe(face => face.IsCap ? null : paint, default, Vector3.UnitY, [new(radius, foot), new(0, tip)], sides);
}
