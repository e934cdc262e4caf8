/*
 * Puts a tab 60 wide at several places in a list 200 wide and checks its alpha after one step: at
 * -70 its edge just meets the list's, at 100 half is cut off.
 */
namespace Korvane.Tests;

public sealed class FadesWhenCutTests : InterfaceTest
{
    [Theory]
    [InlineData(0, 1)]
    [InlineData(-70, 1)]
    [InlineData(-100, 0.26f)]
    [InlineData(100, 0.26f)]
    [InlineData(115, 0)]
    public void A_tab_that_the_list_cuts_fades_out_together_with_its_name_while_a_whole_one_keeps_its_look(
        float x, float alpha)
    {
        var name = Ui.Value("Firefly", 16);
        var tab = Ui.Box("tab", 60, 36, name).At(x, 0);
        tab.Node.Add(new FadesWhenCut());
        Show(Ui.ScrollList(200, 40, isVertical: false, depth: 1, out _, tab));

        Host.Step();

        Assert.Equal(alpha, tab.Alpha, 0.01f);
        // The name must keep an alpha of 1 of its own, or it would fade twice.
        Assert.Equal(alpha, tab.Alpha * name.Alpha, 0.01f);
    }
}
