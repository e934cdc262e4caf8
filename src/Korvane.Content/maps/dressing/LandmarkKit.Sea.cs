/*
 * Builds the models and boxes of piers, cranes, rigs, forts, bridges and ice. Each public method
 * assembles its parts in the landmark's own frame, with y counted from the foot and z running
 * along the heading, and wraps them in a Landmark. The foot is at height 0, or at PierDeck for the
 * crane, and the ground is not consulted. Where a deck height is passed as the last argument,
 * Landmark lets things stand on top. RigPlatform and Derrick make the pieces that OilRig puts
 * together.
 */
namespace Korvane.Content;

// The landmarks that stand in the water.
internal sealed partial class LandmarkKit
{
    /// <summary>
    /// Pier lays its deck at this height and Crane takes it for its foot, so the two meet only
    /// while both use it.
    /// </summary>
    private const float PierDeck = 11;
    private const float RigDeck = 44;

    private static readonly Paint Hazard = 0xF0B232, Weed = 0x3D4A44, Flare = Paint.Hex(0xFFA632).Glowing;

    /// <summary>A quay that runs out from a spot on the shore.</summary>
    public Landmark Pier(Spot root, float heading, float length)
    {
        const float Width = 34, Bay = 30;
        // The piles start at -4 and are PierDeck + 1 tall, so they end at 8, the underside of the
        // slab. There is a pair for each whole bay: a length of 100 gives three, at z 46, 16 and
        // -14, and one under 30 gives none.
        var model = new ModelBuilder()
            .Block(Concrete, new(0, PierDeck - 3, 0), new(Width, 3, length))
            .Mirrored(side => side
                .Block(Hazard, new(Width / 2 - 1, PierDeck, 0), new(1.2f, 0.4f, length))
                .Row((int)(length / Bay), new(0, 0, -Bay), bay => bay
                    .Block(Weed, new(Width / 2 - 2, -4, length / 2 - 4), new(5, PierDeck + 1, 5))
                    .Block(Steel, new(Width / 2 - 3.5f, PierDeck, length / 2 - 4), new(1.6f, 2, 1.6f))));
        // The model is centred on its foot, so the foot goes half the length out for the quay to
        // begin at root.
        return new Landmark(model, root.Toward(heading, length / 2).AtHeight(0), heading, new(Width, PierDeck, length), PierDeck);
    }

    /// <summary>A gantry crane that straddles a pier, its jib out to the right.</summary>
    public Landmark Crane(Spot spot, float heading)
    {
        var model = new ModelBuilder()
            .Mirrored(side => side.Row(2, new(0, 0, 16), leg => leg.Strut(Signal, new(13, 0, -8), new(8, 42, -8), 2.4f)))
            .Row(2, new(0, 0, 16), brace => brace.Strut(Signal, new(-11, 18, -8), new(11, 18, -8), 1.8f))
            .Block(Signal, new(0, 41, 0), new(20, 3, 20))
            .Beam(Signal, new(-24, 46, 0), new(56, 46, 0), 5, 3.5f)
            .Block(White, new(-16, 47, 0), new(14, 8, 10))
            .Strut(Signal, new(0, 46, 0), new(0, 66, 0), 2.2f)
            .Strut(Steel, new(0, 66, 0), new(52, 48, 0), 0.8f)
            .Strut(Steel, new(0, 66, 0), new(-22, 54, 0), 0.8f)
            .Strut(Steel, new(42, 45, 0), new(42, 26, 0), 0.6f)
            .Block(0x2F7FB5, new(42, 19, 0), new(7, 7, 17));
        // The box is centred on the foot too, so its width is twice the jib's reach of 56,
        // although the beam goes back only 24 on the left.
        return new Landmark(model, spot.AtHeight(PierDeck), heading, new(112, 66, 22));
    }

