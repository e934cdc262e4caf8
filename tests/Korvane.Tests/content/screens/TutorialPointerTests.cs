/*
 * Plays through the tutorials of the menus and of battle, and checks that the arrows on screen
 * point at the control which ends the step. The menu walks use Follow, which clicks the control
 * pointed at; the battle walks use FollowTips, which opens a tip, checks it and taps it away. Both
 * rest on PointedAt, which repeats TouchedBy over a whole bob, and that in turn on DistanceAlong,
 * which measures in screen space. The steps of a walk build on one another, so their order
 * matters.
 */
namespace Korvane.Tests;

public sealed class TutorialPointerTests : HostedTest
{
    /// <summary>How far short of its control's box, in interface units, an arrow's point may stop and still touch it.</summary>
    private const float Touch = 16;

    private const float ReadingTime = 2.5f;

    /// <summary>A level whose mission panel is the largest there is.</summary>
    private const int ThreeTasksAgainstTheClock = 24;

    /// <summary>Until the mission panel has shown itself in the middle and moved to its corner.</summary>
    private const float PanelSettles = 6;

    /// <summary>Longer than the swing of any arrow's bob.</summary>
    private const int BobFrames = 60;

    /// <summary>The way that each arrow picture points, drawn upright.</summary>
    private static readonly Dictionary<string, Vector2> arrowWays = new()
    {
        ["tutorial-arrow"] = -Vector2.UnitY,
        ["icon-arrow"] = Vector2.UnitX,
    };

    public enum Walk
    {
        FirstRun,
        LaterVisits,
        ShortOfAmmunition,
        FirstBattle,
        LaterBattles,
    }

    [Theory]
    [InlineData(Walk.FirstRun)]
    [InlineData(Walk.LaterVisits)]
    [InlineData(Walk.ShortOfAmmunition)]
    [InlineData(Walk.FirstBattle)]
    [InlineData(Walk.LaterBattles)]
    public void Every_tutorial_arrow_touches_the_control_that_its_step_waits_for(Walk walk)
    {
        // The last arm takes whatever is not named above it, so a new Walk needs an arm of its own
        // or it would run the later battles.
        Action play = walk switch
        {
            Walk.FirstRun => WalkTheFirstRun,
            Walk.LaterVisits => WalkTheLaterVisits,
            Walk.ShortOfAmmunition => WalkTheLoadoutSteps,
            Walk.FirstBattle => WalkTheFirstBattle,
            _ => WalkTheLaterBattles,
        };
        play();
    }

    [Fact]
    public void The_mission_tip_frames_and_lifts_a_panel_of_three_tasks_and_a_clock()
    {
        var hub = new BattleSetup(ThreeTasksAgainstTheClock).Start(Host);
        var (tips, panel) = (hub.ct_teach, hub.veltMission);
        Host.Run(PanelSettles);
        // The state is set by hand before the tip is opened, so no target has to be brought into
        // the aim circle.
        tips.myState = CT_Teach.STATE.lookAtTargetToTargetInCircle;
        tips.targetInAim();
        Host.Run(ReadingTime);

        var plate = panel.missionBackground;
        Widget[] writing = [.. panel.missionDesLabel, .. panel.missionTimeLabel];
        // Three tasks and one clock make four active labels. With fewer, the depth check below
        // would pass without having looked at the whole panel.
        Assert.Equal(4, writing.Count(widget => widget.Node.IsActive));
        Assert.All(
            writing.Where(widget => widget.Node.IsActive),
            widget => Assert.True(widget.Depth >= plate.Depth, $"{widget.Node.Path} stays beneath its lifted plate."));

        // Both corners of the panel's box must lie inside the frame; for upright boxes that means
        // all of it does.
        var (frame, box) = (ScreenBox(Brackets(tips.teachMission).Node), ScreenBox(plate.Node));
        Assert.True(frame.Contains(box.Min) && frame.Contains(box.Max), $"The frame {frame} leaves out part of the panel {box}.");
        Assert.Equal(plate.Node, PointedAt(ShownArrows(tips.teachParent), [plate.Node]));
    }

