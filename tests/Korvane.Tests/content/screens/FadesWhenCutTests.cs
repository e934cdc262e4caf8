namespace Korvane.Tests;

public sealed class FadesWhenCutTests : InterfaceTest
{
    [Theory]
    [InlineData(0, 1, 1)]
    [InlineData(-70, 1, 1)]
    [InlineData(-100, 0.3f, 0)]
    [InlineData(100, 0.3f, 0)]
    public void A_tab_that_the_list_cuts_dims_and_loses_its_name_while_a_whole_one_keeps_both(
        float x, float faceAlpha, float nameAlpha)
    {
        var name = Ui.Value("Firefly", 16);
        var tab = Ui.Box("tab", 60, 36, name).At(x, 0);
        tab.Node.Add(new FadesWhenCut { Writing = [name] });
        Show(Ui.ScrollList(200, 40, isVertical: false, depth: 1, out _, tab));

        Host.Step();

        Assert.Equal(faceAlpha, tab.Alpha, 0.01f);
        Assert.Equal(nameAlpha, faceAlpha * name.Alpha, 0.01f);
    }
}
