/*
 * Lays out the helicopters in several ways, with their number read from the game's own table, so a
 * new one joins these views by itself. The front, turntable, behind and battle views take a snap
 * per helicopter or angle and become contact sheets. The outlines and portraits take none, so
 * Shoot pictures their scene as it stands.
 */
namespace Korvane.Tools;

/// <summary>The player's helicopters: as the chase camera sees them, on show, and as outlines.</summary>
public sealed class AircraftViews : IViewSet
{
    private static IEnumerable<int> Indices => Enumerable.Range(0, Helicopters.Count);

    public IEnumerable<View> Views =>
    [
        Studio.Sheet("aircraft-front", Indices.Select(OnShow)),
        new("aircraft-behind", FromBehind),
        new("aircraft-outlines", Outlines),
        new("aircraft-portraits", _ => Authoring.AddToScene(() => Portraits())),
        new("aircraft-chase", shoot => InBattle(shoot, Control.Forward | Control.Fire1)),
        new("aircraft-power", shoot => InBattle(shoot, Control.PowerView | Control.Fire1)),
        .. Indices.Select(index => Studio.Turntable($"aircraft-{index}", OnShow(index))),
    ];

    /// <summary>
    /// Returns a maker, not a model: naming the views builds nothing, and the node is made once a
    /// scene is staged.
    /// </summary>
    private static Func<Node> OnShow(int index) => () => Helicopters.Display(index, RotorPace.Still);

    private static Panel Portraits() => Ui.Root(
        out _, Ui.Wallpaper(), Ui.Grid("portraits", 4, 208, 160, Ui.Many(Helicopters.Count, i => Ui.Picture($"plane{i}"))));

    private static void FromBehind(Shoot shoot)
    {
        var studio = new Studio();
        // Frame sets the floor, sun and fog, but also the camera, so the chase position, aim and
        // field of view must be set after it.
        studio.Frame(Bounds.Around(Vector3.Zero, new Vector3(40)), yaw: 0);
        studio.Camera.Node.Position = FlightRig.ChaseEye;
        studio.Camera.Node.LookAt(new Vector3(0, -0.3f, 0));
        studio.Camera.FieldOfView = 21;
        foreach (int index in Indices)
        {
            var model = Helicopters.Display(index, RotorPace.Flying);
            shoot.Host.Run(0.5f);
            shoot.Snap(model.Name);
            model.Destroy();
        }
    }

    private static void InBattle(Shoot shoot, Control held)
    {
        const int FirstLevel = 5, LevelsApart = 5;
        const float Seconds = 1.67f;
        foreach (int index in Indices)
        {
            // Each helicopter gets a restarted game, so nothing of the previous battle reaches the
            // next snap.
            shoot.Host.Restart();
            var outfit = Outfit.Starter with { Aircraft = index };
            // Levels go up by five with the helicopter: index 2 fights on level 5 + 2 * 5 = 15.
            new BattleSetup(FirstLevel + index * LevelsApart) { Outfit = outfit }.Start(shoot.Host);
            // Filled before init and the second of play, so that both run with full power.
            FileData.powerCount = FileData.POWER_FULL;
            CT_CameraShotFarAndNear.instance.init();
            shoot.Host.Run(1);

            shoot.Host.Hold(held, Seconds);
            shoot.Snap(Fleet.All[index].Name);
        }
    }

    /// <summary>Each in black, about 64 pixels long: from the side, from behind and from above.</summary>
    private static void Outlines(Shoot shoot)
    {
        const float Spacing = 26;
        Vector3[] turns = [new(0, 90, 0), new(-18, 0, 0), new(-90, 0, 0)];
        var black = new Material("outline", Shading.Unlit) { Color = Rgba.Black };
        // Helicopters stand in columns and turns in rows: index 2 in row 1 is at (52, -26, 0). The
        // camera's x of 91 is midway between columns 0 and 7, and its y is that of the middle row,
        // so a change in either count moves the centre.
        var eye = new Node("camera") { Position = new Vector3(3.5f * Spacing, -Spacing, -50) };
        eye.Add(new Camera { IsOrthographic = true, OrthographicSize = 110, Background = Rgba.White });
        foreach (int index in Indices)
        {
            foreach (var (row, turn) in turns.Index())
            {
                var model = Helicopters.Display(index, RotorPace.Still);
                (model.Position, model.Euler) = (new Vector3(index, -row, 0) * Spacing, turn);
                model.GetAllBelow<MeshRenderer>().ForEach(part => part.SharedMaterial = black);
            }
        }
    }
}
