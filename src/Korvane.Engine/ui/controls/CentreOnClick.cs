namespace Korvane.Engine;

/// <summary>Brings its node to the middle of the list around it when clicked.</summary>
public sealed class CentreOnClick : PointerTarget
{
    public void Centre() => Node.GetAbove<CentringSpring>()?.CentreOn(Node);

    protected internal override void OnClick() => Centre();
}
