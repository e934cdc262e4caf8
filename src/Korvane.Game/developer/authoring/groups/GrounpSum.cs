namespace Korvane.Game;

/// <summary>When a level's skeleton is played, puts each group under its node to the spawn test.</summary>
public sealed class GrounpSum : Component
{
    protected override void OnStart()
    {
        var plane = Scenes.Find("PlaneParent");
        foreach (var child in Node.Children)
        {
            if (child.Get<GrounpCreate>() is { } grounp)
                child.Add(new Grounp_Test_Product { grounp = grounp, plane = plane });
        }
    }
}
