namespace Korvane.Game;

/// <summary>On each aircraft's template: the parts of the model that the rules work with.</summary>
public sealed class ModelPlaneUnit : Component
{
    public const int GUN_COUNT = 5;
    public const int MISSILE_COUNT = 7;

    /// <summary>Places in both lists of muzzles.</summary>
    public const int InnerLeftMuzzle = 1, InnerRightMuzzle = 2, CentreMuzzle = 4;

    /// <summary>Tail and main rotor groups. Every child of a group spins about its own z.</summary>
    public required List<Node> screwVerList, screwHorList;

    /// <summary>Four barrels from left to right, then the nose gun.</summary>
    public required Node[] bulletShotArray;

    /// <summary>Four launch points from left to right, then the centre one and an extra pair.</summary>
    public required Node[] missileShotArray;

    /// <summary>The body with its renderer, and the moving parts; both give way to a copy of the body in power mode.</summary>
    public required Node planeBobySelf, planeSwingSelf;

    /// <summary>Carries the recoil clip "Shake".</summary>
    public required Node planeBodyObj;

    public required Node bulletShineLeft, bulletShineRight, bulletShineFront;
    public required Node missileShineLeft, bigMissileShineLeft, bigMissileShineRight;

    /// <summary>Where the smoke of a heavy launch appears.</summary>
    public required Node bigMissileSmoke;

    public List<Node> planeColliderList = [];
}
