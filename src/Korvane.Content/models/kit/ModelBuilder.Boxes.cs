namespace Korvane.Content;

public sealed partial class ModelBuilder
{
    public ModelBuilder Box(Paint paint, Vector3 center, Vector3 size) => Block(paint, center - Vector3.UnitY * size.Y / 2, size);

    /// <summary>A box that stands on <paramref name="foot"/>.</summary>
    public ModelBuilder Block(Paint paint, Vector3 foot, Vector3 size) => TaperedBlock(paint, foot, size, new(size.X, size.Z));

    /// <summary>
    /// A standing box whose top has another (x, z) size, and may be shifted: a bunker, a bridge house, a glacis.
    /// </summary>
    public ModelBuilder TaperedBlock(Paint paint, Vector3 foot, Vector3 size, Vector2 top, Vector2 shift = default) => Skin(
        paint, Rectangle(foot, size.X, size.Z), Rectangle(foot + new Vector3(shift.X, size.Y, shift.Y), top.X, top.Y));

    /// <summary>A pitched roof or tent that stands on <paramref name="foot"/>, its ridge along z.</summary>
    public ModelBuilder Gable(Paint paint, Vector3 foot, Vector3 size) => TaperedBlock(paint, foot, size, new(0, size.Z));

    /// <summary>A box with every edge cut back by <paramref name="bevel"/>, which catches the light.</summary>
    public ModelBuilder BevelledBox(Paint paint, Vector3 center, Vector3 size, float bevel)
    {
        var half = size / 2;
        return Skin(paint, Ring(-half.Y, bevel), Ring(bevel - half.Y, 0), Ring(half.Y - bevel, 0), Ring(half.Y, bevel));

        Vector3[] Ring(float y, float inset)
        {
            float x = half.X - inset, z = half.Z - inset, innerX = half.X - bevel, innerZ = half.Z - bevel;
            Vector2[] side = [new(innerX, z), new(x, innerZ), new(x, -innerZ), new(innerX, -z)];
            return [.. Level([.. side, .. side.Select(point => -point)], y).Select(point => point + center)];
        }
    }

    /// <summary>A square bar between two points: a leg, a mast, a brace.</summary>
    public ModelBuilder Strut(Paint paint, Vector3 from, Vector3 to, float thickness) =>
        Beam(paint, from, to, thickness, thickness);

    /// <summary>A bar between two points whose width stays level: a girder, a ramp, a wall.</summary>
    public ModelBuilder Beam(Paint paint, Vector3 from, Vector3 to, float width, float height)
    {
        var (across, up) = FrameAbout(to - from);
        across *= width / 2;
        up *= height / 2;
        return Skin(paint, End(from), End(to));

        Vector3[] End(Vector3 at) => [at + across + up, at + across - up, at - across - up, at - across + up];
    }

    private static Vector3[] Rectangle(Vector3 center, float width, float length)
    {
        Vector3 across = new(width / 2, 0, 0), along = new(0, 0, length / 2);
        return [center + across + along, center + across - along, center - across - along, center - across + along];
    }
}
