using static Korvane.Content.AirframePaints;

namespace Korvane.Content;

/// <summary>
/// A helicopter on the drawing board. Fitting a part both models it and notes where its muzzle, lamp or rotor is. Whatever
/// comes in pairs is given for the right side and mirrored.
/// </summary>
internal sealed partial class Airframe(AirframePaints paints)
{
    /// <summary>A halo round a lamp or an exhaust.</summary>
    public sealed record Glow(Vector3 Place, Rgba Color, float Size, bool Blinks = false);

    private const int Port = 0xFF3B30, Starboard = 0x35F07A;

    /// <summary>Keeps the livery clear when the player flies into a low sun and sees only the shaded side.</summary>
    private const float OwnLight = 0.3f;

    private readonly ModelBuilder body = new();
    private readonly List<AirframeRotor> rotors = [];
    private readonly List<Glow> glows = [];

    public IReadOnlyList<AirframeRotor> Rotors => rotors;
    public IReadOnlyList<Glow> Glows => glows;

    /// <summary>All that does not turn. It is made on first use, so no part can be fitted after that.</summary>
    public Mesh Mesh => field ??= body.Repaint(Weathered).ToMesh();

    public static Vector3 OnTheLeft(Vector3 right) => right with { X = -right.X };

    public Airframe Fit(ModelBuilder shell) => Fit(model => model.Add(shell));

    public Airframe Fit(Action<ModelBuilder> parts)
    {
        parts(body);
        return this;
    }

    public Airframe FitPair(Action<ModelBuilder> parts) => Fit(model => model.Mirrored(parts));

    /// <summary>A lifting rotor, on a mast that rises from <paramref name="deck"/>.</summary>
    public Airframe MainRotor(Vector3 hub, float radius, int blades, float deck, bool isReversed = false)
    {
        rotors.Add(new(hub, Vector3.UnitY, radius, blades, paints.Flash) { IsReversed = isReversed });
        return Fit(model => model
            .Cone(Carbon, hub.WithY(deck - 0.2f), hub.WithY(deck + 0.2f), 0.72f, 0.5f, 10)
            .Cylinder(Steel, hub.WithY(deck), hub, 0.2f));
    }

    /// <summary>An open rotor beside the fin. It is canted, which also lets the chase camera see its disc.</summary>
    public Airframe TailRotor(Vector3 hub, float radius, int blades)
    {
        rotors.Add(new(hub, Vector3.Normalize(new(MathF.Sign(hub.X), 0.22f, -0.12f)), radius, blades, paints.Flash));
        return Fit(model => model
            .Sphere(paints.Second, hub with { X = 0 }, new Vector3(0.32f, 0.36f, 0.6f))
            .Cone(Gunmetal, hub with { X = 0 }, hub, 0.22f, 0.1f, 6));
    }

    /// <summary>A fan in a duct: a shrouded tail rotor, or a pusher.</summary>
    public Airframe DuctedFan(Vector3 hub, Vector3 axis, float radius, float depth)
    {
        rotors.Add(new(hub, Vector3.Normalize(axis), radius, 5, paints.Flash));
        float half = depth / 2, bore = radius + 0.05f;
        Vector2[] wall =
        [
            new(bore, 0), new(bore + 0.04f, -half), new(bore + 0.22f, -half), new(bore + 0.4f, -half / 2.5f),
            new(bore + 0.4f, half / 2.5f), new(bore + 0.22f, half), new(bore + 0.04f, half), new(bore, 0),
        ];
        Paint[] spans = [Carbon, paints.Flash, paints.Coat, paints.Second, paints.Coat, paints.Flash, Carbon];
        return Fit(model => model.Lathe(BySpan(spans), hub, axis, wall, 20));
    }

    /// <summary>Green to starboard and red to port.</summary>
    public Airframe NavigationLights(Vector3 right) => Lamp(right, Starboard).Lamp(OnTheLeft(right), Port);

    public Airframe Beacon(Vector3 place) => Lamp(place, 0xFFF4E8, blinks: true);

    /// <summary>Paints a lathe stretch by stretch; without a cap its ends stay open.</summary>
    private static Func<LoftFace, Paint?> BySpan(Paint[] spans, Paint? cap = null) => face => face.IsCap ? cap : spans[face.Span];

    private Airframe Lamp(Vector3 place, int color, bool blinks = false)
    {
        glows.Add(new(place, Rgba.Hex(color), blinks ? 1.8f : 1, blinks));
        return Fit(model => model.Sphere(Paint.Hex(color).Glowing, place, new Vector3(0.12f, 0.12f, 0.2f), 6));
    }

    /// <summary>Skin darkens toward the belly, and glass pales where it faces the sky.</summary>
    private static Paint Weathered(Paint paint, Vector3 place, Vector3 normal)
    {
        if (paint.Finish == Finish.Lamp)
            return paint;
        if (paint.Finish == Finish.Glass)
            return paint.Mix(paint * 2.4f, normal.Y * Maths.Fraction(-0.5f, 2.2f, place.Y));
        var skin = paint with { Finish = paint.Finish with { Glow = OwnLight } };
        return skin * float.Lerp(0.78f, 1, Maths.Fraction(-2, 1, place.Y));
    }
}
