/*
 * Checks that decorative motion takes nothing from the shared dice, by comparing the first draw
 * after a seed with the draw made once the component has run from that same seed.
 */
namespace Korvane.Tests;

public sealed class EffectTests : HostedTest
{
    [Theory]
    [InlineData(typeof(BulletSplashAnimate))]
    [InlineData(typeof(JiaziButtomWater))]
    [InlineData(typeof(AngleChange))]
    [InlineData(typeof(ScaleChange))]
    [InlineData(typeof(RotateSelf))]
    [InlineData(typeof(RotateRandom))]
    [InlineData(typeof(StartRotateZ))]
    [InlineData(typeof(StartRotation))]
    [InlineData(typeof(PurchaseShineUnit))]
    public void Motion_that_is_only_looks_leaves_the_dice_alone(Type look)
    {
        Dice.Seed(5);
        float undisturbed = Dice.Range(0f, 1f);
        Dice.Seed(5);

        var node = new Node("effect").Add(new Sprite()).Node;
        node.Add((Component)Activator.CreateInstance(look)!);
        Host.Run(1);
        // Switching the node off and on covers dice rolled on being enabled again, as well as at
        // the start.
        node.SetActive(false);
        node.SetActive(true);
        Host.Step();

        Assert.Equal(undisturbed, Dice.Range(0f, 1f));
    }
}