    private void WalkTheFirstRun()
    {
        var hub = new MenuSetup { ShowsTutorials = true }.Hangar(Host);
        var briefing = hub.missionUI.missionUnit;
        Host.Run(ReadingTime);
        Host.Click(hub.mainUI.tipsCloseButton);
        Follow(() => [hub.mainUI.BattleButton]);
        // The array counts from 0 and levelPass from 1, so this is the entry of the level now
        // reached.
        Follow(() => [briefing.levelUnitArray[FileData.levelPass - 1].mapSprite.Node]);
        Follow(() => [briefing.missionDestribeNextButton]);
        Follow(() => [UpgradeUI.instance.upgradeChooseWeaponTypeUnit.startBattleButton.Node]);
        Assert.True(FileData.checkHavePassBattleUI());
    }

    private void WalkTheLaterVisits()
    {
        var hub = new MenuSetup { ShowsTutorials = true, LevelPass = 8, Coins = 20000 }.Title(Host);
        // Marks the battle steps as passed before the title is left, so that the walk starts at
        // the later ones.
        FileData.passBattleUI();
        Host.Click(hub.startUI.startButton);
        Follow(() => [hub.mainUI.BossButton]);
        Host.Back();
        Host.Click(hub.mainUI.RewardsButton);
        // Any entry but the first will do: Follow clicks the one that the arrow touches.
        Follow(() => AwardUI.instance.awardTypeArray[1..]);
        Assert.True(FileData.checkHaveReward());
        Host.Back();

        Host.Settle();
        var visit = new HangarVisit(Host);
        Host.Use(hub.mainUI.StoreButton);
        Host.Click(visit.Store.upgradeButton);
        Follow(() => [visit.Page.weaponTypeUnit[0].weanponPic.Node]);
        Follow(() => [visit.Detail.teachUpgradeClickSprite.Node]);
        Follow(() => [visit.Confirm.teachUpgradeComfirmSprite.Node]);
        Assert.True(FileData.checkHaveUpgradeWeaponOnce());
    }

    private void WalkTheLoadoutSteps()
    {
        // The save is made at level 30 with a full set of outfits; the line after sets the level
        // back to 5 and leaves weapon 203 with 12 rounds in its clip, before the visit begins.
        new MenuSetup { LevelPass = 30, Coins = 20000, Outfits = [new(5, 3, (104, 7), (203, 3), (303, 0), (404, 5), (505, 1))] }
            .Hangar(Host);
        (FileData.levelPass, HangarVisit.Weapon(203).nowClip) = (5, 12);
        var visit = new HangarVisit(Host);
        visit.OpenLoadoutBeforeBattle();
        Host.Use(visit.Page.battleButton);
        Host.Click(visit.Page.addClipOk);
        Follow(() => [visit.Page.weaponTypeUnit[1].weanponPic.Node]);
        Follow(() => [visit.Detail.addClipButton]);
        Host.Settle();
        Host.Use(visit.Detail.weaponDetailBack);
        Host.Back();

        // Set by hand to call up the health step; following the arrow must clear it again, as the
        // last line checks.
        GameData.isUpgradeHealth = true;
        Host.Click(MissionUI.instance.missionUnit.missionDestribeNextButton);
        Follow(() => [visit.Page.addHealthButton]);
        Assert.False(GameData.isUpgradeHealth);
    }

    private void WalkTheFirstBattle()
    {
        var hub = new BattleSetup(1) { ShowsTips = true }.Start(Host);
        var tips = hub.ct_teach;
        // Each pair holds what opens a tip and the control that its arrow must touch; null stands
        // for a tip without an arrow.
        FollowTips(
            tips,
            (ReadTheHelpPages, null),
            (tips.targetInAim, hub.veltWeaponShoot.weaponShootParent[0]),
            (() => KillTwoEnemies(hub), tips.moveBackground.Node),
            (OpensByItself, tips.missionBackground.Node));
    }

    private void WalkTheLaterBattles()
    {
        var hub = new BattleSetup(GlobalDefine.POWER_START_LEVEL) { ShowsTips = true, Outfit = Outfit.EveryKind }.Start(Host);
        var (tips, play) = (hub.ct_teach, hub.veltPlay);
        FollowTips(
            tips,
            (OpensByItself, CT_CameraShotFarAndNear.instance.startSwitchButton),
            (tips.radarTeachStart, hub.veltRadiu.radiuBounds),
            (() => hub.ct_plane.reduceHealth(Weapon.TYPE.missile, 0.85f * hub.plane.allHealth, Vector3.UnitZ),
                play.resumeHealthButton),
            (() => RunDry(tips), play.resumeWeaponButton),
            (() =>
            {
                play.updateTargetPlaceProgress(0.3f);
                tips.teachMissionProgressStart();
            }, play.targetPlaceBackground.Node),
            (hub.ct_mission.missionFail, hub.veltEnd.failUpgrade));
    }

