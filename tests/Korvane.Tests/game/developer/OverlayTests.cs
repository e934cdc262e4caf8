/*
 * Plays the developer overlay and some scratch tools as a user would, then reads the state behind
 * them. The base class starts the host with IsDev on, and the players' test turns that flag off
 * before its battle starts. Click takes pixels from the top left, while Type presses keys one
 * after another.
 */
namespace Korvane.Tests;

public sealed class OverlayTests() : HostedTest(new HostOptions { IsDev = true })
{
    [Fact]
    public void A_developers_battle_lists_its_textures_and_takes_typed_weapon_figures()
    {
        var sample = new Texture(256, 256, new byte[256 * 256 * Texture.BytesPerPixel], name: "sample");
        var weapon = new BattleSetup(6).Start(Host).ct_weapon.ctWeaponList[0].weaponProperty;
        var list = Scenes.FindAll<UtilAssetsInfo>()[0];
        Click(50, 80);
        // 256 * 256 pixels at 4 bytes make 256 KB, and a full mip chain adds a third: 341.33 KB.
        Assert.Equal("sample (256*256)\n341.33KB(RGBA32)", list.texutureInfoStrList[Array.IndexOf(list.textures, sample)]);

        Input.PointerPosition = new Vector2(100, 300);
        Input.TurnWheel(-1);
        Host.Step();
        Assert.True(list.scrollPosition.Y > 0);

        Click(620, 80);
        // Eight backspaces empty the field first. The minus after 7.5 and the 1 typed after Enter
        // must both leave the figure alone.
        Type([.. Enumerable.Repeat(Key.Backspace, 8), Key.D7, Key.Period, Key.D5, Key.Minus, Key.Enter, Key.D1]);
        Assert.Equal(7.5f, weapon.speed);

        List<string> counts = [];
        Log.Written += (_, line) => counts.Add(line);
        list.refreshMesh();
        Assert.InRange(Func.parseStrToInterge(counts[0]), 1, Func.parseStrToInterge(counts[1]) - 1);
    }

    [Fact]
    public void A_players_battle_has_no_overlay()
    {
        RunMode.isDev = false;
        new BattleSetup(6).Start(Host);
        Assert.Empty(Scenes.FindAll<DevCanvas>());
        Assert.Empty(Scenes.FindAll<DevOverlay>());
    }

    [Fact]
    public void A_button_that_hides_its_own_subtree_stays_and_counts_one_click()
    {
        DeveloperOverlays.Canvas();
        var part = new Node("part", new Node("switch").With(new SetFalse()));
        Click(150, 150);
        // A click handled twice would hide the part and show it again, so it would be active here.
        Assert.False(part.IsActive);
        Click(150, 150);
        Assert.True(part.IsActive);
    }

    [Fact]
    public void The_tiling_buttons_step_from_the_materials_own_scale()
    {
        DeveloperOverlays.Canvas();
        var ground = new Material("ground").SetOffset("_Splat2", new(20, 30));
        new Node("tiling").Add(new ChangeTextureScale { mat = ground });
        foreach (int x in (int[])[150, 150, 280])
            Click(x, 110);
        Assert.Equal(new Vector2(25, 35), ground.GetOffset("_Splat2"));
    }

    [Fact]
    public void The_scratch_puzzles_log_their_answers()
    {
        List<string> log = [];
        Log.Written += (_, line) => log.Add(line);
        new Node("scratch").Add<TestProgramming>();
        Host.Step();
        TestProgramming.transpose("abc", "cba");
        Assert.Equal(["15", "abc", "bac", "bca", "cba"], log);
        // The best run is -1 * 2 * 4 * -9 = 72: two negatives cancel, and the zero cuts off the 5
        // and 3.
        Assert.Equal(72, TestProgramming.getmaxsub([5, 3, 0, -1, 2, 4, -9, 1], 8));
    }

    // Host.Tap counts Y from the bottom of the screen, so the distance from the top is turned
    // round.
    private void Click(float x, float fromTop) => Host.Tap(new Vector2(x, Screen.Height - fromTop));

    private void Type(Key[] keys) => Array.ForEach(keys, Host.Press);
}
