/*
 * Adds building parts to ModelBuilder as extension members, so that they read as steps of the same
 * chain as Block or Strut. A part works in the space of the builder it is called on, so inside At
 * its coordinates count from that place. Walls and Trestle reach Footing below that space's zero,
 * while PitchedRoof, Windows and Door take sizes that must agree with those given to Walls, as
 * nothing here checks them.
 */
using static Korvane.Content.SceneryPaints;

namespace Korvane.Content;

/// <summary>The parts that many pieces of scenery share.</summary>
internal static class Joinery
{
    /// <summary>Walls go this far into the ground, so that a building on a slope shows no gap.</summary>
    public const float Footing = 3;

    extension(ModelBuilder model)
    {
        // The stone base runs from -3 to 1.2 and stands 0.3 out from the walls on each side, which
        // Door allows for in its thickness.
        public ModelBuilder Walls(Paint paint, float width, float height, float length) => model
            .Block(Stone, new(0, -Footing, 0), new(width + 0.6f, Footing + 1.2f, length + 0.6f))
            .Block(paint, Vector3.Zero, new(width, height, length));

        /// <summary>Gable ends in the wall's paint under two overhanging slopes.</summary>
        public ModelBuilder PitchedRoof(Paint roof, Paint wall, float eaves, float width, float rise, float length)
        {
            // The slope is carried on 1.5 past the wall, so its lower edge drops below the eaves.
            // For eaves 11, width 22 and rise 6 the reach is 12.5, the lip about 10.2 and the
            // ridge 17. Only one slope is drawn, and Mirrored makes the other.
            float reach = width / 2 + 1.5f, lip = eaves - rise * 1.5f / (width / 2), ridge = eaves + rise;
            return model
                .Gable(wall, new(0, eaves, 0), new(width, rise, length))
                .Mirrored(side => side
                    .ExtrudeFront(
                        roof,
                        -length / 2 - 1.2f,
                        length / 2 + 1.2f,
                        [new(0, ridge), new(0, ridge + 0.8f), new(reach, lip + 0.8f), new(reach, lip)]))
                .Box(roof * 0.75f, new(0, ridge + 0.7f, 0), new(1.2f, 0.6f, length + 2.6f));
        }

        /// <summary>A row of framed windows on both long walls.</summary>
        public ModelBuilder Windows(int count, float width, float height, float length, Paint? frame = null) => model
            .Mirrored(side => side.Each(count, (wall, i) =>
            {
                // The wall is cut into count equal shares with a window in the middle of each: 3
                // over a length of 24 gives z -8, 0 and 8. The glass is smaller but thicker than
                // the frame, so it stands out and does not share its surface.
                var middle = new Vector3(width / 2, height, ((i + 0.5f) / count - 0.5f) * length);
                wall.Box(frame ?? White, middle, new(0.3f, 3.8f, 4.2f)).Box(Glass, middle, new(0.5f, 2.9f, 3.3f));
            }));

        // The z is that of the wall's face. The frame is 0.7 thick and the leaf 1, so they stand
        // out 0.35 and 0.5, both clear of the stone base at 0.3.
        public ModelBuilder Door(Paint paint, float z, float width = 4, float height = 6.5f, float x = 0) => model
            .Block(White, new(x, 0, z), new(width + 1, height + 0.5f, 0.7f))
            .Block(paint, new(x, 0, z), new(width, height, 1));

        /// <summary>Four legs that lean in toward the top, cross-braced storey by storey.</summary>
        public ModelBuilder Trestle(Paint paint, float footHalf, float topHalf, float height, int storeys, float thickness = 0.8f)
        {
            // A share of 0 is the foot and 1 the top, and side is -1 or 1. Lerp does not clamp, so
            // a negative share follows the leg's lean on into the ground.
            Vector3 Corner(float share, int side) =>
                new(side * float.Lerp(footHalf, topHalf, share), height * share, float.Lerp(footHalf, topHalf, share));

            // Each face draws only the leg on its side 1, so four turns give four legs and not
            // eight. The braces swap sides at each storey and start where the last one ended,
            // making a zigzag. The cast keeps i / storeys from being cut to a whole number.
            return model
                .Around(4, Vector3.UnitY, face => face
                    .Strut(paint, Corner(-Footing / height, 1), Corner(1, 1), thickness)
                    .Each(storeys, (storey, i) => storey
                        .Strut(
                            paint * 0.85f,
                            Corner((float)i / storeys, i % 2 * 2 - 1),
                            Corner((i + 1f) / storeys, 1 - i % 2 * 2),
                            thickness * 0.6f)));
        }

        // Span 1, from 1.7 to 2.5, is the white band. The full height of 4.2 is what Drums counts
        // on to stack another on top.
        public ModelBuilder BandedDrum(Paint paint, Vector3 foot) => model
            .Lathe(
                face => face.Span == 1 ? White : paint,
                foot,
                Vector3.UnitY,
                [new(1.5f, 0), new(1.5f, 1.7f), new(1.5f, 2.5f), new(1.5f, 4.2f)],
                7);

        /// <summary>A framed wooden crate.</summary>
        public ModelBuilder FramedCrate(Vector3 foot, float size, float heading = 0) => model
            .At(foot, new(0, heading, 0), crate => crate
                .Block(PaleTimber, Vector3.Zero, new(size))
                .Row(2, Vector3.UnitY * size * 0.86f, frame => frame
                    .Block(Timber, Vector3.Zero, new(size + 0.3f, size * 0.13f, size + 0.3f)))
                .Block(Timber, Vector3.Zero, new(size + 0.25f, size + 0.1f, size * 0.15f)));
    }
}