    /// <summary>Lets a step settle, holds its arrows against the controls that end it, and clicks the one pointed at.</summary>
    private void Follow(Func<Node[]> controls)
    {
        Host.Run(ReadingTime);
        // Asked for only now, because a step's controls may not exist until the click before it
        // has opened their page.
        var shown = controls();
        Host.Click(PointedAt(ShownArrows(shown[0].Root), shown));
    }

    /// <summary>Brings up each tip, holds its arrows against its control, and closes it with a touch of that control.</summary>
    private void FollowTips(CT_Teach tips, params (Action open, Node? control)[] walk)
    {
        foreach (var (open, control) in walk)
        {
            open();
            Assert.True(Host.RunUntil(() => tips.isTipShowing, seconds: 5));
            Host.Run(ReadingTime);
            // A tip without a control must show no arrow, and is closed by a tap on the tips' own
            // parent.
            if (control is null)
                Assert.Empty(ShownArrows(tips.teachParent));
            else
                Assert.Equal(control, PointedAt(ShownArrows(tips.teachParent), [control]));

            // Closing one tip may open the next at once, as when a target is already in the aim circle.
            Node[] shown = [.. tips.teachParent.Children.Where(tip => tip.IsActiveSelf && tip != tips.teachBackground)];
            Host.TapOn(control ?? tips.teachParent);
            Assert.All(shown, tip => Assert.False(tip.IsActiveSelf, $"{control?.Path} left its tip up."));
        }
    }

    private static void OpensByItself() { }

    private void ReadTheHelpPages()
    {
        for (int page = 0; page < 2; page++)
        {
            // The pause lets a page settle before the short press that turns it; two rounds deal
            // with two pages.
            Host.Hold(Control.None, 1.5f);
            Host.Hold(Control.Confirm, 0.04f);
        }

        Host.Hold(Control.None, 0.1f);
    }

    private static void KillTwoEnemies(Controler hub)
    {
        var enemies = hub.pool.aiParent.GetAllBelow<BaseAI>();
        // ToArray fixes the two victims before the first is hit, so killing one can't change the
        // search for the other. The damage equals a unit's full health.
        foreach (var unit in enemies.Where(unit => unit is { Node.IsActive: true, grounpAI.isFriendly: false }).Take(2).ToArray())
            unit.reduceHealth(unit.allHealth, null, 0);
    }

    private void RunDry(CT_Teach tips)
    {
        var bombs = CT_Weapon.instance.ctWeaponList[1];
        bombs.allCapcity = bombs.weaponProperty.capacityCount;
        // Holds the trigger until the tip shows, for 60 seconds at most, then lets go so that no
        // fire is held when the tip is tapped.
        Host.HoldUntil(Control.Fire2, () => tips.isTipShowing, seconds: 60);
        Host.Hold(Control.None, 0.1f);
    }

    /// <summary>Holds the arrows against the controls through a whole bob, and gives the one control that they all touch.</summary>
    private Node PointedAt(Sprite[] arrows, Node[] controls)
    {
        // Must come first, as TouchedBy reads the first arrow's aim and would fail on an empty
        // array with no useful message.
        Assert.NotEmpty(arrows);
        var aim = TouchedBy(arrows, controls);
        for (int frame = 0; frame < BobFrames; frame++)
        {
            Host.Step();
            // The arrow moves as it bobs, so a touch in a single frame proves little; the same
            // control must be touched in all 60.
            Assert.Equal(aim, TouchedBy(arrows, controls));
        }

        return aim;
    }

    private static Node TouchedBy(Sprite[] arrows, Node[] controls)
    {
        // A null distance compares as false, so an arrow that misses a control passes on to the
        // next. If several are in reach, the first in the list wins.
        var aims = arrows.Select(arrow => controls.FirstOrDefault(control => DistanceAlong(arrow, control) <= Touch)).ToArray();
        var aim = aims[0];
        Assert.True(
            aim is not null && aims.All(other => other == aim),
            $"The arrows touch {string.Join(", ", aims.Select(other => other?.Path ?? "nothing"))}, not {controls[0].Path}: " +
            $"their points stop {string.Join(", ", arrows.Select(arrow => DistanceAlong(arrow, controls[0])?.ToString("0") ?? "wide"))} short.");
        return aim;
    }

    private static Sprite Brackets(Node tip) => tip.GetAllBelow<Sprite>().Single(sprite => sprite.Picture == "brackets");

