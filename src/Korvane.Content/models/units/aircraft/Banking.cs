namespace Korvane.Content;

/// <summary>Leans an airframe into the way that it travels, as a rotorcraft must. The rules only ever turn its root.</summary>
public sealed class Banking : Component
{
    private const float DegreesPerSpeed = 0.16f;
    private const float Steepest = 24;
    private const float EaseRate = 3;

    private Vector3 lastPosition;
    private BaseAI? unit;

    public required Node Airframe { get; init; }

    /// <summary>How an airframe hangs once it is shot down.</summary>
    public static Quaternion Downed => Rotations.Euler(Steepest, 0, Steepest);

    /// <summary>An aircraft on a deck moves only with its ship.</summary>
    private bool IsAboard => unit is { isDie: false } && unit.grounpAI.checkIsShipGrounp();

    protected override void OnStart() => (lastPosition, unit) = (Node.Position, Node.Get<BaseAI>());

    protected override void OnLateFrame()
    {
        if (Clock.FrameTime == 0)
            return;

        var velocity = IsAboard ? Vector3.Zero : Node.DirectionToLocal(Node.Position - lastPosition) / Clock.FrameTime;
        lastPosition = Node.Position;
        var lean = Vector3.Clamp(velocity * DegreesPerSpeed, new(-Steepest), new(Steepest));
        var wanted = unit is { isDie: true } ? Downed : Rotations.Euler(lean.Z / 2, 0, -lean.X);
        Airframe.LocalRotation = Rotations.Slerp(Airframe.LocalRotation, wanted, EaseRate * Clock.FrameTime);
    }
}
