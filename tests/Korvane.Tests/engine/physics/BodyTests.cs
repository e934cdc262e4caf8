/*
 * Checks how a Body moves its node, alone and against colliders, and what its listeners are told.
 * Each test builds a small tree of nodes, steps Host and compares poses with the log of a Recorder
 * placed on the node that should hear. Frames and physics steps differ in length (60 and 50 a
 * second), so a pose seen after a frame need not be one that a physics step saw.
 */
namespace Korvane.Tests;

public sealed class BodyTests : HostedTest
{
    [Fact]
    public void An_acceleration_lasts_one_step_and_smoothing_shows_only_between_steps()
    {
        var node = new Node("missile");
        var body = node.Add(new Body { HasGravity = false, Smoothing = Smoothing.Ahead });
        var log = node.Add<Recorder>();
        // 5000 over one step of 0.02 s leaves a speed of 100, which is 2 units for each physics
        // step but 1.667 for each frame.
        body.Accelerate(new(5000, 0, 0));
        Host.Step(2);

        for (int frame = 0; frame < 12; frame++)
        {
            float before = node.Position.X;
            Host.Step();
            Assert.Equal(100f / Clock.FramesPerSecond, node.Position.X - before, 1e-3f);
        }

        Assert.Equal([0, 2, 4, 6], log.StepPlaces.Take(4).Select(place => MathF.Round(place.X, 3)));

        node.Position = new(-50, 0, 0);
        log.StepPlaces.Clear();
        // The first physics step must start from exactly -50, so a pose set by code replaces the
        // smoothed one without any leftover offset.
        Host.Step(2);
        Assert.Equal(-50, log.StepPlaces[0].X);
    }

    [Fact]
    public void A_pose_written_by_code_is_kept_but_pushed_out_of_solids()
    {
        new Node("wall") { Position = new(0, 0, 20) }.Add(new CollisionBox { Size = new(200, 200, 10) });
        var rig = new Node("rig");
        rig.Add(new Body { HasGravity = false });
        var log = rig.Add<Recorder>();
        new Node("cabin", new Node("model", rig)).Add(new CollisionBox { Size = new(4) });

        for (int frame = 0; frame < 30; frame++)
        {
            rig.Position += new Vector3(1, 0, 1);
            Host.Step();
        }

        // The wall's near face is at 20 - 5 = 15 and the cabin reaches 2 ahead of the rig, so z
        // stops at 13 while x goes on to 30.
        AssertNear(new(30, 0, 13), rig.Position, 0.05f);
        rig.Position = Vector3.Zero;
        Host.Step(3);
        // Distinct folds the repeated Lasting entries, whose number depends on how many steps the
        // contact held.
        Assert.Equal(["wall Began", "wall Lasting", "wall Ended"], log.Heard.Distinct());
        Assert.Equal(Quaternion.Identity, rig.Rotation);
    }

    [Fact]
    public void A_released_body_falls_spinning_and_may_hide_itself_on_impact()
    {
        new Node("ground").Add(new CollisionBox { Size = new(100, 2, 100) });
        var wreck = new Node("wreck") { Position = new(0, 30, 0) };
        var body = wreck.Add(new Body { IsKinematic = true, Mass = 1000 });
        new Node("hull", wreck).Add(new CollisionBox { Size = new(4) });
        // Hiding the wreck inside its own contact callback must end the reports, which is why a
        // lone Began is expected below.
        var log = wreck.Add(new Recorder { Then = _ => wreck.SetActive(false) });
        Host.Run(1);
        Assert.Equal(30, wreck.Position.Y);

        body.IsKinematic = false;
        body.Twist(new(0, 40_000, 0));
        Host.Run(4);

        Assert.Equal(["ground Began"], log.Heard);
        // The ground's top is at 1 and the hull reaches 2 below its centre, so the wreck is hidden
        // at 3.
        Assert.Equal(3, wreck.Position.Y, 0.05f);
        Assert.InRange(wreck.Euler.Y, 10, 90);
    }

    [Fact]
    public void A_trigger_hears_of_bodiless_colliders_each_step_but_not_of_its_own_body()
    {
        var rig = new Node("rig");
        rig.Add(new Body { HasGravity = false });
        new Node("cabin", rig).Add(new CollisionBox());
        var sensor = new Node("sensor", rig).Add(new CollisionSphere { Radius = 5, IsTrigger = true }).Node;
        var log = sensor.Add(new Recorder { Then = other => other.Node.SetActive(other.Node.Name != "coin") });
        new Node("coin").Add(new CollisionBox { IsTrigger = true });
        var zone = new Node("zone").Add(new CollisionBox { IsTrigger = true }).Node;

        Host.Step(4);
        // Four frames cover three physics steps, hence Began and two Lasting. Here the nearest
        // corner of the unit box is at (4.5, 4.5), 6.4 from the centre: outside the radius of 5,
        // though the bounds still overlap.
        zone.Position = new(5, 5, 0);
        Host.Step(4);

        Assert.Equal(["coin Began", "zone Began", "zone Lasting", "zone Lasting", "zone Ended"], log.Heard);
        Assert.Equal(Vector3.Zero, rig.Position);
    }

    private sealed class Recorder : Component, ITriggerListener, IContactListener
    {
        public List<string> Heard { get; } = [];
        public List<Vector3> StepPlaces { get; } = [];
        public Action<Collider>? Then { get; init; }

        /// <summary>
        /// Triggers and contacts go into the same log, so an entry does not tell which of the two
        /// it was.
        /// </summary>
        public void OnTrigger(Collider other, Meeting meeting) => OnContact(other, meeting);

        public void OnContact(Collider other, Meeting meeting)
        {
            Heard.Add($"{other.Node.Name} {meeting}");
            Then?.Invoke(other);
        }

        protected override void OnPhysicsStep() => StepPlaces.Add(Node.Position);
    }
}
