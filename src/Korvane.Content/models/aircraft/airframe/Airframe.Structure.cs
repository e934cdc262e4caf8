using static Korvane.Content.AirframePaints;

namespace Korvane.Content;

internal sealed partial class Airframe
{
    /// <summary>Where along a wing or fin its paint changes: root, control surface, band, gap, tip.</summary>
    private static readonly float[] FoilRibs = [0, 0.2f, 0.7f, 0.76f, 0.81f, 1];

    /// <summary>A pair of wings, tailplanes or fins between two points of the leading edge.</summary>
    public Airframe Wings(Vector3 root, float rootChord, Vector3 tip, float tipChord, Paint? coat = null) =>
        FitPair(side => Foil(side, root, rootChord, tip, tipChord, coat ?? paints.Coat));

    /// <summary>One upright fin on the centre line; its points are (z, y).</summary>
    public Airframe Fin(Vector2 root, float rootChord, Vector2 tip, float tipChord, Paint? coat = null) =>
        Fit(model => Foil(model, new(0, root.Y, root.X), rootChord, new(0, tip.Y, tip.X), tipChord, coat ?? paints.Coat));

    /// <summary>A pair of swept plates across the ends of a tailplane.</summary>
    public Airframe EndPlates(Vector3 nose, float chord, float height, float lean = 0.12f) =>
        Wings(nose, chord, nose + new Vector3(lean, 1, -0.6f) * height, chord * 0.55f, paints.Second)
            .Wings(nose, chord, nose + new Vector3(lean, -0.5f, -0.4f) * height, chord * 0.55f, paints.Second);

    /// <summary>A pair of turbine pods, from the intake back to a glowing exhaust; splay turns them outward.</summary>
    public Airframe Engines(Vector3 intake, float length, float radius, Paint cowling, float splay = 0)
    {
        Vector2[] profile =
        [
            new(0, -0.02f), new(0.3f, 0.06f), new(0.68f, 0.07f), new(0.76f, 0), new(0.92f, 0.03f), new(1, 0.14f),
            new(1.02f, 0.22f), new(1.04f, 0.5f), new(1.04f, 0.515f), new(0.98f, 0.8f), new(0.86f, 1),
        ];
        Paint[] spans = [Steel, Soot, Carbon, Steel, cowling, paints.Flash, cowling, cowling * 0.5f, cowling, cowling * 0.85f];
        var aft = Rotations.Euler(0, -splay, 0) * -Vector3.UnitZ;
        return FitPair(side => side.Lathe(BySpan(spans, cap: Carbon), intake, aft, Scaled(profile, radius, length), 12))
            .Exhausts(intake + aft * length, aft, radius * 0.8f);
    }

    /// <summary>A pair of nozzles of heat-stained metal, with the fire deep inside.</summary>
    public Airframe Exhausts(Vector3 root, Vector3 aft, float radius)
    {
        Vector2[] profile =
        [
            new(1, -0.6f), new(1, 0.5f), new(0.92f, 1.25f), new(0.8f, 1.25f),
            new(0.72f, 0.95f), new(0.42f, 0.85f), new(0, 0.95f),
        ];
        Paint[] spans =
            [Gunmetal, Paint.Hex(0x6B5F5E).Metal, Steel, Soot, paints.Flame.Glowing, paints.Flame.Mix(0xFFFFFF, 0.75f).Glowing];
        var mouth = root + Vector3.Normalize(aft) * radius * 1.7f;
        glows.AddRange(new(mouth, paints.Flame.Rgba, radius * 3), new Glow(OnTheLeft(mouth), paints.Flame.Rgba, radius * 3));
        return FitPair(side => side.Lathe(BySpan(spans), root, aft, Scaled(profile, radius, radius), 12));
    }

    /// <summary>A pair of skids; <paramref name="heel"/> is the rear end of the right one.</summary>
    public Airframe Skids(Vector3 heel, float length, Vector2 shoulder) => FitPair(side => side.At(heel, skid =>
    {
        Vector3 top = new(shoulder.X - heel.X, shoulder.Y - heel.Y, 0);
        Vector3 toe = new(0, 0, length);
        Vector3[] runner =
            [new(0, 0.15f, -0.4f), Vector3.Zero, toe, toe + new Vector3(0, 0.2f, 0.7f), toe + new Vector3(0, 0.6f, 1.1f)];
        Vector3[] bow = [Vector3.Zero, top * new Vector3(0.2f, 0.62f, 0), top * new Vector3(0.5f, 0.9f, 0), top];
        skid.Tube(Carbon, runner, 0.15f)
            .At(toe * 0.18f, legs => legs.Row(2, toe * 0.62f, leg => leg.Tube(Gunmetal, bow, 0.12f)));
    }));

    /// <summary>A pair of wheels on sprung legs, or a single one if it stands on the centre line.</summary>
    public Airframe Wheels(Vector3 axle, float radius, Vector3 anchor)
    {
        Vector2[] tyre = [new(0.5f, -0.3f), new(0.8f, -0.42f), new(1, -0.22f), new(1, 0.22f), new(0.8f, 0.42f), new(0.5f, 0.3f)];
        return axle.X == 0 ? Fit(Wheel) : FitPair(Wheel);

        void Wheel(ModelBuilder model) => model
            .Lathe(face => face.IsCap ? Steel : Soot * 1.5f, axle, Vector3.UnitX, Scaled(tyre, radius, radius), 10)
            .Cylinder(Steel, axle, anchor, 0.1f, 5)
            .Cylinder(Carbon, Vector3.Lerp(axle, anchor, 0.5f), anchor, 0.19f, 6);
    }

    /// <summary>A cooling grille that lies on a deck sloping down toward the tail.</summary>
    public Airframe Grille(Vector3 center, float width, int slats, float slope = 0) => Fit(model => model
        .At(center, new(-slope, 0, 0), grille => grille
            .Box(Soot, Vector3.Zero, new(width, 0.16f, slats * 0.26f + 0.1f))
            .Row(slats, new(0, 0, 0.26f), slat => slat
                .Box(Gunmetal, new(0, 0.08f, (1 - slats) * 0.13f), new(width, 0.06f, 0.1f)))));

    public Airframe Aerial(Vector3 foot) =>
        Fit(model => model.Aerofoil(Chalk, foot, 0.45f, foot + new Vector3(0, 0.7f, -0.4f), 0.2f));

    private static Vector2[] Scaled(Vector2[] profile, float radius, float length) =>
        [.. profile.Select(point => point * new Vector2(radius, length))];

    private void Foil(ModelBuilder model, Vector3 root, float rootChord, Vector3 tip, float tipChord, Paint coat)
    {
        Vector2[] section = [new(0, 0), new(0.1f, 0.06f), new(0.35f, 0.085f), new(0.72f, 0.055f), new(1, 0.008f)];
        Vector2[] outline = [.. section, .. section.Skip(1).Reverse().Select(point => point with { Y = -point.Y })];
        var up = Vector3.Normalize(Vector3.Cross(Vector3.UnitZ, tip - root));
        model.Skin(PaintOf, [.. FoilRibs.Select(Rib)]);

        Vector3[] Rib(float share) => [.. outline.Select(point =>
            Vector3.Lerp(root, tip, share) + (up * point.Y - Vector3.UnitZ * point.X) * float.Lerp(rootChord, tipChord, share))];

        Paint? PaintOf(LoftFace face) => face switch
        {
            { Span: 2 or >= 4 } => paints.Flash,
            { Span: 1, Side: 3 or 4 or 5 } => coat * 0.68f,
            _ => coat,
        };
    }
}
