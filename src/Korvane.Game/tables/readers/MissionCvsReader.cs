namespace Korvane.Game;

/// <summary>Reads the levels and their tasks. Unlike the other readers, each new one reads its tables again.</summary>
public sealed class MissionCvsReader : Component
{
    /// <summary>One objective of a level. What its three parameters mean depends on its type.</summary>
    public sealed class Task
    {
        public int taskIndex;

        /// <summary>The description, already in the player's language.</summary>
        public string taskDes = "";

        public CT_Mission.MISSION_TYPE taskType;

        /// <summary>An id, or several joined by "|".</summary>
        public string parOne = "";

        /// <summary>A count; for a target zone, the time to stay.</summary>
        public int parTwo;

        /// <summary>The time for which to protect or escort.</summary>
        public int parThree;
    }

    public sealed class Level
    {
        public int levelIndex;

        /// <summary>The text keys of the title and of the briefing.</summary>
        public string levelName = "", levelDes = "";

        public int levelEnemy;

        /// <summary>The tasks run at the same time, not one after the other.</summary>
        public bool levelConcurrent;

        /// <summary>In seconds; 0 for no limit.</summary>
        public int limitTime;

        public List<int> taskIndex = [];
        public List<int> taskAward = [];
        public List<Task> task = [];
        public int dropCountMin, dropCountMax;

        /// <summary>The items that the level may drop, 0 for an empty slot, and their weights in the draw.</summary>
        public int[] dropIndex = new int[DROP_SLOTS], dropRate = new int[DROP_SLOTS];

        /// <summary>What the tasks pay together; a level that was won before pays half.</summary>
        public int coinsFor(bool isReplay) => taskAward.Take(task.Count).Sum() / (isReplay ? 2 : 1);
    }

    public const string LEVEL_CVS_READER_PATH = "Table/Level";
    public const string TASK_CVS_READER_PATH = "Table/Task";

    private const int MAX_TASKS = 3;
    private const int DROP_SLOTS = 4;

    private const int LEVEL_INDEX = 0;
    private const int LEVEL_NAME = 1;
    private const int LEVEL_DES = 3;
    private const int LEVEL_ENEMY = 4;
    private const int LEVEL_CONCURRENT = 5;
    private const int LEVEL_TASK_ONE = 6;
    private const int LEVEL_AWARD_ONE = 9;
    private const int LEVEL_TIME_LIMIT = 12;
    private const int LEVEL_DROP_COUNT_MIN = 13;
    private const int LEVEL_DROP_COUNT_MAX = 14;
    private const int LEVEL_DROP_INDEX_ONE = 15;
    private const int LEVEL_DROP_RATE_ONE = 19;

    private const int TASK_INDEX = 0;
    private const int TASK_DES = 1;
    private const int TASK_TYPE_INDEX = 2;
    private const int TASK_PAR_ONE = 3;
    private const int TASK_PAR_TWO = 4;
    private const int TASK_PAR_THREE = 5;

    [Late] public static MissionCvsReader instance;

    public List<Level> levelList = [];
    public List<Task> taskList = [];

    private bool isHaveRead;

    protected override void OnCreate() => instance = instance.Exists() ? instance : this;

    public void init()
    {
        if (!Once.isFirst(ref isHaveRead))
            return;

        taskList.AddRange(TableRow.readAll(TASK_CVS_READER_PATH).Select(readTask));
        levelList.AddRange(TableRow.readAll(LEVEL_CVS_READER_PATH).Select(readLevel));
    }

    /// <summary>The last row of a level; a level that has none plays the first row.</summary>
    public Level getLevel(int level) => levelList.FindLast(row => row.levelIndex == level) ?? levelList[0];

    /// <summary>Appends the tasks with the given numbers, in the order of the numbers.</summary>
    public void getTaskList(List<Task> list, List<int> taskIndex) =>
        list.AddRange(taskIndex.SelectMany(number => taskList.Where(task => task.taskIndex == number)));

    private static Task readTask(TableRow row)
    {
        var type = (CT_Mission.MISSION_TYPE)row.integer(TASK_TYPE_INDEX);
        bool isTimed = type is CT_Mission.MISSION_TYPE.PROTECT or CT_Mission.MISSION_TYPE.CONVOY_PROTECT_GROUNP;
        return new Task
        {
            taskIndex = row.integer(TASK_INDEX),
            taskDes = LocalizationText.GetLocalizeTextByKey(row.text(TASK_DES)),
            taskType = type,
            parOne = row.text(TASK_PAR_ONE),
            parTwo = row.integer(TASK_PAR_TWO),
            parThree = isTimed ? row.integer(TASK_PAR_THREE) : 0,
        };
    }

    private Level readLevel(TableRow row)
    {
        bool isCampaign = row.position < FileData.LEVEL_COMMON_COUNT;
        var level = new Level
        {
            levelIndex = row.integer(LEVEL_INDEX),
            levelName = isCampaign ? $"{row.position + 1}.{row.text(LEVEL_NAME)}" : row.text(LEVEL_NAME),
            levelDes = row.description(LEVEL_DES),
            levelEnemy = row.integer(LEVEL_ENEMY),
            levelConcurrent = row.integer(LEVEL_CONCURRENT) == 0,
            taskIndex = row.filledIntegers(LEVEL_TASK_ONE, MAX_TASKS),
            taskAward = row.filledIntegers(LEVEL_AWARD_ONE, MAX_TASKS),
            limitTime = row.optionalInteger(LEVEL_TIME_LIMIT) ?? 0,
            dropCountMin = row.integer(LEVEL_DROP_COUNT_MIN),
            dropCountMax = row.integer(LEVEL_DROP_COUNT_MAX),
        };
        getTaskList(level.task, level.taskIndex);
        readDrops(level, row);
        return level;
    }

    private static void readDrops(Level level, TableRow row)
    {
        for (int slot = 0; slot < DROP_SLOTS; slot++)
        {
            if (row.optionalInteger(LEVEL_DROP_INDEX_ONE + slot) is not int item)
                continue;

            level.dropIndex[slot] = item;
            level.dropRate[slot] = row.integer(LEVEL_DROP_RATE_ONE + slot);
        }
    }
}
