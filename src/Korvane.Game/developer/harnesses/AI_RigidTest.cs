namespace Korvane.Game;

/// <summary>For trying out how a body handles: pushes it forward while F1 is held.</summary>
public sealed class AI_RigidTest : Component
{
    public float force = 10;

    protected override void OnPhysicsStep()
    {
        if (Input.IsDown(Key.F1))
            Node.Require<Body>().Push(Node.Forward * force);
    }
}
