namespace Korvane.Game;

/// <summary>A debugging overlay that prints each listed group's state over its core. The game itself lists none.</summary>
public sealed class CT_GrounpStateDisplay : Component
{
    private const float MaxDistance = 720f;

    /// <summary>The viewport point that the interface centres on, lowered so that the texts float above their groups.</summary>
    private static readonly Vector2 TextOrigin = new(0.5f, 0.4f);

    [Wired, Late] public CT_Camera ct_camera;

    public readonly List<GrounpAI> listAI = [];

    /// <summary>One text for each group of <see cref="listAI"/>.</summary>
    public readonly List<Label> textList = [];

    public void addGrounp(GrounpAI ai) { }

    public void deleteGrounp(GrounpAI ai) { }

    protected override void OnFrame()
    {
        for (var i = 0; i < listAI.Count; i++)
            show(listAI[i], textList[i]);
    }

    private void show(GrounpAI grounp, Label text)
    {
        var camera = ct_camera.myCamera;
        var core = grounp.coreAI.tran.Position;
        var view = camera.WorldToViewport(core);
        text.Node.SetActive(view.Z >= 0 && Vector3.Distance(camera.Node.Position, core) <= MaxDistance);
        var interfaceSize = new Vector2(Func.getInterfaceWidth(), GlobalDefine.DESIGN_HEIGHT);
        text.Node.LocalPosition = new Vector3((view.XY - TextOrigin) * interfaceSize, 0);

        var states = grounp.myGrounpFight.stateAI;
        text.Text = states.attackStateAI.checkIsStart() ? "attack!" : states.prepareStateAI.checkIsStart() ? "prepare!" : "wait!";
    }
}
