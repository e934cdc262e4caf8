namespace Korvane.Tests;

/// <summary>
/// A test that has come through the real loading scene into a bare menu. The bare menu and battle hold only an interface root
/// and the sound board, so that nothing but the test plays a sound or asks for a video.
/// </summary>
public abstract class BootedTest : HostedTest
{
    protected BootedTest(HostOptions? options = null)
        : base(options) => Launch();

    protected void Relaunch()
    {
        Host.Restart();
        Launch();
    }

    protected void GoTo(int scene)
    {
        ApplicationLoadMessage.load(scene);
        Host.Step();
        Assert.True(Host.RunUntil(() => Scenes.Current == scene, seconds: 1));
    }

    private static void BuildBareScene()
    {
        Ui.Root(out _);
        SoundBoard.Build();
    }

    private void Launch()
    {
        Scenes.Register(SceneIndex.Menu, BuildBareScene);
        Scenes.Register(SceneIndex.Battle, BuildBareScene);
        Scenes.Load(SceneIndex.Loading);
        Assert.True(Host.RunUntil(() => Scenes.Current == SceneIndex.Menu, seconds: 1));
    }
}
