namespace Korvane.Tools;

/// <summary>The play area as a pilot learns it: how low each column of air goes, and the way from one place to another.</summary>
internal sealed class Airspace(CT_Scene scene)
{
    private const float Cell = 30;
    private const float CostOfClimbing = 2;
    private const int MostCellsSearched = 30_000;

    private static readonly Column[] Neighbours =
        [new(1, 0), new(-1, 0), new(0, 1), new(0, -1), new(1, 1), new(1, -1), new(-1, 1), new(-1, -1)];

    private readonly Dictionary<Column, float> floors = [];

    /// <summary>The lowest height that can be flown at round a place; infinite where none can.</summary>
    public float FloorAt(Vector3 place) => FloorOf(Column.At(place));

    /// <summary>The highest floor along a straight line.</summary>
    public float FloorAlong(Vector3 from, Vector3 to)
    {
        float highest = float.NegativeInfinity;
        int steps = (int)((to - from).XZ.Length() / (Cell / 2)) + 1;
        for (int i = 1; i <= steps; i++)
        {
            var place = Vector3.Lerp(from, to, (float)i / steps);
            if (Column.At(place) != Column.At(from))
                highest = MathF.Max(highest, FloorAt(place));
        }

        return highest;
    }

    public bool Contains(Vector3 place) => scene.checkThisPositioinCanReach(place);

    /// <summary>The farthest place on the way to a goal that can be flown to in a straight line.</summary>
    public Vector3 NextStop(Vector3 from, Vector3 goal)
    {
        if (float.IsFinite(FloorAlong(from, goal)))
            return goal;

        var way = WayBack(Column.At(from), Column.At(goal));
        int seen = way.FindIndex(column => float.IsFinite(FloorAlong(from, column.Middle)));
        return way.Count == 0 ? goal : way[seen >= 0 ? seen : ^1].Middle.WithY(goal.Y);
    }

    private float FloorOf(Column column)
    {
        if (floors.TryGetValue(column, out float floor))
            return floor;

        // Only as low as its highest corner, so that a line through open columns does not graze a cliff.
        foreach (var corner in Neighbours.AsSpan(4))
            floor = MathF.Max(floor, LowestAt(column.Middle + new Vector3(corner.X, 0, corner.Z) * Cell / 2));
        return floors[column] = floor;
    }

    private float LowestAt(Vector3 place)
    {
        float middle = scene.center?.Position.Y ?? 0;
        for (float y = middle - scene.height / 2f + 1; y < middle + scene.height / 2f; y += scene.scaleH)
        {
            if (Contains(place.WithY(y)))
                return y;
        }

        return float.PositiveInfinity;
    }

    /// <summary>The cheapest way from the goal, or the open column nearest to it, back to the start.</summary>
    private List<Column> WayBack(Column start, Column goal)
    {
        Dictionary<Column, (Column From, float Cost)> reached = new() { [start] = (start, 0) };
        PriorityQueue<Column, float> open = new([(start, 0)]);
        var best = start;
        while (best != goal && reached.Count < MostCellsSearched && open.TryDequeue(out var column, out _))
        {
            if (column.DistanceTo(goal) < best.DistanceTo(goal))
                best = column;

            foreach (var next in Neighbours.Select(step => new Column(column.X + step.X, column.Z + step.Z)))
            {
                float climb = column == start ? 0 : MathF.Max(FloorOf(next) - FloorOf(column), 0);
                float cost = reached[column].Cost + column.DistanceTo(next) + climb * CostOfClimbing;
                if (!float.IsFinite(FloorOf(next)) || (reached.TryGetValue(next, out var known) && known.Cost <= cost))
                    continue;

                reached[next] = (column, cost);
                open.Enqueue(next, cost + next.DistanceTo(goal));
            }
        }

        List<Column> way = [];
        for (var column = best; column != start; column = reached[column].From)
            way.Add(column);
        return way;
    }

    private readonly record struct Column(int X, int Z)
    {
        public Vector3 Middle => new(X * Cell, 0, Z * Cell);

        public static Column At(Vector3 place) => new((int)MathF.Round(place.X / Cell), (int)MathF.Round(place.Z / Cell));

        public float DistanceTo(Column other) => Vector3.Distance(Middle, other.Middle);
    }
}