    /// <summary>A drilling platform: an open deck for guns, and beside it the derrick and the crew's quarters.</summary>
    public Landmark[] OilRig(Spot spot, float heading)
    {
        // Each of the two wide lamp blocks is 0.6 larger than the white quarters in one direction
        // and smaller in the other, so it shows as a lit strip, 0.3 proud, on two opposite walls.
        var works = RigPlatform(70, 96)
            .At(new(4, RigDeck, 20), derrick => derrick.Add(Derrick()))
            .Block(White, new(0, RigDeck, -26), new(52, 17, 30))
            .Block(Signal, new(0, RigDeck + 17, -26), new(54, 2, 32))
            .Block(Lamp, new(0, RigDeck + 10, -26), new(52.6f, 2.4f, 22))
            .Block(Lamp, new(0, RigDeck + 10, -26), new(42, 2.4f, 30.6f))
            .Row(3, new(0, 0, 15), tank => tank.Cylinder(Concrete, new(-24, RigDeck, 4), new(-24, RigDeck + 14, 4), 6))
            .Strut(Steel, new(30, RigDeck, 40), new(56, RigDeck + 44, 58), 2.2f)
            .Lathe(Flare, new(56, RigDeck + 44, 58), new(0.2f, 1, 0), [new(1, 0), new(3.8f, 5), new(0, 17)], 5);
        var deck = RigPlatform(96, 96).Ring(Hazard, new(0, RigDeck, 0), Vector3.UnitY, 26, 29, 0.6f, 16);
        // Only the first platform has a deck height. The centres are 83 apart, half of 96 plus
        // half of 70, so the two meet edge to edge.
        return
        [
            new Landmark(deck, spot.AtHeight(0), heading, new(96, RigDeck, 96), RigDeck),
            new Landmark(works, spot.Toward(heading + 90, 83).AtHeight(0), heading, new(70, RigDeck + 84, 96)),
        ];
    }

    /// <summary>A square concrete fort whose deck holds the whole of a site.</summary>
    public Landmark Fort(Site site, float deck)
    {
        const int Slabs = 8;
        var (half, wall, slab) = (site.Radius, Concrete, 2 * site.Radius / Slabs);
        // In the paving, i % Slabs is the column and i / Slabs the row, and each slab is 2 smaller
        // than its cell to leave a joint. The count of buttresses keeps them even about the
        // middle: a half of 100 gives four, at x -60, -20, 20 and 60.
        var model = new ModelBuilder()
            .TaperedBlock(Weed, new(0, -3, 0), new(2 * half + 26, 8, 2 * half + 26), new(2 * half + 18))
            .TaperedBlock(wall, new(0, 5, 0), new(2 * half + 16, deck - 5, 2 * half + 16), new(2 * half + 6))
            .Each(Slabs * Slabs, (paving, i) => paving.Block(
                wall * new Noise(Slabs).Between(0.95f, 1.16f, i),
                new((i % Slabs + 0.5f) * slab - half, deck, (i / Slabs + 0.5f) * slab - half), new(slab - 2, 0.2f, slab - 2)))
            .Ring(Hazard, new(0, deck, 0), Vector3.UnitY, half * 0.42f, half * 0.42f + 3, 1.2f, 24)
            .Around(4, Vector3.UnitY, side => side
                .Block(Concrete, new(0, deck, half + 1), new(2 * half, 3.5f, 4))
                .Block(wall * 0.84f, new(0, deck, half * 0.72f), new(26, 0.5f, half * 0.54f))
                .Cone(wall, new(half + 4, -3, half + 4), new(half + 4, deck + 6, half + 4), 26, 20)
                .Cylinder(Steel, new(half + 4, deck + 6, half + 4), new(half + 4, deck + 9, half + 4), 12)
                .Sphere(Lamp, new(half + 4, deck + 11, half + 4), 2.4f, 4)
                .Row((int)(half / 20) - 1, new(40, 0, 0), bay => bay
                    .TaperedBlock(Concrete, new(40 - half, 0, half + 8), new(8, deck - 2, 14), new(6, 3), new(0, -4))
                    .Box(Lamp, new(60 - half, deck - 8, half + 4.5f), new(10, 1.8f, 3))));
        return new Landmark(model, site.Center.AtHeight(0), 0, new(2 * half, deck + 9, 2 * half), deck);
    }

