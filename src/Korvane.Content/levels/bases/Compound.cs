using static Korvane.Content.Arrangement;
using static Korvane.Content.Prop;

namespace Korvane.Content;

/// <summary>Ways to lay out a round base about its middle, by compass bearings.</summary>
public static class Compound
{
    private const float BarrierRun = 30;

    /// <summary>Clusters at one distance from the middle, each on its bearing and facing inward.</summary>
    public static Piece[] Around(float radius, params (float Bearing, Piece[] Layout)[] clusters) =>
        [.. clusters.SelectMany(cluster => cluster.Layout.Moved(new Spot().Toward(cluster.Bearing, radius), cluster.Bearing))];

    /// <summary>Arcs of a barrier, each clockwise from one bearing to another.</summary>
    public static Piece[] Rampart(string name, float radius, params (float From, float To)[] arcs) =>
    [
        .. arcs.SelectMany(arc =>
        {
            int runs = Math.Max(1, (int)MathF.Round(float.DegreesToRadians(arc.To - arc.From) * radius / BarrierRun));
            var bearings = Enumerable.Range(0, runs + 1).Select(i => float.Lerp(arc.From, arc.To, (float)i / runs));
            return Layouts.Barrier(name, [.. bearings.Select(bearing => new Spot().Toward(bearing, radius))]);
        }),
    ];

    /// <summary>Drums and crates waiting to be carried in; 40 across.</summary>
    public static Piece[] Stores(Spot at) => Heap(5, at, 15, RedDrums, Crates, AmmunitionBoxes);
}
