namespace Korvane.Content;

/// <summary>The controllers that load a level's map and keep the aircraft inside it.</summary>
internal static class BattleWorld
{
    public static void Build(Controler hub)
    {
        var node = new Node("World");
        var (sign, turningPart) = EdgeWarning.Build();
        hub.ct_scene = node.Add(new CT_Scene { contoler = hub, boundsObj = sign, boundsObjChild = turningPart });
        hub.ct_start = node.Add(new CT_Start { controler = hub });
        hub.ct_para = node.Add(new CT_Para { baseLight = MapTemplates.Lights() });
        hub.ct_result = node.Add<CT_Result>();
        hub.ct_score = node.Add<CT_Score>();
    }
}
