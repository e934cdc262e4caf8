namespace Korvane.Game;

// What the three tables and the save together say about a weapon.
public sealed partial class WeaponPropertyCvsReader
{
    /// <summary>How a weapon is got: for nothing, for money, or from scraps.</summary>
    public enum GET_WAY_STATE
    {
        free = -1,
        purchase = 0,
        piece = 1,
    }

    /// <summary>A weapon with the player's level and stock of it. For a hull, each damage is its health.</summary>
    public sealed class WeaponProperty
    {
        /// <summary>The row, by which the save knows this weapon.</summary>
        public int arrayIndex;

        /// <summary>The weapon's number, whose first digit is its slot; 1 to 8 for the hulls.</summary>
        public int weaponIndex;

        /// <summary>The name, shown as it is stored.</summary>
        public string weaponDes = "";

        public string picStr = "";
        public Weapon.TYPE type;

        /// <summary>The rounds in one clip.</summary>
        public int capacityCount;

        /// <summary>The clips that come with the weapon, and the <em>rounds</em> now in stock; -1 for unlimited.</summary>
        public int clip, nowClip;

        /// <summary>The damage at the current level, and before any upgrade. For guns and missiles it is per second.</summary>
        public int damage, damageOrign;

        public int[] damageLevelUp = new int[MAX_LEVEL];

        /// <summary>What the top level brings: 1 doubles the damage, -1 makes the ammunition unlimited.</summary>
        public int specialEffect;

        public float intervalTime;
        public int explosionRange;

        /// <summary>The seconds that a whole clip takes to refill.</summary>
        public int resumeAllTime;

        public float speed;

        /// <summary>The projectiles in one shot.</summary>
        public int freCount;

        /// <summary>-1 locked, 0 owned, up to <see cref="MAX_LEVEL"/>.</summary>
        public int level;

        public GET_WAY_STATE getWay;
        public GlobalDefine.AWARD_TYPE buyType;
        public int buyCost;
        public int clipCost;

        /// <summary>Assembly takes this many of each of the scraps in <see cref="combineIndex"/>.</summary>
        public int combineCount;

        public int[] combineIndex = new int[GlobalDefine.WEAPON_PIECE_COMBINE_COUNT];

        /// <summary>For the upgrade from each level: its coins, and how many it takes of each of its scraps.</summary>
        public int[] levelUpCost = new int[MAX_LEVEL], levelUpCostPieceCount = new int[MAX_LEVEL];

        public int[,] levelUpCostPieceIndex = new int[MAX_LEVEL, UPGRADE_PIECE_KINDS];

        public bool isOwned => level != LOCKED;

        /// <summary>Hands the weapon to the player, with the clips that come with it.</summary>
        public void give()
        {
            // The rounds go in first, so that the flush which makes the weapon owned saves them with it.
            FileData.setWeaponClip(arrayIndex, clip == UNLIMITED ? UNLIMITED : clip * capacityCount);
            FileData.weaponLevelUp(arrayIndex);
            level = FileData.weaponTypeLevel[arrayIndex];
            nowClip = FileData.weaponTypeNowClip[arrayIndex];
        }
    }
}
