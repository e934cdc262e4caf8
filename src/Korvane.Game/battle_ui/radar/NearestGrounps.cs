namespace Korvane.Game;

/// <summary>The nearest few of the groups offered to it, kept without allocating.</summary>
internal sealed class NearestGrounps(int capacity)
{
    private readonly List<GrounpAI> grounps = new(capacity + 1);
    private readonly List<float> distances = new(capacity + 1);
    private int limit = capacity;

    public int count => grounps.Count;

    public void clear(int newLimit)
    {
        grounps.Clear();
        distances.Clear();
        limit = newLimit;
    }

    public bool contains(GrounpAI grounp) => grounps.Contains(grounp);

    /// <summary>Offers a group. Of two at the same distance, the one offered first stays ahead.</summary>
    public void setMinGrounp(GrounpAI grounp, float distance)
    {
        int place = 0;
        while (place < count && distances[place] <= distance)
            place++;

        grounps.Insert(place, grounp);
        distances.Insert(place, distance);
        if (count > limit)
        {
            grounps.RemoveAt(limit);
            distances.RemoveAt(limit);
        }
    }
}
