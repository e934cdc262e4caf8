namespace Korvane.Game;

/// <summary>Builds the views that the menu loads from templates on first use.</summary>
public static class MenuViews
{
    public static Node load(string path) => Resources.Require<Node>(path).Clone();

    public static Node load(string path, Node parent)
    {
        var view = load(path);
        Func.veltLoadSetCommon(parent, view);
        foreach (var screen in view.GetAllBelow<MenuScreen>(includeInactive: true))
            screen.controler = MainUI.instance.controler;
        return view;
    }

    /// <summary>Loads a template under a parent and gives the view holder on its root.</summary>
    public static T load<T>(string path, Node parent) where T : Component => load(path, parent).Require<T>();
}
