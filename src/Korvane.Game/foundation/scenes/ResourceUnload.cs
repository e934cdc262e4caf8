namespace Korvane.Game;

/// <summary>Holds the menu's costliest views through a battle, so that they are built once in a run.</summary>
public sealed class ResourceUnload : Component
{
    [Late] public static ResourceUnload instance;

    public Node? MissionUnit;
    public Node? MissionUnitUI;
    public Node? upgradeChooseWeaponType;

    protected override void OnCreate() => KeptSingleton.claim(ref instance, this);

    /// <summary>Takes the views out of the menu, which is about to end.</summary>
    public void loadScene()
    {
        keep(upgradeChooseWeaponType);
        keep(MissionUnit);
        keep(MissionUnitUI);
    }

    private void keep(Node? view)
    {
        if (!view.Exists())
            return;

        view.SetParent(Node);
        hide(view);
    }
}