    /// <summary>
    /// Only pictures listed in arrowWays count, so a new arrow picture goes unseen here until its
    /// direction is added there.
    /// </summary>
    private static Sprite[] ShownArrows(Node root) =>
        [.. root.GetAllBelow<Sprite>().Where(sprite => sprite.Node.IsActive && arrowWays.ContainsKey(sprite.Picture))];

    /// <summary>
    /// How far the line from the arrow's point runs, in interface units, before it enters the middle half of the control's
    /// box, measured across the line; 0 if the point is already in it, null if the line passes by or only grazes an edge.
    /// </summary>
    private static float? DistanceAlong(Sprite arrow, Node control)
    {
        // Clips the arrow's line against the box one axis at a time. From (0, 50) heading right, a
        // box from (10, 0) to (110, 100) is first trimmed to heights 25 to 75. The x axis gives
        // near 10 and far 110, the level line lies within the trimmed heights, and the answer is
        // 10 pixels, turned into interface units. From (0, 90) the line runs outside them and the
        // answer is null.
        var (center, pointing) = (arrow.Area.Center, arrowWays[arrow.Picture]);
        var from = OnScreen(arrow.Node, center + pointing * arrow.Size / 2);
        // Both points go through the camera before the direction is taken, so a turned or mirrored
        // arrow is measured as it is seen.
        var way = Vector2.Normalize(OnScreen(arrow.Node, center + pointing * arrow.Size) - from);
        var box = ScreenBox(control);
        // The trim is across the main direction: a mostly level arrow loses a quarter of the box
        // at top and bottom, a mostly upright one at left and right.
        var across = MathF.Abs(way.X) > MathF.Abs(way.Y) ? Vector2.UnitY : Vector2.UnitX;
        box = new(box.Min + box.Size * across / 4, box.Max - box.Size * across / 4);

        float near = 0, far = float.MaxValue;
        for (int axis = 0; axis < 2; axis++)
        {
            float start = from[axis], step = way[axis], low = box.Min[axis], high = box.Max[axis];
            // A line almost parallel to this axis never crosses its two bounds, and dividing by
            // the step would give huge or undefined numbers. It either lies between them
            // throughout or misses the box.
            if (MathF.Abs(step) < 1e-4f)
            {
                if (start < low || start > high)
                    return null;
                continue;
            }

            var (enter, leave) = ((low - start) / step, (high - start) / step);
            // The smaller of the two crossings is the entry, whichever way the arrow points. As
            // near starts at 0, a point already inside gives 0, and a box behind the arrow gives a
            // negative far and so null.
            near = MathF.Max(near, MathF.Min(enter, leave));
            far = MathF.Min(far, MathF.Max(enter, leave));
        }

        return near <= far ? near * UiSpace.Height / Screen.Height : null;
    }

    /// <summary>The box of the control's hit box or widget; for a group, the box round all that it shows.</summary>
    private static Area ScreenBox(Node control)
    {
        // A hit box goes before a widget, since it is what takes the touch. A node with neither is
        // measured by the widgets below it, each through this same method.
        if ((control.Get<HitBox>()?.Area ?? control.Get<Widget>()?.Area) is not { } local)
            return control.GetAllBelow<Widget>().Select(widget => ScreenBox(widget.Node)).Aggregate(Area.Nowhere, Union);

        var box = Area.Nowhere;
        // All four corners are needed: once a control is turned, two opposite ones no longer mark
        // its extent on screen.
        foreach (var corner in (Vector2[])[local.Min, local.Max, new(local.Min.X, local.Max.Y), new(local.Max.X, local.Min.Y)])
        {
            var point = OnScreen(control, corner);
            box = Union(box, new(point, point));
        }

        return box;
    }

    /// <summary>
    /// Takes the outermost edges of both. ScreenBox starts from Area.Nowhere, which must therefore
    /// leave the other area unchanged.
    /// </summary>
    private static Area Union(Area one, Area other) => new(Vector2.Min(one.Min, other.Min), Vector2.Max(one.Max, other.Max));

    private static Vector2 OnScreen(Node node, Vector2 local)
    {
        // Controls may be drawn by different cameras, so the camera is looked up for the node
        // itself. Without one there is no place on screen to measure, and the test stops with the
        // node's path.
        var camera = Picking.CameraOf(node) ?? throw new InvalidOperationException($"No camera shows {node.Path}.");
        return camera.WorldToScreen(node.PointToWorld(new(local, 0))).XY;
    }
}
