namespace Korvane.Engine;

/// <summary>The calls that components have asked for at a later game time, soonest first.</summary>
internal static class DelayedCalls
{
    /// <summary>Keeps rounding from pushing something that is due exactly on a frame into the next one.</summary>
    public const double Tolerance = 1e-6;

    private static readonly List<Call> calls = [];
    private static long serial;

    public static void Add(Component owner, Action method, float delay, float interval) =>
        Insert(new Call(owner, method, Clock.ExactTime + MathF.Max(delay, 0), interval, ++serial));

    public static void Cancel(Component owner, Action? method)
    {
        for (int i = calls.Count - 1; i >= 0; i--)
        {
            if (calls[i].Matches(owner, method))
                calls.RemoveAt(i);
        }
    }

    /// <summary>Calls asked for during this pass wait for the next frame, so that a zero delay cannot loop for ever.</summary>
    public static void RunDue()
    {
        long lastSerial = serial;
        while (Clock.TimeScale > 0 && calls is [var call, ..] && call.Serial <= lastSerial && call.IsDue)
        {
            calls.RemoveAt(0);
            if (call.Owner.IsDestroyed)
                continue;
            if (call.Interval > 0)
                Insert(call with { Due = Math.Max(call.Due + call.Interval, Clock.ExactTime), Serial = ++serial });
            Log.Guard(call.Method, call.Owner);
        }
    }

    private static void Insert(Call call)
    {
        int index = calls.Count;
        while (index > 0 && calls[index - 1].Due > call.Due)
            index--;
        calls.Insert(index, call);
    }

    private readonly record struct Call(Component Owner, Action Method, double Due, float Interval, long Serial)
    {
        public bool IsDue => Due <= Clock.ExactTime + Tolerance;

        public bool Matches(Component owner, Action? method) => Owner == owner && (method is null || Method == method);
    }
}
