namespace Korvane.Game;

/// <summary>A scratch script that shows whether the log is getting through.</summary>
public sealed class Test : Component
{
    protected override void OnStart()
    {
        Log.Info("1  2  3");
        Log.Info(bool.TrueString);
        Log.Info(bool.FalseString);
    }
}
