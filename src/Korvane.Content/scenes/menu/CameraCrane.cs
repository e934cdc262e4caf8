namespace Korvane.Content;

/// <summary>Lifts the hangar's camera while its rig travels, so that it clears the parked aircraft.</summary>
public sealed class CameraCrane : Component
{
    private const float Lift = 7 * HangarSet.Scale;
    private const float FullLiftSpeed = 3;
    private const float Briskness = 12;

    private float restHeight;
    private Vector3 lastPlace;

    public required Node Rig { get; init; }

    protected override void OnCreate() => restHeight = Node.LocalPosition.Y;

    protected override void OnShown() => lastPlace = Rig.Position;

    protected override void OnFrame()
    {
        if (Clock.FrameTime == 0)
            return;

        float speed = Vector3.Distance(lastPlace, Rig.Position) / Clock.FrameTime;
        float wanted = restHeight + Lift * Maths.Clamp01(speed / FullLiftSpeed) * MathF.Abs(Node.Forward.Z);
        lastPlace = Rig.Position;
        Node.LocalPosition = Node.LocalPosition.WithY(float.Lerp(Node.LocalPosition.Y, wanted, Briskness * Clock.FrameTime));
    }
}
