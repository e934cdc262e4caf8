namespace Korvane.Game;

/// <summary>Keeps twisting the body on its node about the vertical.</summary>
public sealed class RigidAdd : Component
{
    protected override void OnPhysicsStep() => Node.Get<Body>()?.Twist(Vector3.Up);
}
