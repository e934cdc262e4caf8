/*
 * Registers a factory under the windsock's prop path, which builds the mesh and a node to show it
 * when called.
 */
namespace Korvane.Content;

/// <summary>A striped sock on a pole, for landing grounds.</summary>
public sealed class Windsock : IContentPack
{
    public const string Name = "windsock";

    public void Register() => Resources.Register(Prop.PathOf(Name), () => new Node(Name).Add(new MeshRenderer(Model())).Node);

    /// <summary>
    /// The sock narrows from radius 1.8 to 0.7 over a length of 11, its stripes alternating by
    /// span.
    /// </summary>
    private static Mesh Model() => new ModelBuilder()
        .Cone(0xD8D8D2, new(0, -1, 0), new(0, 20, 0), 0.6f, 0.35f, 5)
        .Lathe(
            face => face.Span % 2 == 0 ? 0xF06A28 : 0xF6F2E8, new(0, 19, 0.4f), new(0, -0.22f, 1),
            [.. Enumerable.Range(0, 6).Select(band => new Vector2(1.8f - band * 0.22f, band * 2.2f))], 6)
        .ToMesh();
}
