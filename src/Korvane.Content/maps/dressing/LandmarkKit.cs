/*
 * Builds the models and boxes of landmarks on land, and holds the paints that the kit shares. Each
 * public method takes y = 0 as ground level and sinks the base below it, so that a slope opens no
 * gap underneath. The model then goes to Seat, which reads the ground height at the spot and makes
 * the Landmark. Hamlet also reads the ground under each cottage.
 */
namespace Korvane.Content;

/// <summary>The landmarks that stand on land, each seated on the ground at its spot.</summary>
internal sealed partial class LandmarkKit(Ground ground)
{
    private static readonly Paint White = 0xF2EFE6, Signal = 0xE2552D, Concrete = 0xB4B1A8, Steel = 0x59626E;
    private static readonly Paint Lamp = Paint.Hex(0xFFE2A0).Glowing, Pane = Paint.Hex(0x2B3F55).Glass;

    public Landmark Lighthouse(Spot spot)
    {
        // Six points of radius and height, from 9 at 4 to 5.5 at 59, bound five bands of
        // alternating colour. The steel ring starts at 59, so it moves if these do.
        Vector2[] tower = [.. Enumerable.Range(0, 6).Select(band => new Vector2(9 - band * 0.7f, 4 + band * 11))];
        var model = new ModelBuilder()
            .Cone(Concrete, new(0, -30, 0), new(0, 4, 0), 19, 15)
            .Lathe(face => face.Span % 2 == 0 ? White : Signal, default, Vector3.UnitY, tower, 10)
            .Cylinder(Steel, new(0, 59, 0), new(0, 61, 0), 8.5f, 10)
            .Cylinder(Lamp, new(0, 61, 0), new(0, 68, 0), 4.2f)
            .Cone(Signal, new(0, 68, 0), new(0, 75, 0), 6.5f);
        return Seat(model, spot, 0, new(30, 75, 30));
    }

    public Landmark Turbine(Spot spot, float heading)
    {
        var model = new ModelBuilder()
            .Cone(White, new(0, -10, 0), new(0, 74, 0), 3.2f, 1.7f, 6)
            .BevelledBox(White, new(0, 75, -1), new(5, 5, 12), 1);
        var blades = new ModelBuilder().Around(3, Vector3.UnitZ, blade => blade
            .TaperedBlock(White, default, new(4.6f, 32, 1.2f), new(1.8f, 0.6f))
            .TaperedBlock(Signal, new(0, 32, 0), new(1.8f, 6, 0.6f), new(0.8f, 0.4f)));
        // The blades go into Sails and not into the model, so Placed() leaves them out. The hub's
        // z of 6 clears the housing, which ends at 5.
        return Seat(model, spot, heading, new(60, 110, 16)) with { Sails = new(blades, Hub: new(0, 75, 6), RestAngle: spot.X) };
    }

    public Landmark Radome(Spot spot)
    {
        var model = new ModelBuilder()
            .Block(Concrete, new(0, -25, 0), new(46, 35, 40))
            .Block(Signal, new(0, 10, 0), new(47, 2, 41))
            .Cylinder(Steel, new(-4, 12, 0), new(-4, 20, 0), 10)
            .Sphere(White.Satin, new(-4, 31, 0), 16, 12)
            .Cone(Steel, new(18, 12, 14), new(18, 62, 14), 1.6f, 0.4f, 4)
            .Sphere(Signal.Glowing, new(18, 62, 14), 1.4f, 4);
        return Seat(model, spot, spot.X, new(48, 62, 42));
    }

    /// <summary>Two rows of cottages along a lane.</summary>
    public Landmark Hamlet(Spot spot, float heading, int houses, Paint walls, Paint roof)
    {
        const float Plot = 40;
        var (model, noise, length) = (new ModelBuilder(), new Noise((int)spot.X), (houses + 1) / 2 * Plot);
        for (int i = 0; i < houses; i++)
        {
            // Even houses go left of the lane and odd ones right, a pair to each plot: five houses
            // give a length of 120 and plots centred near z -40, 0 and 40.
            var plot = new Spot(
                (i % 2 * 2 - 1) * noise.Between(24, 36, i, 0), (i / 2 + noise.Between(0.4f, 0.6f, i, 1)) * Plot - length / 2);
            // Seat lifts the whole model to the ground at the spot, so a cottage needs only the
            // difference. The offset is turned just for this lookup, since the landmark's heading
            // turns the model.
            float rise = ground.HeightAt(spot + plot.Turned(heading)) - ground.HeightAt(spot);
            var cottage = Cottage(walls * noise.Between(0.88f, 1.04f, i, 2), roof * noise.Between(0.8f, 1.15f, i, 3));
            float yaw = (noise.Pick(i, 4) < 0.5f ? 0 : 90) + noise.Between(-12, 12, i, 5);
            model.At(plot.AtHeight(rise), new(0, yaw, 0), new(noise.Between(0.85f, 1.2f, i, 6)), house => house.Add(cottage));
        }

        return Seat(model, spot, heading, new(100, 24, length));
    }

    /// <summary>A natural arch that spans its own x axis.</summary>
    public Landmark Arch(Spot spot, float heading, Paint stone, Paint band)
    {
        const int Joints = 11;
        var noise = new Noise((int)spot.X);
        var rings = Enumerable.Range(0, Joints).Select(joint =>
        {
            // Sweeps half a turn from one foot to the other. The girth falls from 30 at the feet,
            // centred 14 below ground, to 11 at the crown, centred at 98.
            var (sin, cos) = MathF.SinCos(MathF.PI * joint / (Joints - 1));
            var (outward, girth) = (new Vector3(cos, sin, 0), 30 - 19 * sin);
            var middle = new Vector3(cos * 68, sin * 112 - 14, 0);
            return Section.Oval(0, 2 * girth, 2 * girth, sides: 6).Points
                .Select(point => middle + outward * point.X + Vector3.UnitZ * point.Y)
                .Select(point => point + noise.Jitter(point) * 4).ToArray();
        });
        // The cast drops the fraction, so heights between -22 and 22 give 0 and stone, and those
        // from 22 to 44 give 1 and band.
        var model = new ModelBuilder().Skin(face => (int)(face.Center.Y / 22) % 2 == 0 ? stone : band, [.. rings]);
        return Seat(model, spot, heading, new(190, 112, 56));
    }

    /// <summary>
    /// The panes lie at x 7.1, just off the wall at 7, so that the two surfaces do not share a
    /// plane.
    /// </summary>
    private static ModelBuilder Cottage(Paint walls, Paint roof) => new ModelBuilder()
        .ExtrudeFront(walls, -11, 11, [new(-7, -8), new(-7, 9), new(0, 15), new(7, 9), new(7, -8)])
        .ExtrudeFront(roof, -12.5f, 12.5f, [new(-8.6f, 8), new(-8.6f, 9), new(0, 16.4f), new(8.6f, 9), new(8.6f, 8), new(0, 15)])
        .Block(walls * 0.8f, new(3, 11, 6), new(2.4f, 7.5f, 2.4f))
        .Mirrored(side => side.Row(3, new(0, 0, 6.5f), pane => pane
            .Decal(Pane, Vector3.UnitX, new(7.1f, 3.5f, -8), new(7.1f, 7, -8), new(7.1f, 7, -5), new(7.1f, 3.5f, -5))));

    /// <summary>
    /// Where the ground lies below 0, the foot stays at 0.
    /// </summary>
    private Landmark Seat(ModelBuilder model, Spot spot, float heading, Vector3 size) =>
        new(model, spot.AtHeight(MathF.Max(0, ground.HeightAt(spot))), heading, size);
}
