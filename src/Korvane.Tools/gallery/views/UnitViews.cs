namespace Korvane.Tools;

/// <summary>The 26 units by family, in each livery and wrecked, and the three bosses.</summary>
public sealed class UnitViews : IViewSet
{
    private const float WreckAge = 1.4f;

    private static readonly string[] Families = ["soldiers", "tanks", "aircraft", "ships", "buildings"];

    public IEnumerable<View> Views =>
    [
        .. Enum.GetValues<UnitModel>().GroupBy(model => Families[(int)model / 10]).SelectMany(family => new[]
        {
            Studio.Sheet($"units-{family.Key}", family.Select(model => Whole(model, Livery.Enemy)), pitch: 24),
            Studio.Sheet($"units-{family.Key}-friend", family.Select(model => Whole(model, Livery.Friend)), yaw: 50, pitch: 24),
            new View($"units-{family.Key}-wrecked", shoot => SnapWrecks(shoot, family)),
        }),
        .. Bosses.Levels.Select(Bosses.ModelOf).Distinct().Select(model =>
            Studio.Turntable($"units-boss-{UnitTypes.NameOf(model)}", Whole(model, Livery.Boss))),
    ];

    private static Func<Node> Whole(UnitModel model, Livery livery) => () =>
    {
        var unit = UnitTemplates.Of(model).Clone();
        unit.Name = model.ToString();
        unit.Find(ShipAI.HAILANG)?.Destroy();
        Paintwork.Apply(unit, livery);
        return unit;
    };

    private static void SnapWrecks(Shoot shoot, IEnumerable<UnitModel> models)
    {
        var studio = new Studio();
        foreach (var model in models)
        {
            var wreck = Wreck(model);
            shoot.Host.Run(model <= UnitModel.Rocketeer ? WreckAge / 2 : WreckAge);
            studio.Frame(wreck, pitch: 24);
            shoot.Snap(model.ToString());
            wreck.Destroy();
        }
    }

    private static Node Wreck(UnitModel model)
    {
        var wreck = UnitTemplates.WreckPathOf(model) is { } path ? Studio.Template(path)() : Whole(model, Livery.Enemy)();
        wreck.Get<Demise>()?.Begin();
        wreck.GetBelow<ClipPlayer>()?.Play();
        return wreck;
    }
}
