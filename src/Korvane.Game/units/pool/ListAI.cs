namespace Korvane.Game;

/// <summary>Units sorted by model. Each group keeps its members in one, and the level's pool is another.</summary>
public sealed partial class ListAI : Component
{
    private const int LightCarrier = 2;
    private const int HeavyCarrier = 3;
    private const float LightCarrierDeck = 15f;
    private const float HeavyCarrierDeck = 28f;

    public readonly List<LIST_AI> planeAIList = [];
    public readonly List<LIST_AI> shipAIList = [];
    public readonly List<LIST_AI> personAIList = [];
    public readonly List<LIST_AI> tankAIList = [];
    public readonly List<LIST_AI> buildingAIList = [];

    public AIArray this[PoolModel model] => listsOf(model.kind)[model.number].list;

    /// <summary>Starts again with an empty list for every model.</summary>
    public void initAIList()
    {
        foreach (var kind in PoolModel.kinds)
            listsOf(kind).Clear();

        foreach (var model in PoolModel.all)
            listsOf(model.kind).Add(new LIST_AI());
    }

    /// <summary>Appends every unit to the array, in list order.</summary>
    public void copyList(AIArray grounpAIList)
    {
        foreach (var model in PoolModel.all)
            grounpAIList.AddRange(this[model]);
    }

    public int getPlaneCount() => countUnits(planeAIList);

    public int getShipCount() => countUnits(shipAIList);

    /// <summary>The lowest aircraft model of which there is a unit, or -1.</summary>
    public int getReducePlaneType() => planeAIList.FindIndex(static units => units.list.Count > 0);

    /// <summary>Drops the unit at this position of the list order, and counts it off.</summary>
    public void reduceMember(int index, MEMBER grounpMember)
    {
        foreach (var model in PoolModel.all)
        {
            if (index < grounpMember[model])
            {
                grounpMember[model]--;
                this[model].RemoveAt(index);
                return;
            }

            index -= grounpMember[model];
        }
    }

    /// <summary>Stands a unit on each placeholder of the holder, and gives it the placeholder's name.</summary>
    public void postionInit(Node loadGrounpMessage)
    {
        int? shipClass = PoolModel.lastShipIn(loadGrounpMessage);
        var placed = MEMBER.initMember();
        foreach (var placeholder in loadGrounpMessage.Children)
        {
            var model = PoolModel.named(placeholder.Name);
            var unit = this[model][placed[model]++].Node;
            unit.Name = placeholder.Name;
            (unit.Position, unit.Rotation) = getPose(model.kind, placeholder, shipClass);
        }
    }

    private static (Vector3, Quaternion) getPose(BaseAI.DISPLAY_TYPE kind, Node placeholder, int? shipClass)
    {
        var ground = Steering.onGround(placeholder.Position);
        bool isAboard = shipClass is not null;
        return kind switch
        {
            BaseAI.DISPLAY_TYPE.tank => (ground, Quaternion.Identity),
            BaseAI.DISPLAY_TYPE.plane when isAboard || GameData.isBossLevel =>
                (ground + Vector3.Up * getDeckHeight(shipClass), Quaternion.Identity),
            BaseAI.DISPLAY_TYPE.plane => (placeholder.Position, placeholder.Rotation),
            BaseAI.DISPLAY_TYPE.person when isAboard => (placeholder.Position, placeholder.Rotation),
            _ => (ground, placeholder.Rotation),
        };
    }

    private static float getDeckHeight(int? shipClass) => shipClass switch
    {
        LightCarrier => LightCarrierDeck,
        HeavyCarrier => HeavyCarrierDeck,
        _ => 0,
    };

    private static int countUnits(List<LIST_AI> lists)
    {
        int count = 0;
        foreach (var units in lists)
            count += units.list.Count;

        return count;
    }

    private List<LIST_AI> listsOf(BaseAI.DISPLAY_TYPE kind) =>
        PoolModel.select(kind, shipAIList, planeAIList, tankAIList, personAIList, buildingAIList);

    /// <summary>The units of one model.</summary>
    public sealed class LIST_AI
    {
        public readonly AIArray list = new();
    }

    /// <summary>A number of units for each model.</summary>
    public sealed class MEMBER
    {
        public readonly List<int> tankEveryListCount = [];
        public readonly List<int> shipEveryListCount = [];
        public readonly List<int> planeEveryListCount = [];
        public readonly List<int> personEveryListCount = [];
        public readonly List<int> buildingEveryListCount = [];

        public int this[PoolModel model]
        {
            get => countsOf(model.kind)[model.number];
            set => countsOf(model.kind)[model.number] = value;
        }

        /// <summary>A zero for every model.</summary>
        public static MEMBER initMember()
        {
            var member = new MEMBER();
            foreach (var model in PoolModel.all)
                member.countsOf(model.kind).Add(0);

            return member;
        }

        /// <summary>Counts the placeholders of a group's member holder.</summary>
        public void setMember(Node loadGrounpMessage)
        {
            foreach (var placeholder in loadGrounpMessage.Children)
                this[PoolModel.named(placeholder.Name)]++;
        }

        private List<int> countsOf(BaseAI.DISPLAY_TYPE kind) => PoolModel.select(
            kind, shipEveryListCount, planeEveryListCount, tankEveryListCount, personEveryListCount, buildingEveryListCount);
    }
}