    /// <summary>A bowstring bridge from bank to bank.</summary>
    public Landmark Bridge(Spot from, Spot to)
    {
        const int Panels = 10;
        const float Deck = 18, Rise = 36;
        float half = from.DistanceTo(to) / 2;
        // The points of the profile are z and y. The ramps run 70 beyond either end and down to
        // -2, and the deck between them is 4 thick.
        var model = new ModelBuilder()
            .ExtrudeSide(Concrete, -13, 13,
            [
                new(-half - 70, -2), new(-half, Deck), new(half, Deck), new(half + 70, -2), new(half - 10, -2),
                new(half - 14, Deck - 4), new(14 - half, Deck - 4), new(10 - half, -2),
            ])
            .Mirrored(side => side.Each(Panels, (truss, i) => truss
                .Strut(Signal, Bow(i), Bow(i + 1), 2.8f)
                .Strut(Signal * 0.85f, Bow(i) with { Y = Deck - 2 }, Bow(i), 1.1f)));
        float heading = from.HeadingTo(to);
        return new Landmark(model, from.Toward(heading, half).AtHeight(0), heading, new(30, Deck + Rise, 2 * half));

        // Gives node i of the arch: z goes evenly from -half to half while y follows half a sine
        // wave, from 18 at either end to 54 at i = 5.
        Vector3 Bow(int i) => new(13, Deck + Rise * MathF.Sin(MathF.PI * i / Panels), half * (2f * i / Panels - 1));
    }

    /// <summary>A raft of ice floes around a small berg.</summary>
    public Landmark Ice(Spot spot)
    {
        var noise = new Noise((int)(spot.X + spot.Z));
        var model = new ModelBuilder()
            .Lump(0xE9F6FF, default, new(30, 27, 22), noise.Seed, sides: 7, roughness: 0.3f)
            .Each(7, (floes, i) =>
            {
                // Seven steps of 51 degrees come to 357, almost a full turn. The extra index of 1
                // draws the size apart from the distance.
                var (middle, radius) = (new Spot().Toward(i * 51, noise.Between(44, 72, i)), noise.Between(8, 18, i, 1));
                floes.Cone(0xE9F6FF, middle.AtHeight(-1), middle.AtHeight(2), radius + 2, radius, 5 + i % 2);
            })
            .Repaint((paint, position, _) => paint.Mix(0x8FD8EA, 1 - position.Y / 2));
        return new Landmark(model, spot.AtHeight(0), 0, new(130, 28, 130));
    }

    /// <summary>
    /// The slab's top is at RigDeck, and the legs stop 8 lower, under the frame. The row's step of
    /// 24 - length carries the second leg to the opposite end: for a length of 96, from z 36 to
    /// -36.
    /// </summary>
    private static ModelBuilder RigPlatform(float width, float length) => new ModelBuilder()
        .Block(Steel * 1.25f, new(0, RigDeck - 3, 0), new(width, 3, length))
        .Block(Signal, new(0, RigDeck - 8, 0), new(width + 1.5f, 5, length + 1.5f))
        .Mirrored(side => side
            .Row(2, new(0, 0, 24 - length), corner => corner
                .Cylinder(
                    Hazard, new(width / 2 - 12, -3, length / 2 - 12), new(width / 2 - 12, RigDeck - 8, length / 2 - 12), 6.5f)
                .Strut(Steel, new(width / 2 - 12, 5, length / 2 - 12), new(0, RigDeck - 8, length / 2 - 12), 2.2f))
            .Strut(Steel, new(width / 2 - 12, 5, length / 2 - 12), new(width / 2 - 12, RigDeck - 8, 12 - length / 2), 2.2f));

    private static ModelBuilder Derrick()
    {
        const int Storeys = 5;
        // Each face draws one leg and one diagonal per storey. Its other leg comes from the
        // neighbouring face, so none is drawn twice.
        return new ModelBuilder()
            .Around(4, Vector3.UnitY, side => side.Each(Storeys, (frame, i) => frame
                .Strut(i % 2 == 0 ? Signal : White, Corner(i, 1), Corner(i + 1, 1), 1.9f)
                .Strut(Steel, Corner(i, -1), Corner(i + 1, 1), 1)))
            .Block(Signal, new(0, 78, 0), new(10, 5, 10));

        // Half the width shrinks from 14 at the foot to 3.5 at storey 5, whose height of 78 is
        // where the cap block sits.
        static Vector3 Corner(int storey, int side) => new(side * (14 - storey * 2.1f), storey * 15.6f, 14 - storey * 2.1f);
    }
}
