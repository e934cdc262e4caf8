namespace Korvane.Tests;

public sealed class MouseFingerTests : InterfaceTest
{
    private readonly List<string> heard = [];

    /// <param name="polls">One poll each: the button (D down, U up), then whether the window has the focus (f) or not (-).</param>
    [Theory]
    [InlineData("Df Uf", "down,up,click")]
    [InlineData("Df U-", "down,up")]
    [InlineData("Df D- Df Uf Df Uf", "down,up,down,up,click")]
    [InlineData("D- U-", "down,up,click")]
    public void A_button_held_while_the_focus_goes_is_let_go_of_without_a_click(string polls, string expected)
    {
        Show(Ui.Box("button", 100, 100).Hittable().With(new PointerListener
        {
            Pressed = (_, isDown) => heard.Add(isDown ? "down" : "up"),
            Clicked = _ => heard.Add("click"),
        }));

        var mouse = new MouseFinger();
        foreach (string poll in polls.Split(' '))
        {
            mouse.Feed(Point(0, 0), isButtonDown: poll[0] == 'D', isCaptured: false, hasFocus: poll[1] == 'f');
            Host.Step();
        }

        Assert.Equal(expected.Split(','), heard);
    }
}
