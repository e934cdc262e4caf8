namespace Korvane.Content;

public sealed class Lakeland : IContentPack
{
    public void Register()
    {
        foreach (string name in (string[])["shan", "shu", "moveObj", "paritcleSystem"])
            Resources.Register($"Velt/UIScene/{name}", () => new Node(name));
    }
}
