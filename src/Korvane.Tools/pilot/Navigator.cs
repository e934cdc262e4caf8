namespace Korvane.Tools;

/// <summary>Flies to a place, round cliffs and over hills.</summary>
internal sealed class Navigator(Controler hub, Airspace airspace)
{
    private const float Clearance = 25;
    private const float LookAhead = 260;
    private const float ReplanSeconds = 0.5f;
    private const float GlideSeconds = 0.3f;
    private const float HeightTolerance = 12;
    private const float LeastHeadway = 10, StalledSeconds = 5, BackingSeconds = 1.5f;

    // The flight model: the share of the pitch range that is flown level, and the slopes at its two ends.
    private const float PitchRange = 35, LevelShare = 0.2f, SteepestClimb = 1.25f, SteepestDive = 0.6f;

    private Vector3 stop, plannedFor;
    private float plannedAt = float.NegativeInfinity;
    private Vector3 lastHeadway;
    private float headwayAt, steeredAt;

    private Vector3 Here => hub.ct_plane.planeParent.Position;

    public bool HasReached(Vector3 goal, float within) =>
        (goal - Here).XZ.Length() < within + hub.plane.currentSpeed.Length() * 2 * GlideSeconds
        && MathF.Abs(goal.Y - Here.Y) < within + HeightTolerance;

    public Hands FlyTo(Vector3 goal)
    {
        if (IsSnagged())
            return new Hands(Control.Backward | Control.Right);

        if (Clock.Time - plannedAt > ReplanSeconds || Vector3.Distance(goal, plannedFor) > LookAhead / 4)
            (stop, plannedFor, plannedAt) = (airspace.NextStop(Here, goal), goal, Clock.Time);

        var toStop = (stop == plannedFor ? goal : stop) - Here;
        float distance = toStop.XZ.Length();
        float turn = Maths.DeltaAngle(hub.ct_plane.planeParent.Forward.Heading, toStop.Heading);

        // At speed the turning circle is wide, so the nearer the stop, the better the nose must point at it first.
        bool isLinedUp = MathF.Abs(turn) < Maths.Lerp(20, 60, distance / 500);
        return new Hands(isLinedUp ? Control.Forward : Control.None, turn, PitchFor(SlopeToward(toStop, distance)));
    }

    /// <summary>A mast or a lighthouse is too thin to show in the airspace: it is found by getting nowhere.</summary>
    private bool IsSnagged()
    {
        bool isNewLeg = Clock.Time - steeredAt > ReplanSeconds;
        float stalled = Clock.Time - headwayAt;
        bool isBacking = !isNewLeg && stalled is > StalledSeconds and < StalledSeconds + BackingSeconds;
        if (!isBacking && (isNewLeg || stalled > StalledSeconds || Vector3.Distance(Here, lastHeadway) > LeastHeadway))
            (lastHeadway, headwayAt) = (Here, Clock.Time);
        steeredAt = Clock.Time;
        return isBacking;
    }

    private static float PitchFor(float slope)
    {
        float share = slope > 0 ? slope / SteepestClimb : -slope / SteepestDive;
        return share < 0.01f ? -1 : MathF.Sign(slope) * Maths.Lerp(LevelShare, 1, share) * PitchRange;
    }

    private float SlopeToward(Vector3 toStop, float distance)
    {
        float reach = Math.Clamp(distance, 1, LookAhead);
        float floor = airspace.FloorAlong(Here, Here + toStop.WithY(0).Normalized * reach);
        float wanted = toStop.Y / Math.Clamp(distance * 0.7f, 20, LookAhead);
        if (!float.IsFinite(floor))
            return wanted;

        // Close to the goal there must be no margin, or a pickup just over the floor could not be met.
        float margin = distance < LookAhead / 2 ? 0 : Clearance;
        return MathF.Max(wanted, (floor + margin - Here.Y) / (reach / 3));
    }
}
