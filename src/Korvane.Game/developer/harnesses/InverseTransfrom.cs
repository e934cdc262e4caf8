namespace Korvane.Game;

/// <summary>A developer's aid: logs where two nodes are, and how the second lies as seen from the first.</summary>
public sealed class InverseTransfrom : Component
{
    public required Node obj, point;

    protected override void OnStart()
    {
        Log.Info($"{obj.Position}");
        Log.Info($"{point.Position}");
        Log.Info($"{obj.DirectionToLocal(point.Position - obj.Position)}");
    }
}
