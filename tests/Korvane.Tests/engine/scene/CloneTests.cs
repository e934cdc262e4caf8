/*
 * Checks that cloning a node redirects references inside its tree to the copies and keeps those
 * that point outside. Holder offers the kinds of field to be followed: a node, a list, nested
 * arrays, an owned object and a delegate.
 */
namespace Korvane.Tests;

public sealed class CloneTests : HostedTest
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_clone_refers_to_its_own_parts_and_to_the_same_outside(bool isActive)
    {
        var (root, outside) = (new Node("root"), new Node("outside"));
        var part = new Node("part", root);
        var original =
            root.Add(new Holder { Part = part, Parts = [part, outside], Rows = [[part]], Owned = { Part = part }, Scratch = 5 });
        // The delegate must be bound to the copy as well: calling it there raises the copy's
        // Scratch from 1 to 2 and leaves the original's 5.
        original.Call = original.Count;
        // A destroyed child must not come back in the clone, which is why a single child is
        // expected.
        new Node("trimmed", root).Destroy();
        root.SetActive(isActive);

        var copy = root.Clone().Require<Holder>();
        var copiedPart = Assert.Single(copy.Node.Children);
        copy.Call?.Invoke();

        Assert.Equal(("part", isActive), (copiedPart.Name, copy.Node.IsActive));
        Assert.Equal(
            [copiedPart, copiedPart, outside, copiedPart, copiedPart],
            [copy.Part, .. copy.Parts, copy.Rows[0][0], copy.Owned.Part]);
        Assert.Equal([part, part, part], [original.Parts[0], original.Rows[0][0], original.Owned.Part]);
        Assert.Equal((5, 2), (original.Scratch, copy.Scratch));
    }

    private sealed class Holder : Component
    {
        public Node? Part;
        public List<Node> Parts = [];
        public Node[][] Rows = [];
        public readonly State Owned = new();
        public Action? Call;
        /// <summary>
        /// The copy keeps the initial value of 1 instead of taking over the 5.
        /// </summary>
        [NotCloned] public int Scratch = 1;

        public void Count() => Scratch++;
    }

    private sealed class State : IOwnedState
    {
        public Node? Part;
    }
}
