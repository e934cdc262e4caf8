using AwardType = Korvane.Game.GlobalDefine.AWARD_TYPE;

namespace Korvane.Game;

// Drawing a won level's drops, and showing them.
public sealed partial class Velt_End
{
    public const int PIECE_COUNT = 4;

    private const float DropIconHeight = 35f;

    /// <summary>Holds the award icons and their glows.</summary>
    public required Atlas atlas;

    /// <summary>The row of drops. For each of its four slots: the button, the icon, the amount and the pop.</summary>
    public required Node pieceParent;
    public required Node[] pieceBackground;
    public required Sprite[] piece;
    public required Label[] pieceCount;
    public required TweenScaleAdaptor[] tweenScaleAda;

    /// <summary>The glow under each icon; the icon fitter makes any that the scene leaves out.</summary>
    public Sprite?[] pieceLight = new Sprite?[PIECE_COUNT];

    /// <summary>The item in each filled slot.</summary>
    private readonly int[] getPieceIndex = new int[PIECE_COUNT];

    public string getAwardSpringName(int awardIndex, AwardType type) => AwardInfo.icon(awardIndex, type);

    public string getAwardLightSpringName(int awardIndex, AwardType type) => AwardInfo.glow(awardIndex, type);

    public string getAwardName(int awardIndex, AwardType type) => AwardInfo.name(awardIndex, type);

    public int getAwardCount(int awardIndex, AwardType type) => AwardInfo.held(awardIndex, type);

    /// <summary>Draws one of the level's drop entries by weight, passing over the empty ones.</summary>
    private static int randomPiece(MissionCvsReader.Level level)
    {
        int[] weights = [.. level.dropRate.Select((rate, entry) => level.dropIndex[entry] == 0 ? 0 : rate)];
        int roll = Dice.Range(0, weights.Sum());
        for (int entry = 0; entry < weights.Length; entry++)
        {
            roll -= weights[entry];
            if (roll < 0)
                return entry;
        }

        return 0;
    }

    private static int[] drawAmounts(MissionCvsReader.Level level)
    {
        int[] amounts = new int[PIECE_COUNT];
        for (int draws = Dice.Range(level.dropCountMin, level.dropCountMax + 1); draws > 0; draws--)
            amounts[randomPiece(level)]++;

        return amounts;
    }

    /// <summary>Draws the level's drops, grants them and shows them.</summary>
    private void setPieceData()
    {
        var level = GameData.levelRow;
        int[] amounts = drawAmounts(level);
        show(pieceParent);
        playSound(CT_Audio.AUDIO_TYPE.PIECE_GET);

        int slot = 0;
        for (int entry = 0; entry < amounts.Length; entry++)
        {
            if (amounts[entry] > 0)
            {
                Drops.grant(level.dropIndex[entry], amounts[entry]);
                fillSlot(slot++, level.dropIndex[entry], amounts[entry]);
            }
        }

        while (slot < PIECE_COUNT)
            hideSlot(slot++);
    }

    private void fillSlot(int slot, int itemIndex, int amount)
    {
        var kind = Drops.kindOf(itemIndex);
        getPieceIndex[slot] = itemIndex;
        piece[slot].Picture = getAwardSpringName(itemIndex, kind);
        piece[slot].Node.GetOrAdd<ChangePixelUnit>().change(atlas, DropIconHeight, ref pieceLight[slot], itemIndex, kind);
        pieceCount[slot].Text = $"{amount}";
        tweenScaleAda[slot].play(true);
    }

    private void hideSlot(int slot)
    {
        hide(pieceBackground[slot], piece[slot].Node, pieceLight[slot]?.Node, pieceCount[slot].Node);
    }

    private void describeDrop(int slot) => Drops.describe(getPieceIndex[slot]);
}
