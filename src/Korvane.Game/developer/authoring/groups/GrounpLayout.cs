namespace Korvane.Game;

/// <summary>A group being laid out: the designer sets counts and a route's length, and the nodes follow.</summary>
public abstract class GrounpLayout : Component
{
    private const int BandLines = 10;
    private const float BandPitch = 0.1f;

    /// <summary>The parents of the route's points and of the members.</summary>
    [Late] public Node path, AI;

    public Rgba color = new(0.5f, 0.5f, 0.5f, 0.8f);
    public float prepareRadiu, attackRadiu;
    public bool isPrepareRadiuDisplay, isAttackRadiuDisplay;

    /// <summary>Only its length is the designer's: it is refilled with the route's points.</summary>
    public List<Node?> pathList = [];

    /// <summary>How many members there are of each of a kind's templates.</summary>
    public List<int> tankList = [], shipList = [], planeList = [], personList = [];

    public List<AIObjInner> tankObjList = [], shipObjList = [], planeObjList = [], personObjList = [];

    protected abstract Kind[] kinds { get; }

    /// <summary>Whether the points are a route, or positions to defend.</summary>
    protected abstract bool isRoute { get; }

    /// <summary>Destroys the children from <paramref name="start"/> up to, but not, <paramref name="end"/>.</summary>
    public static void deleTranChild(int start, int end, Node tran)
    {
        for (int i = end - 1; i >= start; i--)
            tran.Child(i).Destroy();
    }

    /// <summary>Adds copies of a template, or empty nodes without one.</summary>
    public static void addTranChild(int length, Node tran, Node? target = null)
    {
        for (int i = 0; i < length; i++)
            (target?.CloneInto(tran) ?? new Node("point", tran)).LocalPosition = Vector3.Zero;
    }

    /// <summary>Brings the number of children with a word in their name to a count, and gives them.</summary>
    public static List<Node> getAIChildCount(string name, Node tran, int targetCount, Node? org)
    {
        List<Node> matching() => tran.childrenWith(name);

        var members = matching();
        foreach (var surplus in members.Skip(targetCount))
            surplus.Destroy();
        if (org.Exists())
            addTranChild(targetCount - members.Count, tran, org);

        members = matching();
        foreach (var member in members.Where(member => !member.Get<MemberUnit>().Exists()))
            member.Add(new MemberUnit { parent = tran });
        return members;
    }

    public void displayAI()
    {
        foreach (var (word, templates, counts, copies) in kinds)
        {
            while (copies.Count < templates.Length)
                copies.Add(new AIObjInner());
            for (int i = 0; i < Math.Min(templates.Length, counts.Count); i++)
                copies[i].list = getAIChildCount(word + i, AI, counts[i], templates[i]);
        }
    }

    public void createPath()
    {
        int length = pathList.Count < 2 ? 0 : pathList.Count;
        deleTranChild(length, path.ChildCount, path);
        addTranChild(length - path.ChildCount, path);
        pathList = [.. path.ChildrenSnapshot()];
        for (int i = 0; i < length; i++)
            path.Child(i).Name = (isRoute ? "path" : "defence") + (i + 1);
    }

    public void displayRadiu(Guides guides)
    {
        if (isPrepareRadiuDisplay)
            guides.Sphere(Node.Position, prepareRadiu, color);
        if (isAttackRadiuDisplay)
            guides.Sphere(Node.Position, attackRadiu, color);
    }

    public void displayPath(Guides guides)
    {
        createPath();
        for (int i = 1; i < path.ChildCount; i++)
            drawLine(guides, path.Child(i - 1).Position, path.Child(i).Position);
    }

    /// <summary>Makes whichever of the two parents is missing, and names both.</summary>
    protected void keepParents(string pathName, string membersName)
    {
        path = path.Exists() ? path : new Node(pathName, Node);
        AI = AI.Exists() ? AI : new Node(membersName, Node);
        (path.Name, AI.Name) = (pathName, membersName);
        path.SetParent(Node);
        AI.SetParent(Node);
    }

    private void drawLine(Guides guides, Vector3 a, Vector3 b)
    {
        var aside = Vector3.Cross(b - a, Vector3.Up).Normalized * BandPitch;
        for (int i = 1 - BandLines; i < BandLines; i++)
            guides.Line(a + i * aside, b + i * aside, color);
    }

    /// <summary>The members that were made from one template.</summary>
    public sealed class AIObjInner : IOwnedState
    {
        public List<Node> list = [];
    }

    /// <summary>A family of units. The name of its template i holds the word followed by i.</summary>
    protected readonly record struct Kind(string word, Node?[] templates, List<int> counts, List<AIObjInner> copies)
    {
        public void fitCountsToTemplates()
        {
            counts.AddRange(new int[Math.Max(0, templates.Length - counts.Count)]);
            counts.RemoveRange(templates.Length, counts.Count - templates.Length);
        }
    }
}
