namespace Korvane.Content;

/// <summary>The battle scene. Its components step in the order in which they are built here.</summary>
public sealed class BattleScene : IContentPack
{
    public void Register() => Scenes.Register(SceneIndex.Battle, Build);

    private static void Build()
    {
        var hub = new Node("Controler").Add<Controler>();
        TableReaders.ForBattle();
        SoundBoard.Build();
        BattleWorld.Build(hub);
        FlightRig.Build(hub);
        Forces.Build(hub);
        WeaponPools.Build(hub);
        BattleScreens.Build(hub);
        DeveloperOverlays.AddToBattle(hub);

        FlightRig.Wire(hub);
        Forces.Wire(hub);
        WeaponPools.Wire(hub);

        // Last, so that everything else has started when the driver starts the battle.
        hub.ct_game = hub.Node.Add(new CT_Game { controler = hub });
    }
}
