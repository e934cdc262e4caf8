namespace Korvane.Tools;

/// <summary>What a player who spends first wins and daily rewards sensibly owns at each point of the campaign.</summary>
/// <remarks>The <see cref="Playthrough"/> fails if it comes to a level with less hull or firepower than this.</remarks>
public static class Outfits
{
    private static readonly (int FromLevel, Outfit Outfit)[] Campaign =
    [
        (1, Outfit.Starter),
        (3, new(0, 0, (101, 1), (201, 1))),
        (5, new(0, 1, (101, 2), (201, 2))),
        (8, new(1, 0, (102, 2), (201, 2), (303, 0))),
        (11, new(1, 2, (103, 2), (203, 1), (303, 0))),
        (15, new(2, 0, (103, 3), (203, 2), (303, 2))),
        (18, new(2, 0, (104, 2), (204, 1), (303, 2), (404, 0))),
        (22, new(2, 2, (105, 1), (204, 2), (304, 0), (404, 0))),
        (25, new(2, 5, (105, 3), (205, 3), (304, 2), (404, 2))),
        (29, new(4, 2, (105, 4), (205, 4), (404, 3), (505, 2))),
        (30, new(5, 0, (105, 4), (205, 4), (304, 3), (404, 3), (505, 0))),
        (32, new(5, 1, (107, 2), (206, 2), (305, 2), (404, 3), (505, 2))),
        (36, new(5, 2, (107, 4), (207, 2), (305, 3), (405, 2), (505, 3))),
        (39, new(5, 5, (108, 3), (207, 3), (306, 3), (406, 2), (506, 2))),
    ];

    /// <summary>The campaign level by which a player has the stars that open each difficulty of a boss.</summary>
    private static readonly int[] BossOpensAt = [8, 12, 18, 24, 29, 34, 39, 42];

    public static Outfit For(int level)
    {
        int reached = level < GlobalDefine.BOSS_START_LEVEL ? level : BossOpensAt[BossLevel.of(level).difficulty];
        return Campaign.Last(stage => stage.FromLevel <= reached).Outfit;
    }
}
