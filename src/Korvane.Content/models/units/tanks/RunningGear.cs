using static Korvane.Content.Hardware;

namespace Korvane.Content;

/// <summary>Tracks, wheels and engine decks. Tracks and wheels are made for the right side, to be mirrored.</summary>
internal static class RunningGear
{
    extension(ModelBuilder model)
    {
        /// <summary>A track that stands on <paramref name="foot"/>, with road wheels on its outer side.</summary>
        public ModelBuilder Track(Livery livery, Vector3 foot, Vector3 size, int wheels)
        {
            float end = size.Z / 2, high = size.Y, outside = size.X / 2, spacing = (size.Z - high * 1.7f) / (wheels - 1);
            Vector2[] front = [new(end - high * 0.7f, 0), new(end, high * 0.5f), new(end - high * 0.25f, high)];
            return model.At(foot, track => track
                .ExtrudeSide(Rubber, -outside, outside, Polygons.Symmetric(front))
                .Row(wheels, Vector3.Forward * spacing, wheel =>
                    wheel.Hub(livery, new(outside, high * 0.45f, high * 0.85f - end), MathF.Min(high * 0.38f, spacing * 0.46f))));
        }

        public ModelBuilder Wheel(Livery livery, float x, float z, float radius, float width) => model
            .Cylinder(Rubber, new(x - width / 2, radius, z), new(x + width / 2, radius, z), radius)
            .Hub(livery, new(x + width / 2, radius, z), radius * 0.55f);

        /// <summary>Slats across a level deck; the size is (x, z).</summary>
        public ModelBuilder Grille(Paint paint, Vector3 center, Vector2 size, int slats) => model.Row(
            slats, Vector3.Forward * size.Y / slats, slat => slat.Stripe(
                paint, center + Vector3.Back * size.Y * (slats - 1) / slats / 2, new(size.X, size.Y / slats * 0.6f)));

        private ModelBuilder Hub(Livery livery, Vector3 at, float radius) => model
            .Cone(livery.Panel, at, at + Vector3.Right * 0.3f, radius, sides: 8)
            .Disc(livery.Trim, at + Vector3.Right * 0.32f, Vector3.Right, radius * 0.35f, sides: 4);
    }
}
