using System.Diagnostics.CodeAnalysis;

namespace Korvane.Engine;

/// <summary>Asks whether a node or a component is there, even through a null reference.</summary>
public static class Presence
{
    /// <summary>The one test for presence: false for null and for anything destroyed.</summary>
    public static bool Exists([NotNullWhen(true)] this SceneObject? thing) => thing is { IsDestroyed: false };
}
