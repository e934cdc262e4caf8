namespace Korvane.Content;

/// <summary>The kind of cross-section of a streamlined shell: a fuselage, a cowling, a canopy.</summary>
internal sealed record Fairing(float Squareness = 2, float Pinch = 0, int Sides = 14)
{
    /// <summary>How many rings each stretch between two stations gets; 1 leaves it straight.</summary>
    public int Smoothness { get; init; } = 2;

    /// <summary>A shell through stations given from the tail forward, in a builder of its own, ready for stencils.</summary>
    public ModelBuilder Through(Paint paint, params (float Z, float Width, float Bottom, float Top)[] stations)
    {
        var width = Curve.Smooth([.. stations.Select(station => (station.Z, station.Width))]);
        var bottom = Curve.Smooth([.. stations.Select(station => (station.Z, station.Bottom))]);
        var top = Curve.Smooth([.. stations.Select(station => (station.Z, station.Top))]);
        var places = stations.Zip(stations.Skip(1))
            .SelectMany(pair => Enumerable.Range(0, Smoothness).Select(i => float.Lerp(pair.First.Z, pair.Second.Z, Share(i))))
            .Append(stations[^1].Z);
        return new ModelBuilder().Loft(paint, [.. places.Select(Ring)]);

        float Share(int ring) => ring / (float)Smoothness;

        Section Ring(float z)
        {
            var (low, high) = (bottom.Evaluate(z), top.Evaluate(z));
            return Section.Oval(z, width.Evaluate(z), high - low, (low + high) / 2, Squareness, Sides, Pinch);
        }
    }
}
