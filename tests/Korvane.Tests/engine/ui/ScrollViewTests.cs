/*
 * Runs scroll lists through finger, wheel and click input and checks where the content comes to
 * rest. One test scrolls a vertical list freely and past its start; the other has a row of cards
 * with a centering spring that must settle on one card after each move. Positions are read from
 * the view's node, which moves while its clip offset runs the other way.
 */
namespace Korvane.Tests;

public sealed class ScrollViewTests : InterfaceTest
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_list_follows_finger_and_wheel_once_whether_or_not_its_rows_forward_them(bool forwards)
    {
        var rows = Ui.Many(10, i => Ui.Box("row", 200, 100).Hittable().At(0, 50 - 100 * i));
        Show(Ui.ScrollList(200, 200, isVertical: true, depth: 1, out var view, rows));
        // A forwarding row hands the view the same input again, which must not move it twice.
        foreach (var row in forwards ? rows : [])
        {
            row.With(new PointerListener
            {
                Pressed = (_, isDown) => view.Press(isDown),
                Dragged = (_, _) => view.Drag(),
                Scrolled = (_, notches) => view.Scroll(notches),
            });
        }

        Input.PointerPosition = Point(0, 0);
        Input.TurnWheel(-1);
        Host.Run(2);
        float afterWheel = view.Node.LocalPosition.Y;
        Assert.InRange(afterWheel, 55, 75);

        Input.PressFinger(0, Point(0, -50));
        Input.MoveFinger(0, Point(0, 50));
        Host.Step(2);
        // The finger moves 100 units, so a doubled drag would add 200.
        Assert.Equal(afterWheel + 100, view.Node.LocalPosition.Y, 0.1f);
        Assert.Equal(-view.Node.LocalPosition.Y, view.Node.Require<Panel>().ClipOffset.Y, 0.1f);

        // This pulls 280 down from at most 175, past the start, so letting go must bring the list
        // back to 0.
        Input.MoveFinger(0, Point(0, -230));
        Host.Step();
        Input.LiftFinger(0);
        Host.Run(2);
        Assert.Equal(0, view.Node.LocalPosition.Y, 1f);

        view.Enabled = false;
        Host.Drag(Point(0, -50), Point(0, 50));
        Assert.Equal(0, view.Node.LocalPosition.Y, 1f);
    }

    [Fact]
    public void Clicks_drags_and_the_wheel_all_end_centred_with_one_finish_notice()
    {
        var cards = Ui.Many(8, i => Ui.Box("card", 200, 100).Hittable().At(230 * i, 0).With(new CenterOnClick()));
        int finished = 0;
        var spring = new CenteringSpring { Finished = () => finished++ };
        // Each move starts from the card where the last one ended. The drag goes from -460 to
        // -660, nearest to card 3 at -690, and four quarter notches back make one whole card, from
        // 5 to 4.
        Show(Ui.ScrollList(800, 200, isVertical: false, depth: 1, out var view, Ui.Group("cards", cards).With(spring)));
        (Action Act, int Card)[] moves =
        [
            (() => Host.Tap(Point(0, 0)), 0),
            (() => Host.Tap(Point(230, 0)), 1),
            (() => Input.TurnWheel(-1), 2),
            (() => Host.Drag(Point(0, 0), Point(-200, 0), frames: 60), 3),
            (() => Input.TurnWheel(-2), 5),
            (() => TurnWheelByQuarters(4), 4),
        ];

        foreach (var (index, (act, card)) in moves.Index())
        {
            act();
            Host.Run(1.5f);
            Assert.Equal(-230 * card, view.Node.LocalPosition.X, 0.1f);
            // Tapping the card that is already centred gives a notice too.
            Assert.Equal(index + 1, finished);
        }
    }

    private void TurnWheelByQuarters(int quarters)
    {
        for (int i = 0; i < quarters; i++)
        {
            Input.TurnWheel(0.25f);
            Host.Step();
        }
    }
}
