namespace Korvane.Content;

/// <summary>Takes the tables' own line breaks out of the label on its node, which has room to break where it likes.</summary>
public sealed class Reflow : Component
{
    protected override void OnLateFrame()
    {
        var label = Node.Require<Label>();
        if (label.Text.Contains('\n', StringComparison.Ordinal))
            label.Text = label.Text.Replace(" \n ", " ", StringComparison.Ordinal).ReplaceLineEndings("");
    }
}
