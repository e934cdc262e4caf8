namespace Korvane.Tools;

/// <summary>Goes straight into a level, without the menus, as a player who has got that far.</summary>
public sealed record BattleSetup(int Level)
{
    private const int FramesBetweenTaps = 10;

    /// <summary>Null keeps whatever the save holds, or the starter's outfit in a new one.</summary>
    public Outfit? Outfit { get; init; }

    /// <summary>Whether the tutorial and the one-time tips are still to come.</summary>
    public bool ShowsTips { get; init; }

    /// <summary>Prepares the save and makes the battle the scene that the loading scene leads to.</summary>
    public void Prepare()
    {
        FileData.init();
        bool isNewSave = FileData.checkIsFirstTimeLoading();
        (Outfit ?? (isNewSave ? Outfit.Starter : null))?.Grant();
        if (!ShowsTips)
            MarkTipsSeen();

        FileData.levelPass = Math.Max(FileData.levelPass, Level);
        FileData.setLevelPass();
        GameData.level = Level;
        ApplicationLoadMessage.load(SceneIndex.Battle);
    }

    /// <summary>Runs as far as the start panel or the countdown.</summary>
    public Controler Load(GameHost host)
    {
        Prepare();
        return AwaitStartPanel(host);
    }

    /// <summary>Runs as far as the first frame of play, through the start panel and the trial aircraft's.</summary>
    public Controler Start(GameHost host)
    {
        Prepare();
        return TakeOff(host);
    }

    /// <summary>The same for a battle that is already on its way, as from the hangar's Battle button.</summary>
    public Controler TakeOff(GameHost host)
    {
        var hub = AwaitStartPanel(host);
        var cockpit = new Cockpit();
        Await(host, () =>
        {
            bool hasBegun = Cockpit.IsFlying || hub.veltPause.isInHelp;
            cockpit.Step(hasBegun || Clock.FrameCount % FramesBetweenTaps != 0 ? Control.None : Control.Confirm);
            return hasBegun;
        });
        return hub;
    }

    public static void MarkTipsSeen()
    {
        FileData.passLevelOne();
        FileData.haveTeachHelp();
        FileData.haveMissionProgress();
        FileData.haveResumeHealth();
        FileData.haveResumeWeapon();
        FileData.haveTeachHealth();
        FileData.startPower();
    }

    private Controler AwaitStartPanel(GameHost host)
    {
        Await(host, () => Velt_Start.instance.Exists() && Velt_Start.instance.startParentObj.IsActive);
        return Velt_Start.instance.controler;
    }

    private void Await(GameHost host, Func<bool> condition) => host.Await(condition, $"Level {Level} did not start.");
}
