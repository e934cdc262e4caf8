using static Korvane.Content.Emitters;

namespace Korvane.Content;

/// <summary>
/// The flashes on the player's aircraft, which fire along their parent's z axis. Units need none: their shots bring their own.
/// </summary>
public static class MuzzleFlashes
{
    private const float GunFlashSize = 2;
    private const float LaunchFlashSize = 2.6f;

    private static Mesh Jet => field ??= Cards.Join(
        (Vector3.Forward * 1.1f, Vector3.Right, Vector3.Back * 2.4f),
        (Vector3.Forward * 1.1f, Vector3.Up, Vector3.Back * 2.4f));

    private static Mesh Crown => field ??= Cards.Join((Vector3.Forward * 0.3f, Vector3.Right * 1.7f, Vector3.Up * 1.7f));

    /// <summary>Shows for as long as the rules leave it on.</summary>
    public static Node Gun(string name, Node parent, Vector3 place) => Flame(name, parent, place, GunFlashSize);

    /// <summary>Switches itself off, to be shown again by the next launch.</summary>
    public static Node Launcher(string name, Node parent, Vector3 place) =>
        Flame(name, parent, place, LaunchFlashSize).With(new LifeTime());

    private static Node Flame(string name, Node parent, Vector3 place, float size)
    {
        var flash = new Node(name, parent) { LocalPosition = place, LocalScale = new Vector3(size) };
        flash.Part(
            "flame",
            new MeshRenderer(Jet, Painted(Hue.Gold.Spark)) { Order = 1 },
            new MeshRenderer(Crown, Painted(Hue.Gold.Star)) { Order = 2 },
            new Flicker());
        flash.SetActive(false);
        return flash;
    }

    private sealed class Flicker : Component
    {
        private static readonly Noise Chance = new(3);

        protected override void OnLateFrame()
        {
            Node.LocalEuler = new Vector3(0, 0, Chance.Between(0, 360, Clock.FrameCount));
            Node.LocalScale = new Vector3(Chance.Between(0.75f, 1.2f, Clock.FrameCount, 1));
        }
    }
}
