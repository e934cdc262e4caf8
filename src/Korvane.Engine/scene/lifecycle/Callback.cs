namespace Korvane.Engine;

/// <summary>The moments at which the engine calls a component.</summary>
internal enum Callback
{
    Create,
    Shown,
    Start,
    PhysicsStep,
    Frame,
    LateFrame,
    Hidden,
    Destroy,
}
