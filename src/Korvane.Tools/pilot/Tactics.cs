/*
 * Turns the state of the battle into one frame's controls. Fly is meant to run once a frame: on
 * every fifteenth call, and at once when the target has died, it has Decide renew the errand, the
 * target and, if no target is in sight, the destination. The frames between reuse those fields.
 * Fly then goes by rank: holding the zone comes first, then attacking a target in sight, then
 * flying to the destination. Candidates and Cost pick the target, and PlaceIn, Post or the
 * gunner's vantage gives the destination.
 */
namespace Korvane.Tools;

/// <summary>Decides a few times a second between fighting and flying on, and flies the choice in every frame.</summary>
internal sealed class Tactics
{
    private const int FramesPerDecision = 15;
    /// <summary>
    /// Sight is tested only at decisions, so this must outlast the gap between two of them. At 60
    /// frames a second they are 0.25 s apart: a target hit-tested at 0 s stays in sight through
    /// failed tests at 0.25, 0.5 and 0.75 s, and is lost after 0.8 s.
    /// </summary>
    private const float SecondsBeforeLosingSight = 0.8f;
    private const float GuardRadius = 750;

    // A target is chosen by its distance, with these added.
    private const float CostPerDegreeOfTurn = 2.5f, CostOfSwitching = 160, CostOutOfSight = 300;
    private const float CostIfNotWanted = 150, CostIfNotWantedWhenPressed = 1500;

    private readonly Controler hub;
    private readonly Briefing briefing;
    private readonly Navigator navigator;
    private readonly Gunner gunner;
    private readonly Airspace airspace;

    private BaseAI? target;
    private float targetSeenAt = float.NegativeInfinity;
    private Vector3? destination;
    private Collider? errand;
    private int frames;

    public Tactics(Controler hub)
    {
        this.hub = hub;
        airspace = new Airspace(hub.ct_scene);
        (briefing, navigator, gunner) = (new Briefing(hub), new Navigator(hub, airspace), new Gunner(hub, airspace));
    }

    private Vector3 Here => hub.ct_plane.planeParent.Position;
    private bool HasTargetInSight => Briefing.IsAlive(target) && Clock.Time - targetSeenAt < SecondsBeforeLosingSight;
    private bool IsInZone => hub.ct_targetPlace.reachStartTime > 0;

    public Hands Fly()
    {
        // The count starts at 0, so the first call already decides and the fields are set before
        // they are read below.
        if (frames++ % FramesPerDecision == 0 || (target is not null && !Briefing.IsAlive(target)))
            Decide();

        if (IsInZone)
            return HoldZone();
        if (target is not null && HasTargetInSight)
            return gunner.Attack(target, mayMove: true);
        return destination is { } place ? navigator.FlyTo(place) : default;
    }

    private Hands HoldZone()
    {
        var bounds = errand?.Bounds ?? default;
        // Taking the middle at the pilot's own height leaves only the level distance to count in
        // HasReached.
        var middle = bounds.Center.WithY(Here.Y);
        if (!navigator.HasReached(middle, bounds.Extents.X / 2))
            return navigator.FlyTo(middle);
        return target is not null && HasTargetInSight ? gunner.Attack(target, mayMove: false) : default;
    }

    private void Decide()
    {
        var wards = briefing.Wards.ToList();
        bool isPressed = briefing.IsPressed;
        errand = briefing.NextErrand();

        // MinBy gives null when there are no candidates, which drops the old target.
        var chosen = Candidates(wards, isPressed).MinBy(enemy => Cost(enemy, wards, isPressed));
        // A new target counts as unseen until CanHit succeeds, so it can't inherit the sighting of
        // the one before.
        if (chosen != target)
            (target, targetSeenAt) = (chosen, float.NegativeInfinity);
        if (target is not null && gunner.CanHit(target))
            targetSeenAt = Clock.Time;

        // During an attack the old destination is kept. If sight lapses between decisions, Fly
        // heads there until the next one.
        if (!HasTargetInSight)
            destination = target is not null ? gunner.VantageOn(target) : errand is not null ? PlaceIn(errand) : Post(wards);
    }

    private IEnumerable<BaseAI> Candidates(List<BaseAI> wards, bool isPressed)
    {
        var enemies = briefing.Enemies;
        // With wards to guard, an enemy that is not wanted counts only within 750 units of the
        // nearest ward.
        if (wards.Count > 0)
            return enemies.Where(enemy => briefing.IsWanted(enemy) || DistanceToNearest(wards, enemy) < GuardRadius);
        if (errand is null)
            return enemies;

        // On an errand only what is already in the way is fought, and when time is short not even that.
        return enemies.Where(enemy => (!isPressed || IsInZone || briefing.IsWanted(enemy))
            && (gunner.CanHit(enemy) || (enemy == target && HasTargetInSight)));
    }

    private static float DistanceToNearest(List<BaseAI> wards, BaseAI enemy) =>
        wards.Min(ward => Vector3.Distance(ward.Node.Position, enemy.Node.Position));

    /// <summary>
    /// The lowest sum wins. With no wards and both enemies wanted and open to fire, the present
    /// target at 400 units and 30 degrees off costs 400 + 75 = 475. A new one at 300 units dead
    /// ahead costs 300 + 160 = 460 and takes over; at 320 units it would not.
    /// </summary>
    private float Cost(BaseAI enemy, List<BaseAI> wards, bool isPressed)
    {
        var offset = enemy.Node.Position - Here;
        return offset.Length()
            + MathF.Abs(Maths.DeltaAngle(hub.ct_plane.planeParent.Forward.Heading, offset.Heading)) * CostPerDegreeOfTurn
            + (enemy == target ? 0 : CostOfSwitching)
            + (gunner.CanHit(enemy) ? 0 : CostOutOfSight)
            + (briefing.IsWanted(enemy) ? 0 : isPressed && wards.Count == 0 ? CostIfNotWantedWhenPressed : CostIfNotWanted)
            + (wards.Count > 0 ? DistanceToNearest(wards, enemy) : 0);
    }

    /// <summary>A pickup is met at its own height, a zone at any height within it.</summary>
    private Vector3 PlaceIn(Collider trigger)
    {
        var bounds = trigger.Bounds;
        // A trigger reaching 20 units above its center has no slack and is met at the center's
        // height. One reaching 100 has 75, so the pilot keeps its height within 75 of the center.
        float slack = MathF.Max(bounds.Extents.Y - 25, 0);
        float height = MathF.Max(Here.Y, airspace.FloorAt(bounds.Center) + 10);
        return bounds.Center.WithY(Math.Clamp(height, bounds.Center.Y - slack, bounds.Center.Y + slack));
    }

    /// <summary>With nothing to do but guard, wait over the wards.</summary>
    private Vector3? Post(List<BaseAI> wards)
    {
        // Without wards the sum is null. Close to the post the result is null too, and Fly then
        // holds no controls.
        var post = wards.FirstOrDefault()?.Node.Position + Vector3.Up * 110;
        return post is { } place && !navigator.HasReached(place, 150) ? post : null;
    }
}
