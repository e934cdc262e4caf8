namespace Korvane.Game;

public abstract partial class BaseAI
{
    /// <summary>How one unit fights, from its row of the unit-type table; for a boss, also the stage of the fight.</summary>
    public sealed class DATA
    {
        private const int BossWeapons = 4;
        private const int BossStages = 4;
        private const float IntervalJitter = 0.1f;
        private const float MissSpread = 18f;
        private const float WeakDeviceExtraInterval = 0.5f;
        private const float WeakDeviceLostChance = 0.1f;

        public float shotIntervalTime;

        /// <summary>The chance, 0 to 1, that a shot that is due is fired.</summary>
        public float shotProbality;

        /// <summary>The chance, 0 to 1, that a shot is aimed exactly.</summary>
        public float shotAccury;
        public float shotErrorRange;
        public bool isBoss;

        /// <summary>Damage per projectile.</summary>
        public float attack;

        /// <summary>Splash radius.</summary>
        public float attackRange;
        public float weaponSpeed;
        public int shotWeaponTypeIndex;
        public int allRowCount;
        public int everyRowCount;
        public float rowIntervalTime;
        public int award;
        public int dropPickUpIndex;
        public float dropPickUpRate;

        public int detailWeaponIndex;

        /// <summary>The boss's stage.</summary>
        public int nowShootLoopIndex;

        /// <summary>The position in the stage's fire sequence.</summary>
        public int nowShootArrayIndex;

        /// <summary>Damage per projectile of each boss weapon.</summary>
        public readonly float[] attackCount = new float[BossWeapons];
        public readonly BossCvsReader.WeaponDetail[] weaponDetail = new BossCvsReader.WeaponDetail[BossWeapons];
        public readonly float[] healthStage = new float[BossStages];
        public readonly float[] timeStage = new float[BossStages];

        /// <summary>For each stage, the weapons to fire in turn, as digits.</summary>
        public readonly string[] shootStr = new string[BossStages];
        public float startTime;

        private bool isLastStage => nowShootLoopIndex == BossStages - 1;

        public void fill(AITypeCvsReader.TypeDetail row)
        {
            shotIntervalTime = row.attackInterval + Dice.Range(-IntervalJitter, IntervalJitter);
            shotAccury = row.fireTargetRate / 100;
            shotProbality = row.fireRate / 100;
            shotErrorRange = MissSpread;
            isBoss = row.isBoss;
            award = row.award;

            if (row.bossDetail is { } boss)
                fillBoss(boss);
            else
                fillWeapon(row);

            if (MobileLayer.checkAIDataFix())
            {
                shotIntervalTime += WeakDeviceExtraInterval;
                shotProbality -= WeakDeviceLostChance;
            }
        }

        /// <summary>Moves <see cref="detailWeaponIndex"/> on to the next weapon of the stage's fire sequence.</summary>
        public void getShootWeaponIndex()
        {
            string sequence = shootStr[nowShootLoopIndex];
            if (nowShootArrayIndex == sequence.Length)
                nowShootArrayIndex = 0;

            detailWeaponIndex = sequence[nowShootArrayIndex++] - '0';
        }

        public void advanceStageByTime()
        {
            if (!isLastStage && Clock.Time - startTime >= timeStage[nowShootLoopIndex + 1])
                advanceStage();
        }

        /// <summary>Advances by one stage at most, however many thresholds the hit crossed.</summary>
        public void advanceStageByHealth(float healthShare)
        {
            for (int stage = nowShootLoopIndex + 1; stage < BossStages; stage++)
            {
                if (healthShare <= healthStage[stage] / 100)
                {
                    advanceStage();
                    return;
                }
            }
        }

        private void advanceStage()
        {
            nowShootLoopIndex++;
            nowShootArrayIndex = 0;
        }

        private void fillBoss(AITypeCvsReader.BossDetail boss)
        {
            for (int i = 0; i < BossWeapons; i++)
            {
                var weapon = weaponDetail[i] = boss.weaponDetail[i];
                attackCount[i] = boss.attackCount[i] / weapon.allRowCount / weapon.everyRowCount;
            }

            boss.healthStage.CopyTo(healthStage, 0);
            boss.timeStage.CopyTo(timeStage, 0);
            boss.shootStr.CopyTo(shootStr, 0);
            startTime = Clock.Time;
        }

        private void fillWeapon(AITypeCvsReader.TypeDetail row)
        {
            shotWeaponTypeIndex = row.weaponIndex;
            weaponSpeed = row.weaponSpeed;
            allRowCount = row.allRowCount;
            everyRowCount = row.everyRowCount;
            rowIntervalTime = row.rowIntervalTime;
            attackRange = row.attackRange;
            attack = row.attack / allRowCount / everyRowCount;
            dropPickUpIndex = row.dropPickUpIndex;
            dropPickUpRate = row.dropPickUpRate;
        }
    }
}
