namespace Korvane.Game;

/// <summary>Reads the prizes of the slot wheel: two pages, one after the other.</summary>
public sealed class SlotCvsReader : Component
{
    public sealed class Slot : AwardRecord
    {
        /// <summary>The prize's weight in a free spin, and in a paid one.</summary>
        public float freeRate, spendRate;

        public string des = "";
    }

    public const string SLOT_CVS_READER_PATH = "Table/Slot";

    private const int SLOT_AWARD_TYPE = 0;
    private const int SLOT_AWARD_COUNT = 1;
    private const int SLOT_DES = 2;
    private const int SLOT_FREE_RATE = 3;
    private const int SLOT_SPEND_RATE = 4;

    [Late] public static SlotCvsReader instance;

    private static readonly List<Slot> prizes = [];
    private static bool isHaveRead;

    public List<Slot> slotList => prizes;

    protected override void OnCreate() => instance = instance.Exists() ? instance : this;

    public void init()
    {
        if (Once.isFirst(ref isHaveRead))
            prizes.AddRange(TableRow.readAll(SLOT_CVS_READER_PATH).Select(read));
    }

    private static Slot read(TableRow row) => new()
    {
        awardIndex = row.integer(SLOT_AWARD_TYPE),
        awardCount = row.integer(SLOT_AWARD_COUNT),
        des = row.text(SLOT_DES),
        freeRate = row.number(SLOT_FREE_RATE),
        spendRate = row.number(SLOT_SPEND_RATE),
    };
}
