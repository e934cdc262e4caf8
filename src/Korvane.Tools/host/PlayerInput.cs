namespace Korvane.Tools;

/// <summary>Works the game as a player does: clicking controls where they are drawn, and holding keys in flight.</summary>
public static class PlayerInput
{
    private const float Patience = 15;
    private const float SecondsToRest = 0.5f;

    extension(GameHost host)
    {
        /// <summary>Throws if the control stays hidden or covered.</summary>
        public void Click(Node control) => host.Tap(host.Reach(control));

        public void Click(Component control) => host.Click(control.Node);

        /// <summary>Clicks a control and waits for what it starts.</summary>
        public void Use(Node control)
        {
            host.Click(control);
            host.Settle();
        }

        public void Use(Component control) => host.Use(control.Node);

        /// <summary>Two clicks on one spot in quick succession, whatever the first one puts there.</summary>
        public void DoubleClick(Node control)
        {
            var spot = host.Reach(control);
            host.Tap(spot);
            host.Tap(spot);
            host.Run(SecondsToRest);
        }

        /// <summary>Clicks where a node is drawn, at once and whatever may cover it.</summary>
        public void TapOn(Node node) => host.Tap(Picking.ScreenPointOf(node) ?? default);

        /// <summary>Holds flight controls. They stay down until the next call.</summary>
        /// <param name="look">Degrees to turn right (x) and to raise the view (y), in every frame.</param>
        public void Hold(Control held, float seconds, Vector2 look = default) => host.HoldUntil(held, () => false, seconds, look);

        /// <summary>False if the condition still does not hold after that many real seconds.</summary>
        public bool HoldUntil(Control held, Func<bool> condition, float seconds = 10, Vector2 look = default)
        {
            for (int frames = (int)MathF.Round(seconds * Clock.FramesPerSecond); frames > 0 && !condition(); frames--)
            {
                host.Cockpit.Step(held, look);
                host.Step();
            }

            return condition();
        }

        /// <summary>Presses the back key as soon as input is free.</summary>
        public void Back()
        {
            host.AwaitInput();
            host.Press(Key.Back);
        }

        /// <summary>Runs until input is free and whatever has opened has come to rest.</summary>
        public void Settle()
        {
            host.AwaitInput();
            host.Run(SecondsToRest);
        }

        public void Await(Func<bool> condition, string failure)
        {
            if (!host.RunUntil(condition, Patience))
                throw new InvalidOperationException($"{failure} {string.Join('\n', host.Errors.Distinct().Take(3))}");
        }

        private Vector2 Reach(Node control)
        {
            host.Await(() => Picking.CanReach(control), $"\"{control.Name}\" cannot be reached.");
            return Picking.ScreenPointOf(control) ?? default;
        }

        private void AwaitInput() =>
            host.Await(() => NotAllowClickUI.instance is { isAllow: true, isCircle: false }, "Input stays blocked.");
    }
}
