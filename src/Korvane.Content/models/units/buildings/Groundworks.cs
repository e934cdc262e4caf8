using static Korvane.Content.Hardware;

namespace Korvane.Content;

/// <summary>What buildings stand on and behind. Footings reach below the ground, so that none hangs over a slope.</summary>
internal static class Groundworks
{
    public const float Footing = 4;
    public const float Apron = 0.5f;

    /// <summary>A kerbed slab of tarmac whose top is at <see cref="Apron"/>.</summary>
    public static ModelBuilder Slab(float width, float length) => new ModelBuilder()
        .TaperedBlock(0x8E8B84, Vector3.Down * Footing, new(width + 4, Footing + Apron - Lift, length + 4), new(width, length))
        .Stripe(0x5A5D62, Vector3.Up * (Apron - Lift), new(width - 1.5f, length - 1.5f));

    extension(ModelBuilder model)
    {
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
                        Canvas * (0.9f + i * 7 % 5 * 0.07f), new(0, 0, radius), new(length, 1.2f, 2.2f),
                        top: new(length * 0.8f, 1.5f)));
                }
            });
        }
    }
}
