namespace Korvane.Game;

/// <summary>Stands a tall marker on each of its node's children, as wide as the child.</summary>
public sealed class TargetTool : Component
{
    private const float MarkerHeight = 200;

    public required Node obj;

    public void targetInit()
    {
        foreach (var place in Node.Children)
        {
            var marker = obj.Clone();
            marker.LocalScale = new Vector3(place.LocalScale.X, MarkerHeight, place.LocalScale.X);
            marker.SetParent(place);
            marker.LocalPosition = Vector3.Zero;
        }
    }

    protected override void OnStart() => targetInit();
}
