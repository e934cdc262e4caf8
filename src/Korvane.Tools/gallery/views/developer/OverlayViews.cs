/*
 * Starts the same battle level for each view and puts developer aids on top of it. Overlays
 * switches on built-in ones; Groups and Pads call DeveloperOverlays.Canvas and wire up components
 * by hand, then run the host so that they react. Groups takes its own two snaps, while the others
 * leave the last frame standing.
 */
namespace Korvane.Tools;

/// <summary>The developers' overlays and the older controls, over a battle.</summary>
public sealed class OverlayViews : IViewSet
{
    private const int Level = 6;

    public IEnumerable<View> Views =>
        [new("developer-overlays", Overlays), new("developer-groups", Groups), new("developer-pads", Pads)];

    private static void Overlays(Shoot shoot)
    {
        // Set before the battle loads, so that what checks it while starting sees it.
        RunMode.isDev = true;
        new BattleSetup(Level).Start(shoot.Host);
        shoot.Host.Run(2);
        Scenes.FindAll<UtilAssetsInfo>()[0].isShow = true;
    }

    private static void Groups(Shoot shoot)
    {
        var hub = new BattleSetup(Level).Start(shoot.Host);
        shoot.Host.Run(2);
        DeveloperOverlays.Canvas();
        // The two lists run in parallel: the text at an index belongs to the group at that index,
        // so add to both together.
        foreach (var group in hub.enemyAI.grounpAIList)
        {
            hub.ct_grounpStateDisplay.listAI.Add(group);
            hub.ct_grounpStateDisplay.textList.Add(new Node("state").Add<ScreenText>());
        }

        var first = hub.enemyAI.grounpAIList[0];
        var rig = hub.ct_plane.planeParent;
        // Stands 550 behind the first group along the rig's own heading and 90 above it, so the
        // group lies ahead.
        rig.Position = first.coreAI.tran.Position - rig.Forward * 550 + Vector3.Up * 90;
        GameData.isWantonlyMove = true;
        shoot.Host.Run(1);
        shoot.Snap("states");

        first.Node.Add(new GrounpBoundsAI { grounpAI = first, bounds = AuthoringProps.Ball(), isUse = true });
        // Backs off by twice the group's attack distance, so a distance of 300 moves the rig 600
        // further away.
        rig.Position -= rig.Forward * 2 * first.myGrounpFight.attackDistance;
        shoot.Host.Run(1);
        shoot.Snap("attack range");
    }

    private static void Pads(Shoot shoot)
    {
        var hub = new BattleSetup(Level).Start(shoot.Host);
        hub.veltPlaneMove.Enabled = false;
        // Hides the normal controls, leaving only the pads made below.
        foreach (var camera in Scenes.FindAll<UiCamera>())
            camera.Node.SetActive(false);
        DeveloperOverlays.Canvas();
        var (ring, knob) = (AuthoringProps.Pad(0.2f, 0.25f, 200), AuthoringProps.Pad(0.2f, 0.25f, 70, alpha: 0.9f));
        ring.Node.Add(new CT_JoyStickDirection { controler = hub, joyStickBounds = ring.Node, joyStickCenter = knob.Node })
            .dirInit();
        new Node("missiles").Add(new CT_WeaponShoot
        {
            missileShootPic = AuthoringProps.Pad(0.78f, 0.15f, 100),
            trackMissileShootPic = AuthoringProps.Pad(0.88f, 0.3f, 100),
        }).weaponShootinit();

        // The ring's position is a fraction of the screen, so it is scaled to pixels before the
        // offset that pulls the stick right and up.
        Input.PressFinger(Input.PointerFinger, ring.Node.Position.XY * Screen.Size + new Vector2(140, 40));
        shoot.Host.Run(1);
    }
}
