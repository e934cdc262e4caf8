namespace Korvane.Game;

/// <summary>The settings panel: the two volumes and the control mode.</summary>
public sealed class SettingUI : MenuScreen
{
    [Late] public static SettingUI instance;

    /// <summary>An empty root for the panel's template. This component sits outside it.</summary>
    public required Node settingAllParentObj;

    [Late] public SettingUnit settingUnit;

    public void startDisplay() => show(settingAllParentObj);

    /// <summary>Ends the warm-up by moving the panel above the rest of the interface.</summary>
    public void unStartDisplay()
    {
        Func.setLayer(settingAllParentObj, "UpestVelt");
        hide(settingAllParentObj);
        settingAllParentObj.SetParent(StartUI.instance.upestUIParent);
    }

    public void display()
    {
        if (!settingUnit.Exists())
            loadView();

        MainUI.instance.myState = MainUI.STATE.setting;
        ItemUI.instance.state = MainUI.STATE.setting;
        show(settingAllParentObj);
        settingUnit.musicSlider.Value = FileData.music;
        settingUnit.soundSlider.Value = FileData.sound;
        setGravity();
    }

    public void back()
    {
        FileData.saveSounds();
        hide(settingAllParentObj);
        StartUI.instance.settingToStart();
    }

    /// <summary>Applies both sliders. The volumes are saved when the panel closes.</summary>
    public void change()
    {
        FileData.music = settingUnit.musicSlider.Value;
        FileData.sound = settingUnit.soundSlider.Value;
        CT_Audio.instance.settingUpdateAudio();
    }

    /// <summary>Marks the chosen control mode.</summary>
    public void setGravity()
    {
        for (int i = 0; i < settingUnit.gravityChooseSign.Length; i++)
            show(settingUnit.gravityChooseSign[i], i == FileData.planeBanlanceLevel);
    }

    public override void commonTapButton(Velt_BaseButton obj)
    {
        if (obj.sign == UiSign.SETTING_CLOSE)
        {
            playSound(CT_Audio.AUDIO_TYPE.BUTTON_TWO);
            back();
            return;
        }

        playSound(CT_Audio.AUDIO_TYPE.BUTTON_ONE);
        FileData.planeBanlanceLevel = obj.sign - UiSign.SETTING_GRAVITY_1;
        FileData.setPlaneBanlanceLevel();
        setGravity();
    }

    protected override void OnCreate() => instance = instance.Exists() ? instance : this;

    private void loadView()
    {
        settingUnit = MenuViews.load<SettingUnit>("velt/logic/setting", settingAllParentObj);
        initButton(settingUnit.closeButton, UiSign.SETTING_CLOSE);
        initButtons(settingUnit.gravityButton, UiSign.SETTING_GRAVITY_1);
        settingUnit.musicSlider.Released = change;
        settingUnit.soundSlider.Released = change;
    }
}
