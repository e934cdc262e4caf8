namespace Korvane.Game;

/// <summary>Builds the world of one battle from its resources, and answers where the player may fly in it.</summary>
public sealed partial class CT_Scene : Component
{
    /// <summary>The start and path files have a line for each campaign level, and then one for each boss.</summary>
    private const int FirstBossLine = FileData.LEVEL_COMMON_COUNT;

    /// <summary>Objects with this in their name are gathered under <see cref="drawCallObj"/>.</summary>
    private const string CombineWord = "combine";

    [Late] public static CT_Scene instance;

    public required Controler contoler;
    public readonly HeightManager heightManager = new();

    /// <summary>The map's root; everything that the level builds ends up under it.</summary>
    [Late] public Node mapParent;

    /// <summary>The root of what a retry rebuilds.</summary>
    [Late] public Node level;

    [Late] public Node path;
    [Late] public Node start;
    [Late] public Node drawCallObj;
    public Node? heightObj;

    private int levelNumber => checkIsBossLevel() ? getBossIndex() : GameData.level;
    private static int bossBlock => Math.Min(BossLevel.of(GameData.level).boss, FileData.BOSS_TYPE_COUNT - 1);
    private static string mapFiles => GlobalDefine.MAP_LOAD_PATH + GameData.mapIndex;

    protected override void OnCreate() => instance = this;

    public void init()
    {
        boundsInit();
        stageInit();
        combineScene();
    }

    public void reset()
    {
        level.Destroy();
        damageMoveObj?.Destroy();
        buildLevel();
        stageInit();
        level.SetParent(drawCallObj);
    }

    public bool checkIsBossLevel() => GameData.isBossLevel;

    /// <summary>The first level of this boss, whose files all its difficulties share.</summary>
    public int getBossIndex() => new BossLevel(bossBlock, difficulty: 0).level;

    public int getBossLineIndex() => FirstBossLine + bossBlock;

    /// <summary>Poses a node from seven fields: a position and a quaternion.</summary>
    private static Node pose(Node node, ReadOnlySpan<string> fields)
    {
        node.Position = vector(fields);
        node.Rotation = new Quaternion(vector(fields[3..]), Func.parseStrToFloat(fields[6]));
        return node;
    }

    private static Vector3 vector(ReadOnlySpan<string> fields) =>
        new(Func.parseStrToFloat(fields[0]), Func.parseStrToFloat(fields[1]), Func.parseStrToFloat(fields[2]));

    private static string[] fieldsOf(string text) => text.Split(GlobalDefine.COMMA_SPERTATE_CHAR);

    private void boundsInit()
    {
        int line = checkIsBossLevel() ? getBossLineIndex() : GameData.level - 1;
        mapParent = Resources.Require<Node>(GlobalDefine.MAP_LOAD_PATH + levelNumber).Clone();
        getWater();
        loadHeightMessage();
        buildLevel();
        setPath(line);
        start = pose(new Node("start", mapParent), fieldsOf(Func.getLineStr("Scene/start", line)));
        loadBounds();
        getTerrain();
    }

    private void loadHeightMessage()
    {
        heightObj = Resources.Load<Node>(mapFiles + "_height")?.Clone();
        if (!heightObj.Exists())
            return;

        heightObj.SetParent(mapParent);
        foreach (var patch in heightObj.Children)
        {
            string text = Resources.Require<string>($"{mapFiles}_{Func.parseStrToInterge(patch.Name)}_height");
            heightManager.init(contoler, patch, text.Split(GlobalDefine.VERTICAL_SPERTATE_CHAR));
        }

        heightManager.toHeightArray();
    }

    private void setPath(int startIndex)
    {
        path = new Node($"{GameData.level}", mapParent);
        string[] segments = Func.getLineStr("Scene/path", startIndex).Split(GlobalDefine.VERTICAL_SPERTATE_CHAR);
        for (int i = 0; i < segments.Length; i++)
            addPathNode(i + 1, segments[i].Split(GlobalDefine.HORIZONTAL_SPERTATE_CHAR));
    }

    /// <summary>
    /// The parts are the node's own pose and then, optionally, a flag and the poses of its route or defence points.
    /// </summary>
    private void addPathNode(int number, string[] parts)
    {
        const int firstPoint = 2;
        string[] own = fieldsOf(parts[0].Trim());
        if (parts.Length <= firstPoint && own[0] == "")
            return;

        var node = pose(new Node("index" + number, path), own);
        for (int i = firstPoint; i < parts.Length; i++)
        {
            string kind = Func.parseStrToInterge(parts[1]) == 0 ? "defence" : "path";
            if (parts[i] != "")
                pose(new Node(kind + (i - 1), node), fieldsOf(parts[i]));
        }
    }

    private void combineScene()
    {
        drawCallObj = new Node("drawCall", mapParent);
        foreach (var node in mapParent.Subtree().FindAll(node => node.mentions(CombineWord)))
            node.SetParent(drawCallObj);
    }
}
