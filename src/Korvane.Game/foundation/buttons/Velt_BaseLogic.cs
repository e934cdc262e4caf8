using System.Diagnostics.CodeAnalysis;

namespace Korvane.Game;

/// <summary>A screen with buttons. It registers each under an id, and its handlers switch on that id.</summary>
public abstract class Velt_BaseLogic : Component
{
    [Wired, Late] public Controler controler;

    /// <summary>Makes a node a button of this screen, taking it over from any screen that it belonged to.</summary>
    public Velt_BaseButton initButton(Node button, int index, bool isCircle = false)
    {
        var veltBaseButton = button.GetOrAdd<Velt_BaseButton>();
        veltBaseButton.sign = index;
        veltBaseButton.isCircle = isCircle;
        veltBaseButton.init(controler);
        commonSet(veltBaseButton);
        return veltBaseButton;
    }

    public void initButton(Node button, [NotNull] ref Velt_BaseButton? veltBaseButton, int index, bool isCircle) =>
        veltBaseButton = initButton(button, index, isCircle);

    public void commonSet(Velt_BaseButton obj) => obj.screen = this;

    /// <summary>On the press, and again on the release, after the leave handler and with <c>isPress</c> false.</summary>
    public virtual void commonPressButton(Velt_BaseButton obj) { }

    /// <summary>On every frame that the button is held.</summary>
    public virtual void commonTouchButton(Velt_BaseButton obj) { }

    /// <summary>When the finger slides off, and again when it lifts.</summary>
    public virtual void commonLeaveButton(Velt_BaseButton obj) { }

    public virtual void commonTapButton(Velt_BaseButton obj) { }

    public virtual void commonDragButton(Velt_BaseButton obj) { }

    public virtual void commonScrollButton(Velt_BaseButton obj, float delta) { }

    protected static void playSound(CT_Audio.AUDIO_TYPE type) => CT_Audio.instance.play(type);

    protected static string localize(string key) => LocalizationText.GetLocalizeTextByKey(key);

    /// <summary>Registers like buttons under consecutive ids.</summary>
    protected void initButtons(Node[] buttons, int firstId, bool isCircle = false)
    {
        for (int i = 0; i < buttons.Length; i++)
            initButton(buttons[i], firstId + i, isCircle);
    }

    /// <summary>Registers a reward-video button, or removes it for good where the platform shows no videos.</summary>
    protected void initVideoButton(ref Node? button, int id)
    {
        if (!button.Exists())
            return;

        if (Platform.IsShowVideoBtn())
        {
            initButton(button, id);
            return;
        }

        button.Destroy();
        button = null;
    }

    protected static void styleVideoButton(Node? button, EuUIOfVideoAd screen)
    {
        if (button.Exists())
            VideoAdRewardMgr.Instance.ChangeVideoBtnState(button, screen);
    }
}
