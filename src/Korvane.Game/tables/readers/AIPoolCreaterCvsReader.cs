namespace Korvane.Game;

/// <summary>Counts how many units of each model the current level needs, so that they can be made in advance.</summary>
public sealed class AIPoolCreaterCvsReader : Component
{
    /// <summary>For each family, the number of units needed of each of its models.</summary>
    public sealed class AICreateDetail
    {
        public List<int> tankListCount = [];
        public List<int> shipListCount = [];
        public List<int> personListCount = [];
        public List<int> planeListCount = [];
        public List<int> buildingListCount = [];
    }

    /// <summary>Where each family begins when all the models are numbered in one run.</summary>
    public const int TANK_INDEX = 0, PERSON_INDEX = 6, SHIP_INDEX = 9, PLANE_INDEX = 13, BUILDING_INDEX = 16;

    [Late] public static AIPoolCreaterCvsReader instance;

    public AICreateDetail AiCreateList = new();

    /// <summary>The list of models that the counts were made from.</summary>
    public string grounpAIStr = "";

    /// <summary>Appends a count of 0 for each model from the start up to, but without, the end.</summary>
    public static void setList(int start, int end, List<int> toList) =>
        toList.AddRange(Enumerable.Repeat(0, Math.Max(0, end - start)));

    protected override void OnCreate() => instance = instance.Exists() ? instance : this;

    public void init()
    {
        grounpAIStr = GrounpCvsReader.instance.getGrounpAIMessage();
        string[] units = grounpAIStr.Split(GlobalDefine.VERTICAL_SPERTATE_CHAR);
        AiCreateList.tankListCount = count(GlobalDefine.TANK_ARRAY, units);
        AiCreateList.shipListCount = count(GlobalDefine.SHIP_ARRAY, units);
        AiCreateList.personListCount = count(GlobalDefine.PERSON_ARRAY, units);
        AiCreateList.planeListCount = count(GlobalDefine.PLANE_ARRAY, units);
        AiCreateList.buildingListCount = count(GlobalDefine.BUILDING_ARRAY, units);
    }

    private static List<int> count(string[] models, string[] units)
    {
        List<int> counts = [];
        setList(0, models.Length, counts);
        foreach (string unit in units.Where(models.Contains))
            counts[Array.IndexOf(models, unit)]++;

        return counts;
    }
}
