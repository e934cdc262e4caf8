/*
 * Each frame, places one text over the core of each listed group and writes there whether the
 * group attacks, prepares or waits. The two lists are matched by index, so whoever fills them must
 * give every group a text at the same place.
 */
namespace Korvane.Game;

/// <summary>A debugging overlay that prints each listed group's state over its core. The game itself lists none.</summary>
public sealed class CT_GrounpStateDisplay : Component
{
    private const float MaxDistance = GlobalDefine.AI_DISPLAY_DISTANCE;

    private static readonly Vector3 Lift = new(0, 0.1f, 0);

    [Wired, Late] public CT_Camera ct_camera;

    public readonly List<GrounpAI> listAI = [];

    /// <summary>One text for each group of <see cref="listAI"/>.</summary>
    public readonly List<ScreenText> textList = [];

    public void addGrounp(GrounpAI ai) { }

    public void deleteGrounp(GrounpAI ai) { }

    protected override void OnFrame()
    {
        for (int i = 0; i < listAI.Count; i++)
            showState(listAI[i], textList[i]);
    }

    private void showState(GrounpAI grounp, ScreenText text)
    {
        // Without a core there is no position to project, so the text is hidden before coreAI is
        // touched.
        if (!grounp.hasCore)
        {
            text.Node.SetActive(false);
            return;
        }

        var camera = ct_camera.myCamera;
        var core = grounp.coreAI.tran.Position;
        var view = camera.WorldToViewport(core);
        // A negative Z means that the core lies behind the camera.
        text.Node.SetActive(view.Z >= 0 && Vector3.Distance(camera.Node.Position, core) <= MaxDistance);
        text.Node.Position = view + Lift;

        var states = grounp.myGrounpFight.stateAI;
        // Attack is asked first, so it wins if both states have started.
        text.Text = states.attackStateAI.checkIsStart() ? "attack!" : states.prepareStateAI.checkIsStart() ? "prepare!" : "wait!";
    }
}
