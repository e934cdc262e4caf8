/*
 * Loads the sign-in table into a static list on the first init, one record per row in table order,
 * and later calls and other components of this type share that list. The day number is copied from
 * its cell and is not checked against the record's place in the list.
 */
namespace Korvane.Game;

/// <summary>Reads the rewards of the monthly sign-in.</summary>
public sealed class MonthSignCvsReader : Component
{
    public sealed class SignIn : AwardRecord
    {
        /// <summary>The day that the calendar shows.</summary>
        public int dayCount;

        public string des = "";
    }

    public const string SIGN_CVS_READER_PATH = "Table/signIn";

    private const int SIGN_DAY_COUNT = 0;
    private const int SIGN_AWARD_TYPE = 1;
    private const int SIGN_AWARD_COUNT = 2;
    private const int SIGN_AWARD_DES = 3;

    [Late] public static MonthSignCvsReader instance;

    private static readonly List<SignIn> days = [];
    private static bool isHaveRead;

    public List<SignIn> signInList => days;

    /// <summary>
    /// The component already in place stays as long as it exists.
    /// </summary>
    protected override void OnCreate() => instance = instance.Exists() ? instance : this;

    public void init()
    {
        if (Once.isFirst(ref isHaveRead))
            days.AddRange(TableRow.readAll(SIGN_CVS_READER_PATH).Select(read));
    }

    private static SignIn read(TableRow row) => new()
    {
        dayCount = row.integer(SIGN_DAY_COUNT),
        awardIndex = row.integer(SIGN_AWARD_TYPE),
        awardCount = row.integer(SIGN_AWARD_COUNT),
        des = row.text(SIGN_AWARD_DES),
    };
}
