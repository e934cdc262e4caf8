namespace Korvane.Game;

/// <summary>Fits the reward icon on its node into a height, and lays the glow of a scrap's rarity under it.</summary>
public sealed class ChangePixelUnit : Component
{
    private const string StaminaIcon = "qiandaojiangli-tili";
    private const float StaminaIconShare = 0.7f;
    private const float GlowAlpha = 0.8f;

    private const string SteelGlow = "gangcai_0_g";
    private const string GearGlow = "chilun_0_gy";
    private const string AmmunitionGlow = "danyao_0_g";

    public void change(Atlas atlas, float maxHeight, ref Sprite? glow, int awardIndex, GlobalDefine.AWARD_TYPE awardType) =>
        change(atlas, maxHeight, 1, ref glow, awardIndex, awardType);

    /// <summary>Call it after setting the icon's picture. The glow is made once; the caller keeps it for the next call.</summary>
    public void change(
        Atlas atlas, float maxHeight, float scale, ref Sprite? glow, int awardIndex, GlobalDefine.AWARD_TYPE awardType)
    {
        Node.Get<Stretch>()?.Enabled = false;
        if (Node.Get<Sprite>() is not { } icon)
            return;

        fit(icon, atlas, maxHeight, scale);

        string glowName = AwardInfo.glow(awardIndex, awardType);
        if (glowName.Length == 0)
        {
            hide(glow?.Node);
            return;
        }

        if (!glow.Exists())
            glow = makeGlow(icon);

        show(glow.Node);
        glow.Color = tintOf(ItemCvsReader.instance.getItemProperty(awardIndex).itemColor).WithAlpha(GlowAlpha);
        glow.Picture = glowName;
        if (glowShare(glowName, scale) is { } share)
            glow.Resize((int)(icon.Width * share), (int)(icon.Height * share));
    }

    private static void fit(Sprite icon, Atlas atlas, float maxHeight, float scale)
    {
        if (atlas.Find(icon.Picture) is not { } source)
            return;

        if (icon.Picture == StaminaIcon)
            maxHeight *= StaminaIconShare;

        float height = source.Height * scale;
        float width = source.Width * scale * ScreenFit.widthFactor;
        if (height >= maxHeight)
            icon.Resize((int)(maxHeight / height * width), (int)maxHeight);
        else
            icon.Resize((int)width, (int)height);
    }

    /// <summary>A bare sprite in the icon's place and just behind it, without the icon's button.</summary>
    private static Sprite makeGlow(Sprite icon)
    {
        var node = new Node("glow", icon.Node.Parent)
        {
            LocalPosition = icon.Node.LocalPosition,
            LocalScale = icon.Node.LocalScale,
        };
        var glow = node.Add(new Sprite { Atlas = icon.Atlas, Pivot = icon.Pivot, Depth = icon.Depth - 1 });
        glow.Resize(icon.Width, icon.Height);

        if (icon.Node.Get<ScreenAnchor>() is { Enabled: true } anchor)
        {
            var twin = node.Add<ScreenAnchor>();
            (twin.Side, twin.RelativeOffset, twin.PixelOffset) = (anchor.Side, anchor.RelativeOffset, anchor.PixelOffset);
        }

        return glow;
    }

    private static Rgba tintOf(ItemCvsReader.COLOR rarity) => rarity switch
    {
        ItemCvsReader.COLOR.white => Rgba.White,
        ItemCvsReader.COLOR.green => Rgba.Bytes(26, 217, 65),
        ItemCvsReader.COLOR.blue => Rgba.Bytes(26, 113, 217),
        _ => Rgba.Bytes(199, 41, 211),
    };

    /// <summary>The glow's size as a multiple of the icon's, tuned by eye for the three scales that screens use.</summary>
    private static float? glowShare(string name, float scale)
    {
        bool isSteel = name.Contains(SteelGlow, StringComparison.Ordinal);
        bool isGear = name.Contains(GearGlow, StringComparison.Ordinal);
        bool isAmmunition = name.Contains(AmmunitionGlow, StringComparison.Ordinal);
        return scale switch
        {
            1f => isSteel || isGear ? 1.45f : isAmmunition ? 1.33f : 1.35f,
            0.7f => isSteel ? 1.55f : isAmmunition ? 1.44f : 1.45f,
            0.5f => isSteel ? 1.7f : isAmmunition ? 1.57f : 1.6f,
            _ => null,
        };
    }
}
