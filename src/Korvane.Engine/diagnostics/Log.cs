namespace Korvane.Engine;

/// <summary>Diagnostics. The host decides where they go; tests and tools fail on any error.</summary>
public static class Log
{
    public static event Action<LogLevel, string>? Written;

    public static void Info(string message) => Written?.Invoke(LogLevel.Info, message);

    public static void Warning(string message) => Written?.Invoke(LogLevel.Warning, message);

    public static void Error(string message) => Written?.Invoke(LogLevel.Error, message);

    /// <summary>Reports an exception that aborted a callback of a node or component.</summary>
    public static void Fault(Exception fault, SceneObject source) => Error($"{source}: {fault}");

    /// <summary>Runs a callback so that an exception aborts it alone.</summary>
    public static void Guard(Action callback, SceneObject source)
    {
        try
        {
            callback();
        }
        catch (Exception fault)
        {
            Fault(fault, source);
        }
    }
}
