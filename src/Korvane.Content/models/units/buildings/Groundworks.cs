using static Korvane.Content.Hardware;

namespace Korvane.Content;

/// <summary>What buildings stand on and behind. Footings reach below the ground, so that none hangs over a slope.</summary>
internal static class Groundworks
{
    public const float Footing = 4;
    public const float Apron = 0.5f;

    extension(ModelBuilder model)
    {
        /// <summary>A slab whose top is at <see cref="Apron"/>; the size is (x, z).</summary>
        public ModelBuilder Slab(Paint paint, Vector2 size) =>
            model.TaperedBlock(paint, Vector3.Down * Footing, new(size.X + 4, Footing + Apron, size.Y + 4), size);

        /// <summary>Courses of sandbags round the origin, with a way in at the back.</summary>
        public ModelBuilder Sandbags(float radius, int courses, int bags)
        {
            float length = MathF.Tau * radius / bags;
            return model.Each(courses * bags, (_, i) =>
            {
                float bearing = (i % bags + i / bags % 2 * 0.5f) * 360 / bags;
                if (MathF.Abs(bearing - 180) > 20)
                {
                    model.At(new(0, i / bags * 1.2f, 0), new(0, bearing, 0), bag => bag.TaperedBlock(
                        Canvas * (0.9f + i * 7 % 5 * 0.07f), new(0, 0, radius), new(length, 1.2f, 2.2f), new(length * 0.8f, 1.5f)));
                }
            });
        }
    }
}
