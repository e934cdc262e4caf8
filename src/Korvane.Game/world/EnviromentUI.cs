namespace Korvane.Game;

/// <summary>The menu's hook for preparing its surroundings, which need no preparing.</summary>
public sealed class EnviromentUI : Component
{
    [Late] public static EnviromentUI instance;

    protected override void OnCreate() => instance = this;

    public void init() { }
}
