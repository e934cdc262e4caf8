namespace Korvane.Game;

// The kinds of task, and the tallies that advance them.
public sealed partial class CT_Mission
{
    public enum MISSION_TYPE
    {
        COLLECT = 1,
        TARGET_PLACE = 2,
        DIE_TARGET = 3,
        DIE_ALL_NUMBER = 4,
        PROTECT = 5,
        CONVOY_PROTECT_GROUNP = 6,
    }

    public enum MISSION_COMPLETE
    {
        DOING,
        FAILD,
        SUCCESS,
    }

    /// <summary>The level's tasks as three parallel lists in table order, and how far the level has come.</summary>
    public sealed class AllMission
    {
        public readonly List<MISSION_TYPE> missionType = [];
        public readonly List<string> missionDes = [];
        public readonly List<MISSION_COMPLETE> missionIsComplete = [];
        public bool isMissionConcurrent;
        public int nowMissionIndex;
        public MISSION_COMPLETE isAllComplete;

        /// <summary>Seconds; 0 for no limit.</summary>
        public float limitTime;

        public int count => missionType.Count;

        public bool isOpen(int index) => missionIsComplete[index] == MISSION_COMPLETE.DOING;

        /// <summary>Whether a task counts now: any open one does, but in a sequence only the current one.</summary>
        public bool isInPlay(int index) => index < count && isOpen(index) && (isMissionConcurrent || index == nowMissionIndex);
    }

    /// <summary>Collect <see cref="num"/> mission items.</summary>
    public sealed class CollectMission
    {
        public PickUp.TYPE id;
        public int num;

        /// <summary>Kits do not count as mission items, so a task that asks for them never settles.</summary>
        public bool isCountable => id is PickUp.TYPE.coin or PickUp.TYPE.oilBox or PickUp.TYPE.message or PickUp.TYPE.smallChip;
    }

    /// <summary>Stay <see cref="time"/> seconds in each of the zones.</summary>
    public sealed class TargetPlaceMission
    {
        public List<int> placeId = [];
        public float time;
    }

    /// <summary>Destroy <see cref="number"/> enemies of any of the listed types.</summary>
    public sealed class DieAllMission
    {
        public readonly List<int> idList = [];
        public int number;
    }

    /// <summary>Destroy <see cref="number"/> enemies of one type.</summary>
    public sealed class DieTargetMission
    {
        public int id;
        public int number;
    }

    /// <summary>Lose fewer than <see cref="number"/> friends of the listed types in <see cref="time"/> seconds.</summary>
    public sealed class ProtectTargetMission
    {
        public readonly List<int> idList = [];
        public int number;
        public float time;
    }

    /// <summary>Escort or stop a convoy; <see cref="number"/> losses settle it.</summary>
    public sealed class ConvoyGrounpMission
    {
        public int id;
        public int number;
        public float time;
    }

    /// <summary>The tallies that advance the tasks.</summary>
    public sealed class MissionAllData
    {
        /// <summary>Mission items collected, of every kind.</summary>
        public int coinCount;
        public readonly List<int> reachTargetPlaceList = [];
        public DieCount enemyDie = new();
        public DieCount friendlyDie = new();
    }

    /// <summary>Deaths on one side, by unit type.</summary>
    public sealed class DieCount
    {
        private readonly List<int> dieIDList = [];
        private readonly List<int> dieCountList = [];

        public void add(int id)
        {
            int index = dieIDList.IndexOf(id);
            if (index >= 0)
            {
                dieCountList[index]++;
                return;
            }

            dieIDList.Add(id);
            dieCountList.Add(1);
        }

        public int countOf(int id)
        {
            int index = dieIDList.IndexOf(id);
            return index < 0 ? 0 : dieCountList[index];
        }

        public int countOf(List<int> ids)
        {
            int sum = 0;
            foreach (int id in ids)
                sum += countOf(id);

            return sum;
        }
    }
}
