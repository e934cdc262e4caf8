/*
 * Checks which casters outside a 100-unit square view are kept for their shadows.
 */
namespace Korvane.Tests;

public sealed class ShadowFallTests
{
    private const float Top = 20;

    /// <summary>From straight above, the square from -50 to 50 on the ground.</summary>
    private static readonly Frustum View = new(
        Projections.From(new Vector3(0, 100, 0), Quaternion.CreateFromAxisAngle(Vector3.UnitX, MathF.PI / 2))
        * Projections.Orthographic(new Vector2(50), 1, 200));

    /// <summary>
    /// The shadow runs away from the sun by height times sunX / sunY. At x 65 with the sun at 45
    /// degrees, it reaches from 63 back to 43, inside the edge at 50. At -120 it stops at -98, and
    /// a sun near the horizon stretches it to 2000.
    /// </summary>
    [Theory]
    [InlineData(30, 1, 1, true)]
    [InlineData(65, 1, 1, true)]
    [InlineData(65, -1, 1, false)]
    [InlineData(-120, -1, 1, false)]
    [InlineData(-120, 1, 1, false)]
    [InlineData(90, 1, 0.01f, true)]
    public void A_caster_out_of_view_is_kept_while_its_shadow_may_fall_into_view(float x, float sunX, float sunY, bool isKept)
    {
        var caster = new Bounds(new Vector3(x - 2, 0, -2), new Vector3(x + 2, Top, 2));
        var fall = new ShadowFall(Vector3.Normalize(new Vector3(sunX, sunY, 0)), floor: 0);
        Assert.Equal(isKept, fall.MayShowIn(View, caster));
    }
}
