namespace Korvane.Desktop;

/// <summary>What a player can hold down in a battle.</summary>
[Flags]
public enum Control
{
    None = 0,
    Forward = 1 << 0,
    Backward = 1 << 1,
    Left = 1 << 2,
    Right = 1 << 3,
    TurnLeft = 1 << 4,
    TurnRight = 1 << 5,
    LookUp = 1 << 6,
    LookDown = 1 << 7,
    Fire1 = 1 << 8,
    Fire2 = 1 << 9,
    Fire3 = 1 << 10,
    Fire4 = 1 << 11,
    Fire5 = 1 << 12,
    RepairKit = 1 << 13,
    AmmunitionKit = 1 << 14,
    PowerView = 1 << 15,

    /// <summary>Starts the battle, ends a won mission, or dismisses a tip.</summary>
    Confirm = 1 << 16,
}
