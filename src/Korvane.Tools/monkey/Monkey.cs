/*
 * Plays the game with random input, one Move at a time. Move draws a Habit by weight, makes it,
 * and then idles for a moment. Habits aim through AimAtControl, which counts touches by control
 * name, and let frames pass through Wait or the outing's own Step. Chance comes from the outing's
 * one Random, so an added or reordered draw changes the choices that come after it.
 */
namespace Korvane.Tools;

/// <summary>A player with no plan and no patience, who prefers the controls that it has touched least.</summary>
internal sealed partial class Monkey(Outing outing)
{
    /// <summary>Above the fingers that the cockpit plays.</summary>
    private const int SecondFinger = 20;

    private const int Second = Clock.FramesPerSecond;

    /// <summary>
    /// Weights count only against others in the same column. With equal fondness, Click has 560 of
    /// 1084 on screens, about half, and HoldKeys has 50 of 123 in flight. Zero rules a habit out
    /// there.
    /// </summary>
    private static readonly Habit[] Habits =
    [
        new(OnScreens: 560, InFlight: 6, monkey => monkey.Click()),
        new(OnScreens: 80, InFlight: 2, monkey => monkey.DoubleClick()),
        new(OnScreens: 80, InFlight: 2, monkey => monkey.ClickWildly()),
        new(OnScreens: 40, InFlight: 2, monkey => monkey.TouchTwoControls()),
        new(OnScreens: 30, InFlight: 2, monkey => monkey.ClickWithBack()),
        new(OnScreens: 40, InFlight: 4, monkey => monkey.ClickAnywhere()),
        new(OnScreens: 40, InFlight: 4, monkey => monkey.Drag()),
        new(OnScreens: 25, InFlight: 1, monkey => monkey.TurnWheel()),
        new(OnScreens: 60, InFlight: 4, monkey => monkey.PressBack()),
        new(OnScreens: 30, InFlight: 50, monkey => monkey.HoldKeys()),
        new(OnScreens: 0, InFlight: 25, monkey => monkey.LetThePilotFly(seconds: monkey.luck.Next(5, 70))),
        new(OnScreens: 0, InFlight: 15, monkey => monkey.FlyIntoTrouble(seconds: monkey.luck.Next(20, 120))),
        new(OnScreens: 70, InFlight: 0, monkey => monkey.HeadForBattle()),
        new(OnScreens: 6, InFlight: 1, monkey => monkey.GoHome()),
        new(OnScreens: 10, InFlight: 3, monkey => monkey.LoseFocus()),
        new(OnScreens: 10, InFlight: 1, monkey => monkey.MoveTheClock()),
        new(OnScreens: 3, InFlight: 1, monkey => monkey.Relaunch()),
    ];

    private readonly Random luck = outing.Luck;
    /// <summary>
    /// Counts by NameOf, so controls with the same name share a count, and one that is built again
    /// keeps its own.
    /// </summary>
    private readonly Dictionary<string, int> touches = [];

    /// <summary>Each monkey overdoes some habits and neglects others, which takes it deeper than an even mixture would.</summary>
    private readonly Dictionary<Habit, double> fondness =
        Habits.ToDictionary(habit => habit, _ => Math.Pow(4, outing.Luck.Next(-1, 2)));

    /// <summary>A move, and how often it is made compared with the others.</summary>
    private sealed record Habit(int OnScreens, int InFlight, Action<Monkey> Make);

    /// <summary>
    /// The sign tells apart buttons whose node and parent have the same names.
    /// </summary>
    public static string NameOf(Node control) =>
        $"{control.Parent?.Name}/{control.Name}{(control.Get<Velt_BaseButton>() is { } button ? $"#{button.sign}" : "")}";

