namespace Korvane.Engine;

/// <summary>The engine's share of a physics step: bodies move and are parted, then triggers and contacts are reported.</summary>
internal static class Simulation
{
    // Listeners show and hide things, so reports go by these copies of the lists.
    private static readonly List<Body> reportingBodies = [];
    private static readonly List<Collider> reportingTriggers = [];

    public static List<Body> Bodies { get; } = [];
    public static List<Collider> Triggers { get; } = [];

    /// <summary>Puts smoothed nodes back where their bodies truly are, before any component's step reads them.</summary>
    public static void BeginStep()
    {
        foreach (var body in Bodies)
            body.Settle();
    }

    public static void FinishStep()
    {
        foreach (var body in Bodies)
            body.Advance();

        foreach (var trigger in Copy(Triggers, reportingTriggers))
        {
            if (trigger.IsShown)
                trigger.Sense();
        }

        foreach (var body in Copy(Bodies, reportingBodies))
            body.ReportContacts();
    }

    public static void SmoothBodies()
    {
        foreach (var body in Bodies)
            body.Smooth();
    }

    private static List<T> Copy<T>(List<T> source, List<T> copy)
    {
        copy.Clear();
        copy.AddRange(source);
        return copy;
    }
}
