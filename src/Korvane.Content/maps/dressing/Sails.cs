namespace Korvane.Content;

/// <summary>The part of a landmark that the wind turns about its own z. Shots meet it where it stands at rest.</summary>
public sealed record Sails(ModelBuilder Model, Vector3 Hub, float RestAngle)
{
    private const float DegreesPerSecond = 50;

    internal void AddAtRest(ModelBuilder whole) => whole.At(Hub, new(0, 0, RestAngle), hub => hub.Add(Model));

    internal void Mount(Node foot)
    {
        var node = new Node("sails", foot) { LocalPosition = Hub, LocalEuler = new(0, 0, RestAngle) };
        node.Add(new MeshRenderer(Model.ToMesh()));
        node.Add(new RotorSpin { DegreesPerSecond = DegreesPerSecond });
    }
}
