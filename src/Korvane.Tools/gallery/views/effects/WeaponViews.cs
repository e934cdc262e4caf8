namespace Korvane.Tools;

/// <summary>The weakest and the best weapon of each kind from the chase camera: in flight, on land, and on water.</summary>
public sealed class WeaponViews : IViewSet
{
    private const float CloseUpFieldOfView = 20;

    public IEnumerable<View> Views =>
    [
        .. Armoury.All.GroupBy(weapon => weapon.Kind)
            .SelectMany(kind => new[] { kind.First(), kind.Last() })
            .Select(weapon => new View($"effect-weapon-{weapon.Number}", shoot => Try(shoot, weapon))),
        new("effect-barrage", Barrage),
    ];

    private static void Try(Shoot shoot, Armoury.Entry weapon)
    {
        var range = new FiringRange(shoot.Host, [weapon.Number]);
        bool isGun = weapon.Kind == WeaponKind.Gun;
        var trigger = isGun ? Control.Fire1 : Control.None;
        foreach (string surface in (string[])["ground", "water"])
        {
            range.AimAt(surface);
            range.HoldUntil(Control.Fire1, () => range.Flying.Any(shot => shot.isSelfShot));
            range.Hold(trigger, weapon.Kind is WeaponKind.Gun or WeaponKind.Shell ? 0.12f : 0.42f);
            shoot.Snap("in flight");

            range.HoldUntil(trigger, () => Enumerable.Range(0, Pool.BIG_MISSILE_SMOKE).SelectMany(range.Showing).Any());
            foreach (float wait in (float[])[isGun ? 0.03f : 0.12f, 0.42f])
            {
                range.Hold(trigger, wait);
                SnapCloseUp(shoot, range.Hub.ct_camera.myCamera, surface);
            }

            range.Hold(Control.None, seconds: 4);
        }
    }

    private static void SnapCloseUp(Shoot shoot, Camera lens, string caption)
    {
        float usual = lens.FieldOfView;
        lens.FieldOfView = CloseUpFieldOfView;
        shoot.Snap(caption);
        lens.FieldOfView = usual;
    }

    private static void Barrage(Shoot shoot)
    {
        var range = new FiringRange(shoot.Host, [105, 205, 305, 406, 506]);
        range.AimAt("ground");
        for (int i = 0; i < 4; i++)
        {
            range.Hold(FiringRange.EveryButton, seconds: 0.55f);
            shoot.Snap();
        }
    }
}
