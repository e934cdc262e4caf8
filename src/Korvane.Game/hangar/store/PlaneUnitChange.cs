namespace Korvane.Game;

/// <summary>Shrinks and fades a card of the store as it leaves the middle of the list.</summary>
public sealed class PlaneUnitChange : Component
{
    public required Widget widget;
    public float scaleRate = 1f / 1150;
    public float alphaRate = 1f / 575;

    protected override void OnStart() => OnFrame();

    protected override void OnFrame()
    {
        float distance = PlaneUnit.offCentre(Node);
        Node.LocalScale = new Vector3(1 - distance * scaleRate);
        widget.Alpha = 1 - distance * alphaRate;
    }
}
