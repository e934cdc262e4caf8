namespace Korvane.Engine;

/// <summary>The colliders that one trigger or body touches, step after step, and the news that follows from it.</summary>
internal sealed class Encounters
{
    private readonly List<Collider> current = [];
    private readonly List<Collider> previous = [];
    private readonly List<(Collider Other, Meeting Meeting)> news = [];

    public void Note(Collider other)
    {
        if (!current.Contains(other))
            current.Add(other);
    }

    public void Forget() => previous.Clear();

    /// <summary>Closes the step and tells the listener, who may hide or destroy anything meanwhile.</summary>
    public void Report<T>(Component owner, T listener, Action<T, Collider, Meeting> tell)
    {
        GatherNews();
        foreach (var (other, meeting) in news)
        {
            try
            {
                if (owner.IsShown && other.IsShown)
                    tell(listener, other, meeting);
            }
            catch (Exception fault)
            {
                Log.Fault(fault, owner);
            }
        }
    }

    private void GatherNews()
    {
        news.Clear();
        foreach (var other in previous)
        {
            if (!current.Contains(other))
                news.Add((other, Meeting.Ended));
        }

        foreach (var other in current)
            news.Add((other, previous.Contains(other) ? Meeting.Lasting : Meeting.Began));

        previous.Clear();
        previous.AddRange(current);
        current.Clear();
    }
}
