namespace Korvane.Game;

/// <summary>The layer masks that shots and rays pick their targets by, and the names of the layers.</summary>
public static class LayerCollider
{
    public const int DEFAULT = 1 << 0;
    public const int ENEMY = 1 << 8;
    public const int FRIENDLY = 1 << 9;
    public const int TARGET = 1 << 14;
    public const int PLANE = 1 << 16;
    public const int DIXING = 1 << 18;

    /// <summary>What the shots of the player and of friendly units hit.</summary>
    public const int FRIENDLY_BULLET_COLLIDER = DEFAULT | ENEMY;

    /// <summary>What enemy shots hit.</summary>
    public const int ENEMY_BULLET_COLLIDER = DEFAULT | FRIENDLY | PLANE;

    public const string DEFAULT_LAYER_NAME = "Default";
    public const string ENEMY_LAYER_NAME = "Enemy";
    public const string FRIENDLY_LAYER_NAME = "Friendly";
    public const string ENEMY_BULLET_LAYER_NAME = "EnemyWeapon";
    public const string FRIENDLY_BULLET_LAYER_NAME = "FriendlyWeapon";
    public const string PLANE_LAYER_NAME = "Plane";
}
