namespace Korvane.Game;

/// <summary>What every launch needs: how fast, from where, aimed at what point, and who fired.</summary>
public readonly record struct Shot(Vector3 velocity, Vector3 startPosition, Vector3 endPosition)
{
    /// <summary>The unit that fired; none for the player.</summary>
    public BaseAI? baseAI { get; init; }

    /// <summary>The player's slot that fired; none for a unit.</summary>
    public CT_Weapon? ct_Weapon { get; init; }

    /// <summary>A unit's shot at another unit rather than at the player.</summary>
    public bool isAiShotAI { get; init; }

    /// <summary>The seconds to the end point at launch speed; not finite without any speed.</summary>
    public float flightTime => Vector3.Distance(startPosition, endPosition) / velocity.Length();
}
