namespace Korvane.Engine;

/// <summary>Brings its node to the middle of the list around it when clicked.</summary>
public sealed class CenterOnClick : PointerTarget
{
    public void Center() => Node.GetAbove<CenteringSpring>()?.CenterOn(Node);

    protected internal override void OnClick() => Center();
}
