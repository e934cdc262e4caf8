namespace Korvane.Game;

/// <summary>A plain radar whose heading marker turns over a fixed map. The battle uses <see cref="Velt_Radiu"/>.</summary>
public sealed class CT_Radiu : Component
{
    public required Node radarPlaneDir;
    public required Node radarFriendlyTarget;
    public required Node radarEnemyTarget;

    protected override void OnFrame() =>
        radarPlaneDir.LocalEuler = radarPlaneDir.LocalEuler with { Z = -CT_Plane.instance.planeParent.LocalEuler.Y };

    public Node getFriendlyRadarTarget() => shownCopyOf(radarFriendlyTarget);

    public Node getEnemyRadarTarget() => shownCopyOf(radarEnemyTarget);

    private static Node shownCopyOf(Node template)
    {
        var icon = HudParts.copyBeside(template);
        show(icon);
        hide(template);
        return icon;
    }
}
