namespace Korvane.Content;

/// <summary>The scene that the game starts in and passes through between the others. It makes all that lasts the run.</summary>
public sealed class LoadingScene : IContentPack
{
    public void Register() => Scenes.Register(SceneIndex.Loading, Build);

    private static void Build()
    {
        new Node("Music").With(new SoundSource { Clip = Anthem.Music, Loop = true }).Add<AudioUnLoad>();
        new Node("Kept views").Add<ResourceUnload>();
        new Node("Native layer").Add(new TrevoSdk { versionType = "desktop", analysis_data_id = "korvane" });
        new Node("Kept services").Holding(new Node("Platform").Add<Platform>()).Add<Unload>();

        Ui.Root(out _, LoadingView.Whole(out var filling)).With(new MiddleUI { progressSprite = filling });
    }
}
