/*
 * Release builds a node with one child per bird and only then adds the component, whose OnFrame
 * poses the children by index. A pose depends on nothing but the clock and the habits drawn for
 * that index, so no state is carried from frame to frame.
 */
namespace Korvane.Content;

/// <summary>Birds that wheel about their node, now beating their wings and now gliding.</summary>
internal sealed class Flock : Component
{
    private const int Birds = 5;
    private const float Speed = 26, BeatsPerSecond = 2.2f, Bank = 18, Size = 0.62f;

    private static readonly Noise Habits = new(Birds);

    private static readonly Mesh Bird = new ModelBuilder()
        .Mirrored(side => side
            .Sheet(0xFFFFFF, new(0, 0, -1.5f), new(0, 0, 1.3f), new(1.8f, 1, 0.6f))
            .Sheet(0xFFFFFF, new(0.9f, 0.5f, -0.45f), new(1.8f, 1, 0.6f), new(4.2f, 0.9f, -0.8f)))
        .ToMesh(lightFrom: Vector3.Up);

    public static void Release(Node parent, Vector3 center, Material plumage)
    {
        var flock = new Node("flock", parent) { LocalPosition = center };
        for (int i = 0; i < Birds; i++)
            new Node("bird", flock).Add(new MeshRenderer(Bird, plumage) { CastsShadow = false });

        flock.Add<Flock>();
    }

    protected override void OnFrame()
    {
        for (int i = 0; i < Birds; i++)
        {
            var (bird, radius, time) = (Node.Children[i], Habits.Between(45, 110, i), Clock.Time + Habits.Between(0, 60, i, 1));
            // Dividing by the radius gives an angle in radians, so birds on wide and narrow
            // circles cover the same 26 units a second.
            float bearing = float.RadiansToDegrees(time * Speed / radius);
            // The clamp holds the effort at 0 while the sine is below -0.2, which is the glide,
            // and at 1 from 0.3 up.
            float effort = Maths.Clamp01(0.4f + 2 * MathF.Sin(time * 0.7f));
            bird.LocalPosition = default(Spot).Toward(bearing, radius).AtHeight(12 * MathF.Sin(time * 0.3f));
            bird.LocalEuler = new Vector3(0, bearing + 90, -Bank);
            bird.LocalScale = new Vector3(1, 0.7f + 1.2f * effort * MathF.Sin(time * BeatsPerSecond * MathF.Tau), 0.7f) * Size;
        }
    }
}
