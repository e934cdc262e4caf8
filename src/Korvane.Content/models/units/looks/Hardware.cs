/*
 * Adds to ModelBuilder the small shapes that larger models are put together from, in paints taken
 * from the caller's livery or from the fixed ones here. The methods return a builder, so that
 * calls chain. Shapes are laid out with y up and +z ahead, often inside At, which turns, moves or
 * scales them as a whole. Stripe, Pane and Badge take a point on the surface itself and raise the
 * marking by Lift on their own.
 */
namespace Korvane.Content;

/// <summary>The weapons, markings and fittings that the units' models share.</summary>
internal static class Hardware
{
    public static readonly Paint Steel = Paint.Hex(0x8A9096).Metal;
    public static readonly Paint Gunmetal = Paint.Hex(0x2C2F34).Metal;
    public static readonly Paint Rubber = 0x1B1C1F;
    public static readonly Paint Glazing = Paint.Hex(0x2A5670).Glass;
    public static readonly Paint Chalk = 0xE9E7DE;
    public static readonly Paint Hazard = 0xF2B824;
    public static readonly Paint Canvas = 0x8C7C58;
    public static readonly Paint Timber = 0x7A5534;

    /// <summary>How far a marking floats over its surface, so that it does not flicker at long range.</summary>
    public const float Lift = 0.08f;

    /// <summary>
    /// Corners for a radius of 1, in order round the outline with the tip at +z. The tails lie
    /// about 1.31 from the centre, so a badge of radius 9 reaches 11.8 there.
    /// </summary>
    private static readonly Vector3[] Arrowhead = [new(0, 0, 1), new(0.95f, 0, -0.9f), new(0, 0, -0.35f), new(-0.95f, 0, -0.9f)];

    extension(ModelBuilder model)
    {
        /// <summary>A gun barrel with a sleeve and a muzzle brake, raised by some degrees.</summary>
        public ModelBuilder Barrel(Livery livery, Vector3 breech, float length, float radius, float elevation = 0) =>
            model.At(breech, new(-elevation, 0, 0), gun => gun.Lathe(
                face => face.Span switch { 0 => livery.Body, 3 or 4 => livery.Trim, _ => Gunmetal }, default, Vector3.Forward,
                [
                    new(radius * 1.7f, 0), new(radius * 1.5f, length * 0.3f), new(radius, length * 0.33f),
                    new(radius * 0.9f, length * 0.86f), new(radius * 1.5f, length * 0.88f), new(radius * 1.4f, length),
                ],
                sides: 6));

        /// <summary>A finned missile that points along +z from its tail.</summary>
        public ModelBuilder Missile(Livery livery, Vector3 tail, float length, float radius) => model.At(tail, missile => missile
            .Lathe(
                face => face.Span >= 1 ? livery.Mark : Chalk.Satin, default, Vector3.Forward,
                [new(radius, 0), new(radius, length * 0.72f), new(radius * 0.7f, length * 0.88f), new(0, length)], sides: 6)
            .Around(4, Vector3.Forward, fin => fin.Sheet(
                livery.Trim, default, new(radius * 1.9f, radius * 1.9f, 0), new(radius * 1.9f, radius * 1.9f, length * 0.08f),
                new(0, 0, length * 0.3f))));

        /// <summary>A box of launch tubes that opens toward +z.</summary>
        public ModelBuilder TubeBox(Livery livery, Vector3 center, Vector3 size, int columns, int rows)
        {
            // One tube's share of the front, so columns and rows must be at least 1. A front of
            // 3.8 by 3.8 with 2 by 2 tubes gives cells of 1.9.
            Vector2 cell = new(size.X / columns, size.Y / rows);
            // The middle of the cell with the least x and y, on the front face; the rows step
            // right and up from it. In the example it lies (-0.95, -0.95) from the centre.
            var first = center + new Vector3((cell - size.XY) / 2, size.Z / 2);
            // The smaller side sets the radius, so that holes in oblong cells stay round and
            // apart: 1.9 * 0.38 is 0.72.
            float bore = MathF.Min(cell.X, cell.Y) * 0.38f;
            // The two bands are slightly wider than the box, so they stand proud of its sides
            // instead of sharing their planes. The discs are lifted off the front for the same
            // reason.
            return model
                .Box(livery.Panel, center, size)
                .Box(livery.Mark, center + Vector3.Forward * size.Z * 0.28f, new(size.X + 0.2f, size.Y + 0.2f, size.Z * 0.14f))
                .Box(livery.Trim, center - Vector3.Forward * size.Z * 0.3f, new(size.X + 0.3f, size.Y + 0.3f, size.Z * 0.06f))
                .Row(columns, Vector3.Right * cell.X, column => column.Row(rows, Vector3.Up * cell.Y, tube => tube
                    .Disc(Rubber, first + Vector3.Forward * Lift, Vector3.Forward, bore, sides: 6)
                    .Cone(livery.Mark, first, first + Vector3.Forward * bore * 1.4f, bore * 0.7f, sides: 4)));
        }

        /// <summary>A dish with its feed horn, facing +z and tipped back.</summary>
        public ModelBuilder Dish(Livery livery, Vector3 hub, float radius, float elevation = 20) =>
            model.At(hub, new(-elevation, 0, 0), new(radius), dish => dish
                .Lathe(
                    face => face.Span switch { 0 => livery.Body, 1 => livery.Mark, _ => Chalk }, default, Vector3.Forward,
                    [new(0.15f, -0.1f), new(1, 0.32f), new(0.84f, 0.28f), new(0, 0.05f)], sides: 10)
                .Cone(livery.Trim, default, new(0, 0, 0.8f), 0.1f, 0.04f, sides: 4));

