/*
 * Checks the order in which nodes and components are created, shown, started, stepped and
 * destroyed, and how scenes and resources take part in it. Probes made by Watch write their
 * callbacks into the shared diary, and Taken turns it into one line to compare with the expected
 * order. As Taken also empties the diary, each comparison covers only what happened since the one
 * before. Creation and showing happen within the call that causes them, while starting waits for a
 * frame of Host.
 */
using System.Collections.ObjectModel;

namespace Korvane.Tests;

public sealed class LifecycleTests : HostedTest
{
    private const int SpareScene = 7;

    private readonly List<string> diary = [];

    [Fact]
    public void A_scene_is_wholly_created_before_anything_starts_and_steps_in_the_order_it_was_built()
    {
        Scenes.Register(SpareScene, () =>
        {
            var parent = new Node("parent");
            // The child's probe is added before the parent's, so the expected order follows the
            // adding of components and not the depth in the tree.
            Watch("child", parent);
            parent.Add(new Probe(diary));
            Watch("hidden").Node.SetActive(false);
        });
        Scenes.Load(SpareScene);
        Host.Step();

        Assert.Equal(
            "child.Create parent.Create child.Shown parent.Shown child.Start parent.Start child.Frame parent.Frame", Taken());
    }

    [Fact]
    public void A_component_on_an_inactive_node_is_created_when_first_shown_and_started_only_once()
    {
        var parent = new Node("parent");
        parent.SetActive(false);
        var probe = Watch("a", parent);
        Assert.Same(probe, parent.GetBelow<Probe>(includeInactive: true));
        Assert.Equal("", Taken());

        // The second round hides the probe, so its step adds no Frame; the third shows it again
        // without a second Create or Start.
        foreach (bool active in (bool[])[true, false, true])
        {
            parent.SetActive(active);
            Host.Step();
        }

        Assert.Equal("a.Create a.Shown a.Start a.Frame a.Hidden a.Shown a.Frame", Taken());
    }

    [Fact]
    public void Showing_a_subtree_overwrites_the_flags_below_but_showing_a_node_does_not()
    {
        var parent = new Node("parent");
        var child = new Node("child", new Node("middle", parent));
        child.SetActive(false);
        parent.SetActive(false);
        parent.SetActive(true);
        // The child keeps its own flag, which hiding and showing the parent never touched.
        Assert.False(child.IsActive);

        parent.SetSubtreeActive(true);
        Assert.True(child.IsActive);
    }

    [Fact]
    public void The_frame_bears_things_made_destroyed_and_thrown_in_the_middle_of_it()
    {
        var (first, second, third) = (Watch("first"), Watch("second"), Watch("third"));
        Watch("last");
        // This frame gets the starts over with, so the diary of the next one holds only what the
        // callbacks below cause.
        Host.Step();
        diary.Clear();
        first.Stepping = () =>
        {
            // The second is destroyed before its turn and so gets no Frame, and the first removes
            // itself while its own callback is running.
            second.Node.Destroy();
            first.Destroy();
            Watch("new");
        };
        third.Stepping = () => throw new InvalidOperationException("boom");

        Host.Step();

        // The new probe is created and shown in the middle of the frame but started only after the
        // last one has stepped. The exception costs neither the last probe its frame nor the new
        // one its start.
        Assert.Equal(
            "first.Frame second.Hidden second.Destroy first.Hidden first.Destroy new.Create new.Shown "
            + "third.Frame last.Frame new.Start",
            Taken());
        Assert.Contains("Probe on third", Assert.Single(Host.TakeErrors()));
    }

    [Fact]
    public void A_destroyed_thing_is_missing_but_keeps_its_pose_and_one_doomed_lasts_the_frame()
    {
        var parent = new Node("parent") { Position = new(5, 0, 0) };
        var (gone, doomed) = (Watch("gone", parent), Watch("doomed", parent));
        gone.Node.Destroy();
        doomed.Node.DestroyAtFrameEnd();

        // Destroy takes effect at once, so the parent is left with one child, whereas the doomed
        // one still exists until the frame has run.
        Assert.Equal((false, false, true, 1), (gone.Exists(), gone.Node.Exists(), doomed.Exists(), parent.ChildCount));
        // The position came from the parent, so it has to survive the separation from it.
        AssertNear(new(5, 0, 0), gone.Node.Position);
        Host.Step();
        Assert.False(doomed.Exists());
    }

    [Fact]
    public void A_switch_spares_kept_roots_with_their_later_children_and_goes_on_while_time_is_frozen()
    {
        var (kept, adopted, plain) = (new Node("kept"), new Node("adopted"), new Node("plain"));
        Scenes.Keep(kept);
        Scenes.Keep(adopted);
        var child = new Node("child", kept);
        // A kept node that is given a parent is no longer a root and goes down with that parent's
        // scene.
        adopted.SetParent(plain);
        Scenes.Register(SpareScene, () => new Node("next"));
        Clock.TimeScale = 0;

        var load = Scenes.LoadGradually(SpareScene);
        Host.Step();
        // After one frame the old scene is still there and the load is under way, although the
        // time scale is zero.
        Assert.True(plain.Exists() && load.Progress is > 0 and < 1);
        Assert.True(Host.RunUntil(() => load.IsDone, seconds: 1));

        Assert.Equal(["kept", "next"], Scenes.Roots.Select(root => root.Name));
        Assert.True(child.Exists() && !adopted.Exists());
    }

    [Fact]
    public void Resources_go_by_kind_and_ignore_case_and_a_template_stays_asleep_until_cloned()
    {
        Resources.Register("Some/Thing", () => Watch("thing").Node);
        // The path is known, but it holds a node, so asking for a string gives null.
        Assert.Null(Resources.Load<string>("Some/Thing"));
        var template = Resources.Require<Node>("some/THING");
        Host.Step();
        // Even after a frame the template's probe has not been created; only its clone is.
        Assert.Equal("", Taken());

        template.Clone();
        Assert.Equal("thing.Create thing.Shown", Taken());
    }

    // A list would be copied with a clone; the wrapper is shared.
    private Probe Watch(string name, Node? parent = null) =>
        new Node(name, parent).Add(new Probe(new Collection<string>(diary)));

    private string Taken()
    {
        // No entries give an empty string, which the tests use to show that nothing was called.
        string entries = string.Join(' ', diary);
        diary.Clear();
        return entries;
    }
}
