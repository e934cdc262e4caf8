namespace Korvane.Content;

/// <summary>The stencils that the helicopters' painters use most.</summary>
internal static class AirframeMarkings
{
    private const float SeamWidth = 0.07f;

    /// <summary>Everything under a line that passes z = 0 at a height and climbs toward the tail.</summary>
    public static ModelBuilder Belly(this ModelBuilder shell, Paint paint, float height, float climb = 0) =>
        shell.Stencil(paint, new Plane(0, -1, -climb, height));

    public static ModelBuilder Seams(this ModelBuilder shell, Paint paint, params float[] places) =>
        places.Aggregate(shell, (seamed, z) => seamed.StencilBelt(paint, z, z + SeamWidth));

    /// <summary>A stripe along the top, which may taper.</summary>
    public static ModelBuilder Spine(
        this ModelBuilder shell, Paint paint, float downTo, (float Z, float Width) back, (float Z, float Width) front) =>
        shell.StencilPlan(
            paint, downTo,
            new(-back.Width / 2, back.Z), new(back.Width / 2, back.Z),
            new(front.Width / 2, front.Z), new(-front.Width / 2, front.Z));

    /// <summary>An arrowhead that points forward, wrapped round the shell.</summary>
    public static ModelBuilder Chevron(this ModelBuilder shell, Paint paint, float tip, float depth, float sweep = 1.2f)
    {
        foreach (int side in (int[])[-1, 1])
            shell.Stencil(paint, new(side, 0, 0, 0), new(side * sweep, 0, 1, depth - tip), new(-side * sweep, 0, -1, tip));
        return shell;
    }

    /// <summary>A canopy's frame: hoops that lean back, and a rail along each shoulder.</summary>
    public static ModelBuilder Framed(this ModelBuilder glass, Paint paint, float shoulder, params float[] hoops)
    {
        const float Bar = 0.16f, Lean = -0.25f;
        foreach (float z in hoops)
            glass.StencilBelt(paint, z, z + Bar, Lean);
        foreach (int side in (int[])[-1, 1])
            glass.Stencil(paint, new(side, 0, 0, -shoulder), new(-side, 0, 0, shoulder + Bar / 2));
        return glass;
    }
}
