namespace Korvane.Content;

/// <summary>A portrait of each of the player's weapons, under the name that the weapon table gives it.</summary>
public sealed class WeaponPictures : IContentPack
{
    private const int Width = 256, Height = 128;

    private static readonly string[] Families = ["jiqiang", "feidan", "zhongfeidan", "zhuizongdan", "huojiandan"];

    public static string NameOf(Armoury.Entry weapon) => $"{Families[(int)weapon.Kind]}_{weapon.Tier}";

    public void Register()
    {
        foreach (var weapon in Armoury.All)
        {
            // The low tiers fill less of the frame, so that they look as much smaller as they are.
            new Portrait { Yaw = 233, Pitch = 21, Roll = 10, Zoom = 0.82f + 0.02f * weapon.Tier }.AddSprite(
                NameOf(weapon), Width, Height, () => new Node("weapon").With(new MeshRenderer(WeaponModel.MeshOf(weapon))));
        }
    }
}
