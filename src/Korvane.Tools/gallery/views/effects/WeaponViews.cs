/*
 * Fires weapons on a FiringRange and snaps what follows. Try waits for events, first a shot in the
 * air and then an impact, because flight times differ between weapons; Kill and UnderFire wait on
 * the battle in the same way, while Barrage goes by fixed times. SnapCloseUp swaps the battle's
 * cameras for a temporary one and puts them back.
 */
namespace Korvane.Tools;

/// <summary>The weakest and the best weapon of each kind in a real battle: in flight, on land, and on water.</summary>
public sealed class WeaponViews : IViewSet
{
    /// <summary>
    /// Weakest and best are simply the first and last of each kind, so this relies on the order of
    /// Armoury.All.
    /// </summary>
    public IEnumerable<View> Views =>
    [
        .. Armoury.All.GroupBy(weapon => weapon.Kind)
            .SelectMany(kind => new[] { kind.First(), kind.Last() })
            .Select(weapon => new View($"effect-weapon-{weapon.Number}", shoot => Try(shoot, weapon))),
        new("effect-barrage", Barrage),
        new("effect-kill", Kill),
        new("effect-under-fire", UnderFire),
    ];

    private static void Try(Shoot shoot, Armoury.Entry weapon)
    {
        var range = new FiringRange(shoot.Host, [weapon.Number]);
        bool isGun = weapon.Kind == WeaponKind.Gun;
        // A gun goes on firing while its pictures are taken; other weapons let go after the first
        // shot.
        var trigger = isGun ? Control.Fire1 : Control.None;
        foreach (string surface in (string[])["ground", "water"])
        {
            range.AimAt(surface);
            shoot.Host.HoldUntil(Control.Fire1, () => range.Flying.Any(shot => shot.isSelfShot));
            shoot.Host.Hold(trigger, weapon.Kind is WeaponKind.Gun or WeaponKind.Shell ? 0.12f : 0.42f);
            shoot.Snap("in flight");

            // A lazy query, searched afresh each time Any or First is called, so it finds impacts
            // that appear after this line.
            var impacts = Enumerable.Range(0, Pool.BIG_MISSILE_SMOKE).SelectMany(range.Showing);
            shoot.Host.HoldUntil(trigger, impacts.Any);
            var place = impacts.First().Position;
            foreach (float wait in (float[])[isGun ? 0.03f : 0.12f, 0.42f])
            {
                shoot.Host.Hold(trigger, wait);
                SnapCloseUp(shoot, place, distance: isGun ? 60 : 130, surface);
            }

            // Lets the last effects die away, so the search for impacts over water doesn't find
            // those on the ground.
            shoot.Host.Hold(Control.None, seconds: 4);
        }
    }

    private static void SnapCloseUp(Shoot shoot, Vector3 place, float distance, string caption)
    {
        // Copied into an array before the new camera exists, so switching these off leaves the
        // close-up camera on.
        Camera[] usual = [.. Camera.Shown];
        var eye = new Node("eye") { Position = place + new Vector3(0.3f, 0.5f, -0.8f) * distance };
        eye.LookAt(place + Vector3.Up * distance * 0.15f);
        eye.Add(new Camera { FieldOfView = 45, Near = 2, Far = Daylight.Visibility, LayerMask = GameLayers.WorldMask });

        Array.ForEach(usual, camera => camera.Enabled = false);
        shoot.Snap(caption);
        Array.ForEach(usual, camera => camera.Enabled = true);
        eye.Destroy();
    }

    private static void Kill(Shoot shoot)
    {
        var range = new FiringRange(shoot.Host, [101, 201]);
        var tank = range.Enemy<TankAI>();
        range.AimAt(tank.underAttackCenter.Position);
        shoot.Host.Hold(Control.None, seconds: 3);
        shoot.Host.HoldUntil(Control.Fire1 | Control.Fire2, () => tank.isDie);
        shoot.Host.Hold(Control.None, seconds: 0.05f);
        shoot.SnapAt(0, 0.4f, 1.4f);
        // The last snap above came at 1.4 seconds, and 1.6 more make the 3 seconds in the caption.
        shoot.Host.Run(1.6f);
        SnapCloseUp(shoot, tank.Node.Position, distance: 110, "3 s");
    }

    private static void UnderFire(Shoot shoot)
    {
        var range = new FiringRange(shoot.Host, new BattleSetup(Bosses.FirstLevel) { Outfit = Outfit.EveryKind });
        range.AimAt(range.Enemy<TankAI>().Node.Position);
        for (int i = 0; i < 4; i++)
        {
            // Waits for at least three shots in the air at once, with a limit of 30 seconds.
            shoot.Host.HoldUntil(Control.None, () => range.Flying.Count() > 2, seconds: 30);
            shoot.Host.Hold(Control.None, seconds: 0.45f);
            shoot.Snap();
        }
    }

    private static void Barrage(Shoot shoot)
    {
        var range = new FiringRange(shoot.Host, [105, 205, 305, 406, 506]);
        range.AimAt("ground");
        for (int i = 0; i < 4; i++)
        {
            shoot.Host.Hold(FiringRange.EveryButton, seconds: 0.55f);
            shoot.Snap();
        }
    }
}
