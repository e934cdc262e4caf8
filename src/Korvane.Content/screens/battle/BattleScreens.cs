namespace Korvane.Content;

/// <summary>The battle's screens, built from the back to the front, and the controllers of its objectives.</summary>
internal static class BattleScreens
{
    public static void Build(Controler hub)
    {
        // The controllers go on working while their screens are hidden, so they have a node of their own.
        var stage = new BattleStage(hub, Ui.Root(out hub.veltCamera), new Node("Battle screens"));
        BuildObjectives(stage);
        var hud = Hud.Build(stage);
        hub.veltStart = stage.Logic.Add(StartScreen.Build(stage));
        hub.veltPause = stage.Logic.Add(PauseScreen.Build(stage));
        hub.veltEnd = stage.Logic.Add(ResultScreens.Build(stage));
        var shop = KitShop.Build(stage);
        hub.ct_teach = stage.Logic.Add(Tips.Build(stage, hud));
        SharedScreens.Build(hub, stage.Root);
        hub.itemUI.shop = shop;
    }

    private static void BuildObjectives(BattleStage stage)
    {
        var (hub, _, logic) = stage;
        hub.ct_mission = logic.Add(new CT_Mission { missionBase = LevelTemplates.MissionPaths() });
        hub.ct_targetPlace = logic.Add(new CT_TargetPlace { controler = hub, targetBase = ZoneModel.Template });
        hub.ct_pickUp = logic.Add(new CT_PickUp
        {
            coinBase = PickupModels.Of(PickUp.TYPE.coin),
            healthBase = PickupModels.Of(PickUp.TYPE.resumeHealth),
            resumeWeaponBase = PickupModels.Of(PickUp.TYPE.resumeWeapon),
            chipBase = PickupModels.Of(PickUp.TYPE.smallChip),
            messageBase = PickupModels.Of(PickUp.TYPE.message),
            oilBase = PickupModels.Of(PickUp.TYPE.oilBox),
        });
        logic.Add<QZEndOfGameScript>();
    }
}