        public ModelBuilder Aerial(Vector3 foot, float height, float radius = 0.14f) =>
            model.Cone(Gunmetal, foot, foot + Vector3.Up * height, radius, radius / 3, sides: 3);

        public ModelBuilder Hatch(Paint paint, Vector3 foot, float radius) =>
            model.Cone(paint, foot, foot + Vector3.Up * radius * 0.5f, radius, radius * 0.8f, sides: 6);

        /// <summary>A painted rectangle on a level surface; its size is (x, z).</summary>
        public ModelBuilder Stripe(Paint paint, Vector3 center, Vector2 size) =>
            model.Rectangle(paint, center, Vector3.Right * size.X, Vector3.Forward * size.Y, Vector3.Up);

        /// <summary>A painted rectangle on an upright surface; its size is (width, height).</summary>
        public ModelBuilder Pane(Paint paint, Vector3 center, Vector3 facing, Vector2 size) =>
            model.Rectangle(paint, center, Vector3.Cross(Vector3.Up, facing) * size.X, Vector3.Up * size.Y, facing);

        // Takes the full edges as vectors, and a facing of unit length because Lift is measured
        // along it. Pane gets its width from a cross product with Up, which shrinks to nothing if
        // the facing is vertical, so level surfaces need Stripe.
        private ModelBuilder Rectangle(Paint paint, Vector3 center, Vector3 across, Vector3 along, Vector3 facing)
        {
            // Steps back by half of both edges from the lifted middle: a Stripe of (6.4, 3) at the
            // origin starts at (-3.2, 0.08, -1.5).
            var corner = center + facing * Lift - (across + along) / 2;
            return model.Decal(paint, facing, corner, corner + across, corner + across + along, corner + along);
        }

        /// <summary>The side's badge on a level surface: a roundel for friends and an arrowhead for the enemy.</summary>
        public ModelBuilder Badge(Livery livery, Vector3 center, float radius)
        {
            var at = center + Vector3.Up * Lift;
            // Liveries are compared by reference, so only Friend itself gets the roundel, and the
            // burnt ones take the arrowhead. The pale disc lies one more Lift up, to show over the
            // outer one.
            return livery == Livery.Friend
                ? model.Disc(livery.Mark, at, Vector3.Up, radius).Disc(Chalk, at + Vector3.Up * Lift, Vector3.Up, radius * 0.42f)
                : model.Decal(livery.Mark, Vector3.Up, [.. Arrowhead.Select(corner => at + corner * radius)]);
        }

        /// <summary>A four-legged tower with cross braces, which narrows from one width to another.</summary>
        public ModelBuilder Lattice(Func<int, Paint> paintOfBay, Vector3 foot, float height, Vector2 widths, int bays, float bar)
        {
            // Each quarter turn draws one leg and one brace per bay; the leg at the other edge of
            // a side comes from the neighbouring turn.
            return model.At(foot, tower => tower.Around(4, Vector3.Up, side => side.Each(bays, (_, bay) => side
                .Cylinder(paintOfBay(bay), Corner(bay, 1), Corner(bay + 1, 1), bar, sides: 3)
                .Cylinder(paintOfBay(bay), Corner(bay, Zig(bay)), Corner(bay + 1, -Zig(bay)), bar * 0.6f, sides: 3))));

            // Gives 1 for even bays and -1 for odd ones, so that a brace starts on the side where
            // the one below it ended.
            static int Zig(int bay) => 1 - bay % 2 * 2;

            Vector3 Corner(int level, int hand)
            {
                // The cast keeps the division from rounding down to 0. With widths (10, 4), height
                // 30 and 3 bays, level 1 has a half width of 4 at height 10.
                float share = level / (float)bays, half = float.Lerp(widths.X, widths.Y, share) / 2;
                return new(half * hand, height * share, half);
            }
        }

        public ModelBuilder Drum(Paint paint, Vector3 foot) => model.Cylinder(paint, foot, foot + Vector3.Up * 3, 1.1f, sides: 6);

        // The band is a little higher and deeper than the crate (0.85 against 0.8, 1.06 against
        // 1), so that it shows on top, front and back.
        public ModelBuilder Crate(Vector3 foot, float size, float yaw = 0) => model.At(foot, new(0, yaw, 0), crate => crate
            .Block(Canvas, default, new(size * 1.4f, size * 0.8f, size))
            .Block(Canvas * 0.6f, default, new(size * 0.25f, size * 0.85f, size * 1.06f)));

        // The cloth is scaled by 0.3 of the height. Its two sheets share the edge at z = -0.7,
        // where it bends, so those corners must be changed in both.
        public ModelBuilder Flag(Livery livery, Vector3 foot, float height) => model
            .Aerial(foot, height, height * 0.025f)
            .At(foot + Vector3.Up * height, default, new(height * 0.3f), flag => flag
                .Sheet(livery.Mark, default, new(0.15f, -0.05f, -0.7f), new(0.15f, -0.9f, -0.7f), new(0, -0.85f, 0))
                .Sheet(livery.Mark, new(0.15f, -0.05f, -0.7f), new(-0.1f, -0.5f, -1.6f), new(0.15f, -0.9f, -0.7f)));
    }
}
