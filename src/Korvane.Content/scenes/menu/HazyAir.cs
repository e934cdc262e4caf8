namespace Korvane.Content;

/// <summary>Switches the fog on for the scene that it is in.</summary>
public sealed class HazyAir : Component
{
    protected override void OnStart() => Atmosphere.Fog = true;
}
