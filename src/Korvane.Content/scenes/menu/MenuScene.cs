namespace Korvane.Content;

/// <summary>The menu scene: the hangar, and every screen outside the battle.</summary>
public sealed class MenuScene : IContentPack
{
    public void Register() => Scenes.Register(SceneIndex.Menu, Build);

    private static void Build()
    {
        var hub = new Node("Controler").Add<Controler>();
        TableReaders.ForMenu();
        SoundBoard.Build();

        var hangar = HangarSet.Build(hub);
        var root = Ui.Root(out hub.veltCamera);
        SharedScreens.Build(hub, root);
        HangarScreens.Build(hub, root);
        WalletBar.Build(hub, root);
        StorePanel.Build(hub, root);
        var (battleButton, bossButton) = MainMenu.Build(hub, root, hangar);
        TitleScreen.Build(hub, root, hangar);
        MissionScreens.Build(hub, root);
        TutorialOverlay.Build(hub, root, battleButton, bossButton);
        DeveloperOverlays.AddToMenu(hub);

        // Last, so that every screen has started when the start-up runs.
        hub.Node.Add<JumpStartUI>();
    }
}
