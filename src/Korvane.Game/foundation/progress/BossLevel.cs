using static Korvane.Game.GlobalDefine;

namespace Korvane.Game;

/// <summary>A boss at one of its difficulties, both counted from 0. Each boss has a block of level numbers to itself.</summary>
public readonly record struct BossLevel(int boss, int difficulty)
{
    public int level => BOSS_START_LEVEL + boss * BOSS_DIFFICULTY_COUNT + difficulty;

    public static BossLevel of(int level)
    {
        var (boss, difficulty) = Math.DivRem(level - BOSS_START_LEVEL, BOSS_DIFFICULTY_COUNT);
        return new BossLevel(boss, difficulty);
    }
}
