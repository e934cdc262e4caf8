namespace Korvane.Game;

/// <summary>Keeps a member's name in the form of the group table: model, angle from +x towards +z, and distance.</summary>
public sealed class MemberUnit : Component, IEditTicked
{
    public required Node parent;
    public float angle, dis;
    public string AIName = "";

    public void caculate()
    {
        var offset = (Node.Position - parent.Position).XZ;
        dis = offset.Length();
        angle = dis == 0 ? 0 : Maths.Wrap(float.RadiansToDegrees(MathF.Atan2(offset.Y, offset.X)), 360);
        Node.Name = FormattableString.Invariant($"{AIName}|{angle}|{dis}");
    }

    // A member that has been laid out before comes with its measurements in its name.
    protected override void OnShown() => AIName = Node.Name.Split(GlobalDefine.VERTICAL_SPERTATE_CHAR)[0];

    protected override void OnFrame() => caculate();
}