    public void Move()
    {
        // With a modal up, one time in four it is watched to its end, and three in eight back is
        // pressed. In the other three eighths the habit below meets it still open.
        if (GameLoop.Modal.Exists() && luck.Next(4) == 0)
            WatchTheClip();
        else if (GameLoop.Modal.Exists() && luck.Next(2) == 0)
            PressBack();

        // Fondness is 1/4, 1 or 4, so Click weighs 140, 560 or 2240 on screens.
        Pick(Habits, habit => fondness[habit] * (Cockpit.IsFlying ? habit.InFlight : habit.OnScreens)).Make(this);
        Wait(luck.Next(4) switch { 0 => luck.Next(4), 1 => luck.Next(Second / 4), _ => luck.Next(Second) });
        // Any habit may have led to a request to quit, so it is answered after each move.
        if (Device.IsQuitRequested)
            Relaunch();
    }

    /// <summary>
    /// Draws a number below the total weight and takes weights off it until it falls below zero.
    /// With weights 1 and 3, a draw of 2 leaves 1 and then -2, which picks the second. The last
    /// choice covers rounding. The list must not be empty.
    /// </summary>
    private T Pick<T>(IReadOnlyList<T> choices, Func<T, double> weight)
    {
        double left = luck.NextDouble() * choices.Sum(weight);
        return choices.FirstOrDefault(choice => (left -= weight(choice)) < 0, choices[^1]);
    }

    private Vector2 AnyPoint() => new Vector2(luck.NextSingle(), luck.NextSingle()) * Screen.Size;

    /// <summary>Where to touch one of the controls; any point when none is within reach.</summary>
    private Vector2 AimAtControl(string move)
    {
        if (Whereabouts.Controls() is not [_, ..] controls)
            return AnyPoint();

        // Untouched controls weigh 1, those touched once 1/4, and those touched twice 1/9, so none
        // is ever ruled out.
        var control = Pick(controls, each => Math.Pow(1 + touches.GetValueOrDefault(NameOf(each)), -2));
        touches[NameOf(control)] = touches.GetValueOrDefault(NameOf(control)) + 1;
        return AimAt(control, move);
    }

    private Vector2 AimAt(Node control, string move)
    {
        outing.Note($"{move} {NameOf(control)}");
        return Picking.ScreenPointOf(control) ?? default;
    }

    private void Wait(int frames, Control held = Control.None, Vector2 look = default)
    {
        // The cockpit gets its controls before each frame is run. With zero frames nothing is
        // sent, and what was held before stays as it was.
        for (int i = 0; i < frames; i++)
        {
            outing.Host.Cockpit.Step(held, look);
            outing.Step();
        }
    }

    private void Tap(Vector2 point)
    {
        Input.PressFinger(Input.PointerFinger, Input.PointerPosition = point);
        // May be zero frames, which puts press and lift in the same frame.
        Wait(luck.Next(5));
        Input.LiftFinger(Input.PointerFinger);
        // Lets a frame see the lift before anything else is pressed.
        Wait(1);
    }

    private void Click() => Tap(AimAtControl("click"));

    private void DoubleClick()
    {
        // Aimed once, so the second tap lands on the same spot even if the first has put something
        // else there.
        var point = AimAtControl("double-click");
        Tap(point);
        Wait(luck.Next(10));
        Tap(point);
    }

    private void ClickWildly()
    {
        for (int clicks = luck.Next(2, 12); clicks > 0; clicks--)
            Click();
    }

    private void ClickAnywhere()
    {
        var point = AnyPoint();
        outing.Note($"click on {Picking.TopAt(point)?.Name ?? "nothing"}");
        Tap(point);
    }

    private void TouchTwoControls()
    {
        Input.PressFinger(SecondFinger, AimAtControl("hold with a second finger"));
        Input.PressFinger(Input.PointerFinger, AimAtControl("and click"));
        Wait(luck.Next(1, 5));
        Input.LiftFinger(Input.PointerFinger);
        // The first draw is 0 or 1, so half the time the second finger lifts at once.
        Wait(luck.Next(2) * luck.Next(Second));
        Input.LiftFinger(SecondFinger);
    }

