namespace Korvane.Game;

/// <summary>The reader for the looks of projectiles. They are set in the battle's pools, so it has no table to read.</summary>
public sealed class WeaponTypeCvsReader : Component
{
    public sealed class WeaponTypeProperty
    {
        public string weaponModelStr = "";
        public int groundParticleIndex, waterParticleIndex, goldParticleIndex;
        public int modelIndex, modelScaleIndex, modelTrailIndex;
    }

    [Late] public static WeaponTypeCvsReader instance;

    public static readonly List<WeaponTypeProperty> weaponTypePropertyList = [];

    protected override void OnCreate() => instance = instance.Exists() ? instance : this;

    public void init() { }

    public WeaponTypeProperty? getPropertyFromModelStr(string str) =>
        weaponTypePropertyList.Find(property => property.weaponModelStr.Contains(str));
}
