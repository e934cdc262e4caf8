/*
 * Makes one view for each unit effect and snaps it at six moments beside a plain block that gives
 * the scale. The position in the catalogue serves as the effect's kind, so it must agree with the
 * EffectPool constants that pick the sea or land backdrop.
 */
namespace Korvane.Tools;

/// <summary>Every explosion, smoke and fire of units and scenery over its life, beside a block the size of a tank.</summary>
public sealed class UnitEffectViews : IViewSet
{
    private const float TankLength = 22;

    public IEnumerable<View> Views => EffectCatalogue.UnitEffects.Select(
        (entry, kind) => new View($"effect-unit-{kind:00}", shoot => Stage(shoot, entry.Template(), kind)));

    private static void Stage(Shoot shoot, Node template, int kind)
    {
        bool isAtSea = kind is EffectPool.PLANE_DROP_EXPLOSION_WATER or EffectPool.SHIP_SMOKE
            or (>= EffectPool.SHIP_ONE_EXPLOSION and <= EffectPool.SHIP_BIG_SMOKE);
        // Layers of negative order don't count. At least one other must exist, as Max throws on an
        // empty sequence.
        float largest = template.GetAllBelow<ParticleEmitter>().Where(layer => layer.Order >= 0).Max(layer => layer.StartSize);
        // Keeps the framing within bounds: a largest particle of 30 is framed as 60 and one of 250
        // as 190.
        float height = Math.Clamp(largest, 60, 190);
        new Studio(Rgba.Hex(isAtSea ? 0x1C6E96 : 0x6E9450)).Frame(new Bounds(Vector3.Zero, new(1, height, 1)), yaw: 200);

        var block = new ModelBuilder().Block(0x3C4046, Vector3.Zero, new(12, 6, TankLength)).ToMesh();
        new Node("tank").Add(new MeshRenderer(block));
        template.Clone(Vector3.Up * 4, Quaternion.Identity);
        shoot.SnapAt(0.07f, 0.2f, 0.45f, 0.8f, 1.4f, 2.6f);
    }
}
