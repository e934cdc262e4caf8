namespace Korvane.Content;

/// <summary>A solid, indestructible part of a map. Shots hit it and the player is kept out of its box.</summary>
/// <param name="Size">The box that it fills, standing on <paramref name="Foot"/> and turned to <paramref
/// name="Heading"/>.</param>
/// <param name="DeckHeight">The height of a flat top across the box on which things may stand, if it has one.</param>
public sealed record Landmark(ModelBuilder Model, Vector3 Foot, float Heading, Vector3 Size, float? DeckHeight = null)
{
    public Sails? Sails { get; init; }

    public bool Covers(Spot spot, float margin)
    {
        var offset = spot - Spot.Under(Foot);
        if (offset.DistanceTo(default) > Size.X + Size.Z + margin)
            return false;

        offset = offset.Turned(-Heading);
        return MathF.Abs(offset.X) < Size.X / 2 + margin && MathF.Abs(offset.Z) < Size.Z / 2 + margin;
    }

    public bool HasDeckAt(Spot spot) => DeckHeight is not null && Covers(spot, 0);

    internal ModelBuilder Placed() => Placed(model => model.Add(Model));

    internal ModelBuilder Placed(Action<ModelBuilder> parts) => new ModelBuilder().At(Foot, new Vector3(0, Heading, 0), parts);
}
