namespace Korvane.Game;

/// <summary>Keeps its node named "child", whatever renames it.</summary>
public sealed class FixName : Component
{
    private const string strName = "child";

    protected override void OnFrame() => Node.Name = strName;
}
