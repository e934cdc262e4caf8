namespace Korvane.Game;

/// <summary>What the player has earned in this attempt. Off the phone, F2 wins the battle and F3 loses it.</summary>
public sealed class CT_Result : Component
{
    [Late] public static CT_Result instance;

    public int destroyCount;
    public int destroyAward;
    public int pickUpItemCoinCount;
    public int pickUpItemCoinAward;

    protected override void OnCreate() => instance = this;

    protected override void OnFrame()
    {
        if (!GameData.isEditor)
            return;

        if (Input.WasPressed(Key.F2))
            CT_Mission.instance.missionSuccess();
        if (Input.WasPressed(Key.F3))
            CT_Mission.instance.missionFail();
    }

    public void reset() => destroyCount = destroyAward = pickUpItemCoinCount = pickUpItemCoinAward = 0;
}
