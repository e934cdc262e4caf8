namespace Korvane.Game;

/// <summary>Keeps whatever is placed under it alive across scenes.</summary>
public sealed class Unload : Component
{
    [Late] public static Unload instance;

    protected override void OnCreate() => KeptSingleton.claim(ref instance, this);
}
