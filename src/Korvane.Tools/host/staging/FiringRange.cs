namespace Korvane.Tools;

/// <summary>A real battle in which the aircraft is put where its sights lie on something, to try its weapons.</summary>
public sealed class FiringRange
{
    public const Control EveryButton = Control.Fire1 | Control.Fire2 | Control.Fire3 | Control.Fire4 | Control.Fire5;

    private const float LookDownDegrees = 14;
    private const float SearchStep = 40;
    private const int SearchReach = 24;
    private const float ClearRadius = 45;

    private readonly GameHost host;

    /// <summary>Starts a level with the given weapons, in the order of their buttons.</summary>
    public FiringRange(GameHost host, int[] weapons, int level = 1)
        : this(host, new BattleSetup(level) { Outfit = Outfit.EveryKind with { Weapons = [.. weapons.Select(gun => (gun, 0))] } })
    {
    }

    public FiringRange(GameHost host, BattleSetup setup)
    {
        this.host = host;
        Hub = setup.Start(host);
        host.Cockpit.Step(Control.None, new Vector2(0, -LookDownDegrees));
        host.Hold(Control.None, seconds: 2);
    }

    public Controler Hub { get; }

    public List<CT_Weapon> Slots => Hub.ct_weapon.ctWeaponList;

    public IEnumerable<Weapon> Flying => Hub.pool.weaponList.SelectMany(ring => ring.listObj).Where(shot => !shot.isDamage);

    private Camera Lens => Hub.ct_camera.myCamera;
    private Vector3 Sight => (Lens.ViewportToWorld(Hub.ct_aim.aimParent.Position.WithZ(1000)) - Lens.Node.Position).Normalized;

    /// <summary>The impacts of one of the pool's kinds that are showing.</summary>
    public IEnumerable<Node> Showing(int kind) => Hub.pool.weaponParticleList[kind].listObj.Where(impact => impact.IsActive);

    public T Enemy<T>()
        where T : BaseAI => Hub.enemyAI.baseAIList.ToArray().OfType<T>().First();

    /// <summary>Moves the aircraft, at its height, until its sights lie on a point below it.</summary>
    public void AimAt(Vector3 point)
    {
        Hub.ct_plane.planeParent.Position += (EyeFor(point) - Lens.Node.Position).WithY(0);
        host.Hold(Control.None, seconds: 1);
    }

    /// <summary>Aims at the nearest open stretch of "ground" or "water".</summary>
    public Vector3 AimAt(string surface)
    {
        int[] span = Enumerable.Range(-SearchReach, 2 * SearchReach + 1).ToArray();
        var spot = span.SelectMany(x => span.Select(z => new Vector3(x, 0, z) * SearchStep))
            .OrderBy(offset => offset.Length())
            .Select(offset => Seen(surface, Lens.Node.Position + offset))
            .First(point => point.HasValue)
            .GetValueOrDefault();
        AimAt(spot);
        return spot;
    }

    private static bool Meets(string surface, Vector3 from, Vector3 direction, out RayHit hit) =>
        Collisions.CastRay(from, direction, 2000, LayerCollider.FRIENDLY_BULLET_COLLIDER, out hit)
        && hit.Node.Parent?.Name == surface;

    private Vector3 EyeFor(Vector3 point) => point - Sight * (point.Y - Lens.Node.Position.Y) / Sight.Y;

    private Vector3? Seen(string surface, Vector3 eye)
    {
        if (!Meets(surface, eye, Sight, out var middle) || middle.Distance is < 200 or > 600 || middle.Normal.Y < 0.9f)
            return null;

        Vector3[] around = [Vector3.Left, Vector3.Right, Vector3.Forward, Vector3.Back];
        return around.All(side => Meets(surface, eye, middle.Point + side * ClearRadius - eye, out _)) ? middle.Point : null;
    }
}
