namespace Korvane.Game;

/// <summary>A bare loader for trying out a loading screen: after a moment it loads the menu, showing the percentage.</summary>
public sealed class LoadingTest : LoadingBar
{
    private const float StartDelay = 2;

    public required Label progressLabel;
    public required int maxSpriteWidth;

    protected override int fullWidth => maxSpriteWidth;

    protected override void OnStart() => CallLater(LoadGame, StartDelay);

    protected override void SetLoadingPercentage(int progress)
    {
        base.SetLoadingPercentage(progress);
        progressLabel.Text = $"{progress}%";
    }

    private void LoadGame() => StartRoutine(StartLoading_1(ApplicationLoadMessage.UI_SCENE));

    private IEnumerable<Wait> StartLoading_1(int scene)
    {
        op = Scenes.LoadGradually(scene);
        yield return Wait.For(op);
    }
}
