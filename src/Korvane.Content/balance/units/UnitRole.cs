namespace Korvane.Content;

/// <summary>The part that a unit plays in a level. Each has type numbers of its own, so that a task can name it alone.</summary>
public enum UnitRole
{
    /// <summary>An ordinary enemy, which may drop coins or a kit.</summary>
    Regular = 1,

    /// <summary>An ordinary enemy for levels with something to collect, where a dropped coin would count towards it.</summary>
    NoCoins,

    /// <summary>An enemy that a task singles out: tougher, and worth more. It drops no coins.</summary>
    Target,

    /// <summary>An enemy ship that shoots only to answer a hit from afar. It drops no coins.</summary>
    Transport,

    /// <summary>An enemy that always drops a message.</summary>
    Courier,

    /// <summary>A friend, which helps without winning the level by itself.</summary>
    Ally,

    /// <summary>A friend to protect or escort: very tough, and barely armed.</summary>
    Ward,
}
