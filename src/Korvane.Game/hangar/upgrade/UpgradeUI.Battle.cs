/*
 * Decides what a press of the battle button does. Until a press has been recorded, it ends the
 * battle hint and goes straight on; later presses may open the ammunition dialog instead, and
 * closing that sets isDisplayLackClip, so the next press leaves.
 */
using static Korvane.Game.CT_Audio;

namespace Korvane.Game;

// Leaving for the battle, with a last reminder when a weapon is short of ammunition.
public sealed partial class UpgradeUI
{
    private const float BattleLoadDelay = 0.5f;

    public bool isBattle;

    /// <summary>The ammunition dialog has been shown and closed on this visit to the menu.</summary>
    private bool isDisplayLackClip;

    private static void battleLoad() => ApplicationLoadMessage.load(SceneIndex.Battle);

    private void battle()
    {
        if (!FileData.checkHavePassBattleUI())
        {
            TeachUI.instance.startBattleEnd();
            FileData.passBattleUI();
        }
        else if (isClipDialogDue())
        {
            addClipDialogDisplay();
            playSound(AUDIO_TYPE.BUTTON_ONE);
            return;
        }

        playSound(AUDIO_TYPE.WEAPON_LEVEL_UP);
        StartUI.instance.load();
        ResourceUnload.instance.loadScene();
        // Set before the delayed load, so another tap on the battle button is ignored meanwhile.
        isBattle = true;
        CallLater(battleLoad, BattleLoadDelay);
        VideoAdRewardMgr.Instance.m_bFreeReviveByVideoAd = true;
    }

    /// <summary>
    /// Past CLIP_ADD_TIP_MAX_LEVEL the dialog is due only until the magazine lesson has been
    /// recorded; up to that level a shortage is enough.
    /// </summary>
    private bool isClipDialogDue() => isLackClip && !isDisplayLackClip
        && (FileData.levelPass <= GlobalDefine.CLIP_ADD_TIP_MAX_LEVEL || !FileData.checkHaveTeachClip());

    private void addClipDialogDisplay()
    {
        myState = STATE.addClipDialog;
        show(page.addClipParent);
    }

    private void addClipDialogClose()
    {
        myState = STATE.choosePlane;
        isDisplayLackClip = true;
        hide(page.addClipParent);
        TeachUI.instance.lackClipTeachStart(page.weaponTypeUnit[lackClipIndex]);
    }
}
