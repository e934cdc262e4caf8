/*
 * Draws the children of path once at start, and again at each call of pathInit or parsePath. Each
 * call makes its own "pathParent" node; a child without children becomes one marker, and a child
 * with some becomes a group of segments in one random colour. Every figure also gets a text label
 * at the position of its place or route node.
 */
namespace Korvane.Game;

/// <summary>Draws a level's path tree: a marker for each place, segments along each route, and their numbers.</summary>
public sealed class PathTool : Component
{
    private const string NodePrefix = "index";

    public required Node path;

    /// <summary>A mesh that is one unit long along its z axis.</summary>
    public required Node simglePathMesh;

    public required Node textMesh;

    public static Rgba randomColor() => new(Dice.Range(0f, 1f), Dice.Range(0f, 1f), Dice.Range(0f, 1f));

    /// <summary>Adds another drawing beside any earlier one.</summary>
    public void pathInit() => parsePath();

    public void parsePath()
    {
        var drawing = new Node("pathParent");
        foreach (var node in path.Children)
        {
            var figure = node.ChildCount > 0 ? drawRoute(node, drawing) : drawPiece(node, randomColor(), drawing);
            var label = textMesh.Clone(node.Position, textMesh.Rotation);
            // Cuts off the first five characters without checking what they are: "index12" gives
            // "12", and a name of five or fewer gives an empty label.
            label.Require<ScreenText>().Text = node.Name[Math.Min(NodePrefix.Length, node.Name.Length)..];
            label.SetParent(figure);
        }
    }

    protected override void OnStart() => parsePath();

    private Node drawRoute(Node route, Node drawing)
    {
        var (group, color) = (new Node(route.Name, drawing), randomColor());
        // Starts at 1 because each segment joins a point to the one before: four points give three
        // segments, a single point none.
        for (int i = 1; i < route.ChildCount; i++)
        {
            var (from, to) = (route.Child(i - 1).Position, route.Child(i).Position);
            var segment = drawPiece(route.Child(i - 1), color, group);
            // The piece was put on the starting point; centred and stretched instead, it spans
            // both, so points at z 0 and 10 give a centre of 5 and a length of 10.
            segment.Position = (from + to) / 2;
            segment.Rotation = Rotations.Look(to - from);
            segment.LocalScale = new Vector3(1, 1, Vector3.Distance(from, to));
        }

        return group;
    }

    private Node drawPiece(Node point, Rgba color, Node parent)
    {
        var piece = simglePathMesh.CloneInto(parent);
        (piece.Name, piece.Position) = (point.Name, point.Position);
        piece.Require<Renderer>().OwnMaterial.Color = color;
        return piece;
    }
}
