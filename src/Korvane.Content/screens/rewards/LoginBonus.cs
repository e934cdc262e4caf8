/*
 * Builds the daily bonus dialog with one card for every amount in the game's coin table. Each card
 * comes back as a small record of the parts that change, and the builder spreads those records
 * over parallel arrays for the rules. All the arrays keep the table's order, so one index means
 * the same day in each of them.
 */
using static Korvane.Content.RewardKit;
using static Korvane.Content.Ui;

namespace Korvane.Content;

/// <summary>The login bonus: five days side by side, each with a bigger pile of coins.</summary>
internal static class LoginBonus
{
    private const int CardWidth = 124, CardHeight = 208;

    public static Node Build()
    {
        // The table sets the number of cards but the dialog's width is fixed: five cards at a
        // pitch of 134 take 670 of the 712, and a sixth would not fit.
        var days = Many(BoundsUI.getAwardCoin.Count, DayCard);
        var dialog = InlineDialog(
            "DAILY BONUS",
            712,
            332,
            Row("days", CardWidth + 10, [.. days.Select(day => day.Face)]).At(0, 20),
            Text("Come back every day for a bigger bonus. Miss a day, and it starts over.").Tinted(Palette.Edge).Fitted(660)
                .At(0, -114));
        dialog.Window.PopsIn();
        return Group("login bonus", dialog).With(new EveryDailyLoadingUnit
        {
            upVelt = dialog.Node,
            closeButton = dialog.Close.Node,
            nowCanReciveObj = [.. days.Select(day => day.Highlight)],
            chooseObj = [.. days.Select(day => day.Tick)],
            awardObj = [.. days.Select(day => day.Stamp)],
        });
    }

    private static StreakDay DayCard(int index)
    {
        // The tick drops in from three times its size and the stamp fades in; both wait disabled
        // until they are played.
        var landing = new ScaleTween { From = new(3), Duration = 0.4f, Ease = Ease.Overshoot, Enabled = false };
        var stamp = new FadeTween { Duration = 0.3f, Enabled = false };
        // The index counts from 0 and the label from 1. The glow grows with it, from an alpha of
        // 0.1 on the first day to 0.34 on the fifth.
        var face = Card(
            CardWidth,
            CardHeight,
            Group("today", Picture("card-gold", CardWidth, CardHeight), Rays(150, 0.5f).At(0, 10)).As(out var highlight),
            Day(index + 1, 18).At(0, 82),
            Divider(CardWidth - 16).At(0, 64),
            Glow(120, 110, Palette.Amber.WithAlpha(0.1f + 0.06f * index)).At(0, 4),
            Picture(PrizeSprites.CoinPile(index)).At(0, 8),
            Well(CardWidth - 16, 36, Value($"{BoundsUI.getAwardCoin[index]}", 22).Tinted(Palette.Amber)).At(0, -78),
            Icon("done", 34).At(CardWidth / 2 - 12, CardHeight / 2 - 8).With(landing),
            Stamp().At(0, -26).With(stamp));
        // The tick's node is read from its tween, which has one only after being attached above,
        // so this must come after the card is built.
        return new StreakDay(face, highlight, landing.Node, stamp);
    }

    private static Sprite Stamp() =>
        Picture("button-video", 108, 28, Heading("COLLECTED", 14).Fitted(92)).Named("stamp").Turned(10);

    private sealed record StreakDay(Sprite Face, Node Highlight, Node Tick, FadeTween Stamp);
}
