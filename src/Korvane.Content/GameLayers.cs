namespace Korvane.Content;

/// <summary>
/// The layer numbers behind the names that the rules use. The chase camera culls 8 to 11 at the units' distance.
/// </summary>
public static class GameLayers
{
    public const int Enemy = 8;
    public const int Friendly = 9;
    public const int EnemyWeapon = 10;
    public const int FriendlyWeapon = 11;
    public const int Plane = 16;

    /// <summary>The land and the sea as they are drawn: out to the camera's far plane, so that fog hides their end.</summary>
    public const int Vista = 18;

    /// <summary>Grass and pebbles, which the chase camera draws only nearby.</summary>
    public const int Undergrowth = 19;

    public const int UpestVelt = 20;
    public const int Radar = 21;
    public const int Tips = 22;

    /// <summary>The battle's loading view and help pages, over everything else.</summary>
    public const int Loading = 23;

    /// <summary>The pictures behind the level select.</summary>
    public const int MapPictures = 24;

    /// <summary>The overlays of a developer's run.</summary>
    public const int Developer = 29;

    /// <summary>What the native layer shows over the game: the reward clip's stage, and its own widgets.</summary>
    public const int NativeStage = 30, NativeInterface = 31;

    /// <summary>
    /// Everything but the interface and the cameras that draw parts of it, which take layer 20 and those above.
    /// </summary>
    public const int WorldMask = ((1 << UpestVelt) - 1) & ~(1 << Layers.Interface);

    internal static void Define()
    {
        Layers.Define(nameof(Enemy), Enemy);
        Layers.Define(nameof(Friendly), Friendly);
        Layers.Define(nameof(EnemyWeapon), EnemyWeapon);
        Layers.Define(nameof(FriendlyWeapon), FriendlyWeapon);
        Layers.Define(nameof(Plane), Plane);
        Layers.Define(nameof(UpestVelt), UpestVelt);
    }
}
