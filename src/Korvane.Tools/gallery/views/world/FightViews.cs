/*
 * Plays each level with the autopilot and takes up to four pictures along the way. Watch repeats a
 * cycle of searching for a target, firing and flying on, and stops early once the pilot has a
 * result.
 */
namespace Korvane.Tools;

/// <summary>Each level as its player sees it: the autopilot flies, and moments with a target in the sight are snapped.</summary>
public sealed class FightViews : IViewSet
{
    private const int Moments = 4;
    private const float SecondsBetween = 9;
    private const float LongestSearch = 15;
    private const float SecondsOfFire = 1.2f;

    public IEnumerable<View> Views =>
        LevelDesign.All.Select(design => new View($"fight-{design.Number:000}", shoot => Watch(shoot, design.Number)));

    private static void Watch(Shoot shoot, int level)
    {
        var hub = new BattleSetup(level) { Outfit = Outfits.For(level) }.Start(shoot.Host);
        var pilot = new Autopilot();
        for (int moment = 0; moment < Moments && pilot.HasWon is null; moment++)
        {
            FlyUntil(() => hub.ct_aim.isIn, LongestSearch);
            // A condition that stays false makes FlyUntil run its full time. The picture follows
            // even if the search above ran out without a target.
            FlyUntil(() => false, SecondsOfFire);
            shoot.Snap();
            FlyUntil(() => false, SecondsBetween);
        }

        void FlyUntil(Func<bool> condition, float seconds) => shoot.Host.RunUntil(
            () =>
            {
                pilot.Step();
                return condition();
            },
            seconds);
    }
}
