namespace Korvane.Game;

/// <summary>Told of every unit's death: pays the player's kills and keeps the objectives up to date.</summary>
public sealed class CT_AIDie : Component
{
    [Late] public static CT_AIDie instance;

    public void dieAI(bool isFriendly, BaseAI baseAI)
    {
        if (!isFriendly && baseAI.isPlayerShot)
            getDieAward(baseAI);

        CT_Mission.instance.addAIDie(baseAI.aiTypeIndex, isFriendly);
        CT_Mission.instance.checkMission();
    }

    protected override void OnCreate() => instance = this;

    private static void getDieAward(BaseAI baseAI)
    {
        int award = baseAI.AIData.award;
        CT_Result.instance.destroyCount++;
        CT_Result.instance.destroyAward += award;
        Velt_Play.instance.updateCalulateCoin(award);
    }
}
