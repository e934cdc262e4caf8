namespace Korvane.Game;

/// <summary>What a row of one of the reward tables pays.</summary>
public abstract class AwardRecord
{
    /// <summary>The row's award code, which for a scrap is its item number.</summary>
    public int awardIndex;

    public int awardCount;

    public GlobalDefine.AWARD_TYPE awardType => Func.getAwardType(awardIndex);
}
