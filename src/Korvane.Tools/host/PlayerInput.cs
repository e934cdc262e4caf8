namespace Korvane.Tools;

/// <summary>Works the screens as a player does: waiting until a control can be reached, and clicking where it is drawn.</summary>
public static class PlayerInput
{
    private const float Patience = 15;

    extension(GameHost host)
    {
        /// <summary>Throws if the control stays hidden or covered.</summary>
        public void Click(Node control)
        {
            host.Await(() => Picking.CanReach(control), $"\"{control.Name}\" cannot be reached.");
            host.Tap(Picking.ScreenPointOf(control) ?? default);
        }

        public void Click(Component control) => host.Click(control.Node);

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
            host.Run(0.5f);
        }

        public void Await(Func<bool> condition, string failure)
        {
            if (!host.RunUntil(condition, Patience))
                throw new InvalidOperationException($"{failure} {string.Join('\n', host.Errors.Distinct().Take(3))}");
        }

        private void AwaitInput() =>
            host.Await(() => NotAllowClickUI.instance is { isAllow: true, isCircle: false }, "Input stays blocked.");
    }
}