    private void ClickWithBack()
    {
        Input.PressFinger(Input.PointerFinger, AimAtControl("hold"));
        Wait(2);
        PressBack();
        Wait(luck.Next(2) * luck.Next(Second));
        Input.LiftFinger(Input.PointerFinger);
    }

    private void Drag()
    {
        var (from, to, frames) = (AimAtControl("drag from"), AnyPoint(), luck.Next(2, Second / 2));
        Input.PressFinger(Input.PointerFinger, from);
        for (int i = 1; i <= frames; i++)
        {
            Wait(1);
            // The last step has i equal to frames and so ends exactly on the target, where the
            // finger is then lifted.
            Input.MoveFinger(Input.PointerFinger, Input.PointerPosition = Vector2.Lerp(from, to, (float)i / frames));
        }

        Input.LiftFinger(Input.PointerFinger);
    }

    private void TurnWheel()
    {
        Input.PointerPosition = AimAtControl("turn the wheel over");
        Input.TurnWheel(luck.Next(-5, 6));
    }

    private void PressBack()
    {
        outing.Note("back");
        Input.Strike(Key.Back);
    }

    private void HoldKeys()
    {
        int AnyKeys() => luck.Next((int)Control.Confirm * 2);
        // A key is held only if both draws have it, about one time in four, which keeps
        // combinations small. The draws reach no flag above Confirm.
        var held = (Control)(AnyKeys() & AnyKeys());
        outing.Note($"hold {held}");
        // Turns a screen point into a look from -1 to 1 on each axis; three quarters across gives
        // 0.5.
        Wait(luck.Next(1, Cockpit.IsFlying ? 3 * Second : 10), held, look: AnyPoint() / Screen.Size * 2 - Vector2.One);
    }

    private void LetThePilotFly(int seconds)
    {
        outing.Note("let the pilot fly");
        var pilot = new Autopilot { Cockpit = outing.Host.Cockpit };
        for (int frames = seconds * Second; frames > 0 && Cockpit.IsFlying; frames--)
        {
            pilot.Step();
            // Steps the outing directly, because Wait would send the cockpit empty controls over
            // the pilot's.
            outing.Step();
        }
    }

    /// <summary>Seeks out the enemy as the pilot would, and never fires.</summary>
    private void FlyIntoTrouble(int seconds)
    {
        outing.Note("fly into trouble");
        var tactics = new Tactics(MyPlane.instance.controler);
        for (int frames = seconds * Second; frames > 0 && Cockpit.IsFlying; frames--)
        {
            var hands = tactics.Fly();
            // The mask drops whatever else the tactics would hold, fire included. The look is what
            // they want less what the cockpit has already been asked for.
            Wait(1, hands.Held & Control.Forward, new Vector2(hands.Turn, hands.Pitch) - outing.Host.Cockpit.Asked);
        }
    }

    private void WatchTheClip()
    {
        outing.Note("watch the clip");
        while (GameLoop.Modal.Exists())
            Wait(1);
    }

    private void LoseFocus()
    {
        outing.Note("lose focus");
        Input.HasFocus = false;
        Wait(luck.Next(1, 3 * Second));
        // Focus has to come back here, or the moves that follow would be made without it.
        Input.HasFocus = true;
    }

    private void MoveTheClock()
    {
        TimeSpan[] jumps = [TimeSpan.FromMinutes(25), TimeSpan.FromHours(9), TimeSpan.FromDays(1), TimeSpan.FromDays(40)];
        // One jump in four goes backwards, so nine hours may become minus nine.
        var jump = jumps[luck.Next(jumps.Length)] * (luck.Next(4) == 0 ? -1 : 1);
        outing.Note($"move the clock by {jump:c}");
        outing.Host.WallClock.Now += jump;
    }

    private void Relaunch()
    {
        outing.Note("close the game and open it again");
        outing.Relaunch();
    }
}
